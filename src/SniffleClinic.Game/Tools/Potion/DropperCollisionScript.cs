/*
 * Pours the beaker's mixture into the cup and then frees the dropper for use. OnTriggerEnter takes
 * a settled beaker, tilts it over the cup, swaps the upright mixture picture for the tilted one
 * and starts the stream. StopParticles runs the rest on timers: it ends the stream, returns the
 * beaker to the table, opens the gate that DropperTouchTools checks, closes the pop-up and tags
 * the tray's dropper object again.
 */
using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Effects;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Potion;

/// <summary>The dropper cup: the beaker tips the mixture into it, goes back to the table, and the pop-up gives way to the dropper.</summary>
public sealed class DropperCollisionScript : Behaviour, ITriggerEnterHandler
{
    public const string OwnTag = "DropperCupTag";
    public const string DropperTag = "TrayDropperTag";

    private const float MoveSeconds = 0.1f;
    private static readonly Vector3 PouringPlace = new(242f, 160f, 0f);
    private static readonly Vector3 TablePlace = new(139f, 40f, 0f);

    public GameObject? particleMixtureGO;
    public ParticleEffect? mixtureParticles;
    public GameObject? jarMixtureGO;
    public Image? jarMixtureImage;
    public GameObject? jarMixtureTiltGO;
    public Image? jarMixtureTiltImage;
    public GameObject? tableGO;
    public GameObject? dropperPopupGO;
    public GameObject? TransBg;
    public GameObject? dropperTrayGO;
    public ToolLockCount? _ToolLockCount;
    public SoundController? _SoundController;

    protected override void Start()
    {
        _SoundController = FindObjectOfType<SoundController>();
        _ToolLockCount = FindObjectOfType<ToolLockCount>();
        mixtureParticles = particleMixtureGO?.GetComponent<ParticleEffect>();
        jarMixtureImage = jarMixtureGO?.GetComponent<Image>();
        jarMixtureTiltImage = jarMixtureTiltGO?.GetComponent<Image>();
    }

    public void OnTriggerEnter(BoxCollider other)
    {
        var beaker = other.GameObject;
        // The beaker may be carried by a parent that is itself gliding, so both are checked; a
        // beaker without a parent needs only to be still itself.
        if (ToolMotion.IsMoving(beaker) || GameObject.Tag != OwnTag || beaker.Tag != ShelfItemBeakerCollisionScript.BeakerMovedTag
            || (beaker.Parent is { } parent && ToolMotion.IsMoving(parent)))
        {
            return;
        }

        ToolParts.SetCollider(GameObject, false);
        beaker.Tag = GameObject.Untagged;
        beaker.SetParent(GameObject);
        ToolMotion.Glide(beaker, PouringPlace, MoveSeconds);
        ToolMotion.Turn(beaker, 77f, MoveSeconds);
        SetImage(jarMixtureImage, false);
        SetImage(jarMixtureTiltImage, true);
        mixtureParticles?.Play();
        StartCoroutine(nameof(StopParticles), beaker);
        _SoundController?.LiquidSound();
    }

    /// <summary>
    /// From contact to the new tag takes 2 + 1.3 + 0.11 + 0.4 = 3.81 seconds, not counting frame
    /// rounding.
    /// </summary>
    public IEnumerator StopParticles(GameObject image)
    {
        yield return Wait.Seconds(2f);
        mixtureParticles?.Stop();
        yield return Wait.Seconds(1.3f);
        // Without a table the beaker stays a child of the cup but still turns upright and gets its
        // pictures swapped back.
        if (tableGO is not null)
        {
            image.SetParent(tableGO);
        }

        ToolMotion.Glide(image, TablePlace, MoveSeconds);
        ToolMotion.Turn(image, 0f, MoveSeconds);
        SetImage(jarMixtureImage, true);
        SetImage(jarMixtureTiltImage, false);
        // Slightly longer than the 0.1-second move, so the beaker is back before the pop-up starts
        // to leave.
        yield return Wait.Seconds(0.11f);
        // Until this is set, DropperTouchTools ignores drag movement. DropperPointerDown clears it
        // after the dropper's second return.
        DropperTouchTools.isMovingDropperAllow = true;
        dropperPopupGO?.GetComponent<PositionTweener>()?.PlayReverse();
        ToolParts.SetImage(TransBg, false);
        yield return Wait.Seconds(0.4f);
        if (dropperTrayGO is not null)
        {
            // The scaling is started on ToolLockCount and not waited for, so the tag goes on while
            // it may still be running.
            _ToolLockCount?.StartCoroutine(nameof(ToolLockCount.ScaleTools), dropperTrayGO);
            dropperTrayGO.Tag = DropperTag;
        }
    }

    public IEnumerator MoveDropperCupIn()
    {
        yield return Wait.Seconds(0.4f);
        if (GameObject.GetComponent<PositionTweener>() is { } slide)
        {
            slide.Enabled = true;
        }
    }

    private static void SetImage(Image? image, bool on)
    {
        if (image is not null)
        {
            image.Enabled = on;
        }
    }
}
