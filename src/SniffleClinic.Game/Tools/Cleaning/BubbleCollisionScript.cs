/*
 * Bursts the snot bubble when the tray's pin touches it and sends the pin home. OnTriggerEnter
 * accepts the contact, starts the poke and hands the pin to BubbleSmashed, which swaps the bubble
 * for its burst picture and the two bits of dirt. From there MoveBack and ImageChange return the
 * pin and enable the next tool, while BubbleSmashed itself goes on to finish the fade.
 */
using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Cleaning;

/// <summary>The snot bubble on the nose: the pin pokes it, it bursts and lets two bits of dirt out, and the pin goes home.</summary>
public sealed class BubbleCollisionScript : Behaviour, ITriggerEnterHandler, ISpotContact
{
    private const string OwnTag = "PinCollideTag";
    private const string PinTag = "TrayPinTag";

    /// <summary>The pin's tray tool goes back to its slot here.</summary>
    private static readonly Vector3 PinSlot = new(-259f, 9f, 0f);

    public ToolLockCount? _ToolLockCount;
    public GameObject? bubbleSmashGO;
    public Image? bubbleSmash;
    public GameObject? trayPin;
    public GameObject? bubbleDirt1GO;
    public GameObject? bubbleDirt2GO;
    public ScaleTweener? bubbleDirt1Tween;
    public ScaleTweener? bubbleDirt2Tween;
    public SoundController? _SoundController;
    public ParticlesManager? _ParticlesManager;

    string ISpotContact.SpotTag => OwnTag;

    string ISpotContact.ToolTag => PinTag;

    /// <summary>
    /// The burst picture and the dirt are optional: a missing object leaves its field null, and the
    /// later steps skip it.
    /// </summary>
    protected override void Start()
    {
        _ToolLockCount = FindObjectOfType<ToolLockCount>();
        bubbleSmash = bubbleSmashGO?.GetComponent<Image>();
        bubbleDirt1Tween = bubbleDirt1GO?.GetComponent<ScaleTweener>();
        bubbleDirt2Tween = bubbleDirt2GO?.GetComponent<ScaleTweener>();
        _SoundController = FindObjectOfType<SoundController>();
        _ParticlesManager = FindObjectOfType<ParticlesManager>();
    }

    public void OnTriggerEnter(BoxCollider other)
    {
        var pin = other.GameObject;
        // Apart from the two tags, the pin needs a parent to act as the tool, and both must have
        // come to rest, so a pin still gliding past does not burst the bubble.
        if (ToolMotion.IsMoving(pin) || GameObject.Tag != OwnTag || pin.Tag != PinTag || pin.Parent is not { } tool || ToolMotion.IsMoving(tool))
        {
            return;
        }

        _SoundController?.BubbleBurstSound();
        _ParticlesManager?.FinishParticlesPlay(GameObject, 0);
        tool.Tag = GameObject.Untagged;
        // Keeps this pin from triggering the spot again while the coroutines run.
        other.Enabled = false;
        pin.SetParent(GameObject);
        if (pin.GetComponent<Animator>() is { } poke)
        {
            poke.Enabled = true;
        }

        // Reported at the contact itself, about 0.4 s before the bubble disappears.
        TreatmentMoments.SpotFinished(this);
        StartCoroutine(nameof(BubbleSmashed), pin);
    }

    public IEnumerator BubbleSmashed(GameObject image)
    {
        yield return Wait.Seconds(0.4f);
        ToolParts.SetImage(GameObject, false);
        Play(bubbleDirt1Tween);
        Play(bubbleDirt2Tween);
        if (bubbleSmash is not null)
        {
            bubbleSmash.Enabled = true;
            bubbleSmash.CrossFadeAlpha(0f, 2f, true);
        }

        // Started alongside and not waited for, so the fade does not hold up the game: the next
        // tool is enabled about 1 s after the contact, while the burst picture is switched off at
        // about 2.5 s.
        StartCoroutine(nameof(MoveBack), image);
        // Slightly longer than the 2 s fade, so the picture is not cut off before it is fully
        // transparent.
        yield return Wait.Seconds(2.1f);
        if (bubbleSmash is not null)
        {
            bubbleSmash.Enabled = false;
        }
    }

    public IEnumerator MoveBack(GameObject image)
    {
        yield return Wait.Seconds(0.5f);
        // Without a tray tool the return ends here: the pin stays a child of the spot and
        // NextToolEnable is not reached.
        if (trayPin is null)
        {
            yield break;
        }

        image.SetParent(trayPin);
        ToolMotion.Glide(trayPin, PinSlot, 0.1f);
        StartCoroutine(nameof(ImageChange), image);
    }

    public IEnumerator ImageChange(GameObject image)
    {
        yield return Wait.Seconds(0.1f);
        ToolParts.SetImage(image, false);
        // The parent is the tray tool only because MoveBack has attached the pin to it, so this
        // step must come after that one. The wait above matches the 0.1 s glide, and the tray's
        // picture replaces the pin's once it is home.
        ToolParts.SetImage(image.Parent, true);
        _ToolLockCount?.NextToolEnable();
    }

    private static void Play(ScaleTweener? tween)
    {
        if (tween is not null)
        {
            // Enabling the component is what sets the dirt's tween going; a missing tweener is
            // passed over.
            tween.Enabled = true;
        }
    }
}
