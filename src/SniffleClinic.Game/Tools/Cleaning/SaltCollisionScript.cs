/*
 * Plays the salt treatment from one contact to the sneeze. OnTriggerEnter locks the tool and
 * attaches the shaker to the spot, then EnableTweenAnim shakes it and drives the nose, sound and
 * splash. After the last shake, MoveBackTool and ChangeImages return the shaker alongside the
 * swelling, so the tray is settled well before the next tool is enabled at the very end. The
 * timings in these coroutines depend on one another.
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

namespace SniffleClinic.Game.Tools.Cleaning;

/// <summary>The salt's spot: three shakes of salt, the nose swells up, and the patient sneezes.</summary>
public sealed class SaltCollisionScript : Behaviour, ITriggerEnterHandler, ISpotContact
{
    private const string OwnTag = "SaltCollideTag";
    private const string SaltTag = "TraySaltTag";
    private const int Shakes = 3;
    /// <summary>
    /// Length of one tilt; the waits after each glide must be at least this long for the tilt to
    /// complete.
    /// </summary>
    private const float ShakeSeconds = 0.1f;

    // The shaker tips down over the nose and back up for each shake.
    private static readonly Vector3 ShakeDown = new(-92f, 147f, 0f);
    private static readonly Vector3 ShakeUp = new(-113f, 168f, 0f);
    private static readonly Vector3 Swollen = new(1.6f, 1.6f, 1.6f);
    private static readonly Vector3 AfterSneeze = new(1.3f, 1.3f, 1.3f);

    /// <summary>Where the salt's tray tool goes when the shaker is handed back.</summary>
    public Vector3 returnPos;

    public GameObject traySalt = null!;

    /// <summary>The patient's nose picture that swells.</summary>
    public GameObject nose = null!;

    /// <summary>The sneeze's splash: a picture whose scale tweener plays when it is enabled.</summary>
    public GameObject sneezeSplash = null!;

    public ToolLockCount? _ToolLockCount;
    public SoundController? _SoundController;

    /// <summary>Shakes done.</summary>
    public int particleCount;

    string ISpotContact.SpotTag => OwnTag;

    string ISpotContact.ToolTag => SaltTag;

    private Tweens Tweens => Loop.System<Tweens>();

    protected override void Start()
    {
        _ToolLockCount = FindObjectOfType<ToolLockCount>();
        _SoundController = FindObjectOfType<SoundController>();
    }

    public void OnTriggerEnter(BoxCollider other)
    {
        var shaker = other.GameObject;
        if (GameObject.Tag != OwnTag || shaker.Tag != SaltTag || shaker.Parent is not { } tool || ToolMotion.IsMoving(tool))
        {
            return;
        }

        // Tag and both colliders go off before any waiting, so a second contact can't start
        // another round of shakes.
        tool.Tag = GameObject.Untagged;
        other.Enabled = false;
        ToolParts.SetCollider(GameObject, false);
        ToolParts.SetFirstChildImage(GameObject, false);
        // ShakeDown and ShakeUp are positions relative to the spot, so the shaker has to be its
        // child before the glides.
        shaker.SetParent(GameObject);
        SetAnimator(shaker, true);
        StartCoroutine(EnableTweenAnim(shaker));
    }

    public IEnumerator EnableTweenAnim(GameObject image)
    {
        yield return Wait.Seconds(0.5f);
        // Switched off before the first glide, leaving the shaker's position to the glides alone.
        SetAnimator(image, false);
        // Each round takes 0.2 + 0.1 + 0.1 = 0.4 s, so three shakes last 1.2 s; the salt falls
        // after the downward tilt has ended.
        while (particleCount < Shakes)
        {
            ToolMotion.Glide(image, ShakeDown, ShakeSeconds);
            yield return Wait.Seconds(0.2f);
            if (image.Children.Count > 0)
            {
                image.GetChild(0).GetComponent<ParticleEffect>()?.Play();
            }

            yield return Wait.Seconds(0.1f);
            ToolMotion.Glide(image, ShakeUp, ShakeSeconds);
            yield return Wait.Seconds(0.1f);
            particleCount++;
        }

        // Started without waiting for it, so the shaker leaves while the nose swells.
        StartCoroutine(MoveBackTool(image));
        Tweens.Scale(nose, Swollen, 0.7f).SetEase(Ease.Linear);
        // Slightly longer than the 0.7 s swelling, so the nose reaches full size before it snaps
        // back.
        yield return Wait.Seconds(0.75f);
        Tweens.Scale(nose, AfterSneeze, 0.03f).SetEase(Ease.Linear);
        // Shorter than the 0.03 s shrink, so the sneeze sounds while the nose is still snapping
        // back.
        yield return Wait.Seconds(0.02f);

        _SoundController?.SneezeSound();
        if (sneezeSplash.GetComponent<ScaleTweener>() is { } splash)
        {
            splash.Enabled = true;
        }

        TreatmentMoments.SpotFinished(this);
        yield return Wait.Seconds(0.5f);
        var picture = sneezeSplash.GetComponent<Image>();
        picture?.CrossFadeAlpha(0f, 3f, true);
        // Lets the 3 s fade run out before the splash is hidden; the next tool comes about 4.4 s
        // after the last shake.
        yield return Wait.Seconds(3.1f);
        ToolParts.SetImage(sneezeSplash, false);
        _ToolLockCount?.NextToolEnable();
    }

    public IEnumerator MoveBackTool(GameObject image)
    {
        yield return Wait.Seconds(0.5f);
        // Back under the tray tool, so gliding traySalt carries the shaker with it and only its
        // tilt needs turning to zero.
        image.SetParent(traySalt);
        ToolMotion.Glide(traySalt, returnPos, 0.2f);
        ToolMotion.Turn(image, 0f, 0.2f);
        StartCoroutine(ChangeImages(image));
    }

    public IEnumerator ChangeImages(GameObject image)
    {
        // Matches the glide's 0.2 s, so the in-hand picture gives way to the tray picture on
        // arrival.
        yield return Wait.Seconds(0.2f);
        ToolParts.SetImage(image, false);
        ToolParts.SetImage(traySalt, true);
    }

    /// <summary>
    /// A node without an Animator is left as it is, so the shaker may come without one.
    /// </summary>
    private static void SetAnimator(GameObject node, bool on)
    {
        if (node.GetComponent<Animator>() is { } animator)
        {
            animator.Enabled = on;
        }
    }
}
