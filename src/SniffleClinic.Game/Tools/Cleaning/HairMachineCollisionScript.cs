/*
 * Runs one hair's trim as a timed chain: OnTriggerEnter takes the trimmer over, EnableTween buzzes
 * it and drops the hair, and MoveBackTool either rearms the trimmer or completes it. Each hair has
 * its own instance, while the static count and done flags are shared through Tally. The trimmer's
 * tag acts as the lock: it is cleared on contact and given back only after the trimmer has glided
 * home.
 */
using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Effects;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Cleaning;

/// <summary>
/// A hair out of a nostril: the trimmer settles under it, buzzes, and the hair drops and spins away; after the second
/// hair the trimmer is done.
/// </summary>
public sealed class HairMachineCollisionScript : Behaviour, ITriggerEnterHandler, ISpotContact
{
    private const string OwnTag = "MachineCollideTag";
    private const string MachineTag = "TrayMachineTag";

    // Where the trimmer sits on a hair, from the hair's centre.
    private static readonly Vector3 UnderTheHair = new(-8f, -125f, 0f);

    /// <summary>Hairs trimmed since the trimmer last completed; kept for the run.</summary>
    public static int count;

    public static bool isHairDone1;
    public static bool isHairDone2;

    /// <summary>
    /// Tally reads and writes count through the ref, so the count++ below is what it sees.
    /// </summary>
    private static readonly SpotTally Tally = new(2, () => ref count, Done);

    public GameObject? bottomTrayGO;
    public ToolLockCount? _ToolLockCount;
    public Vector3 returnPosition;
    public SoundController? _SoundController;
    public GameObject? dropperCap;
    public ParticlesManager? _ParticlesManager;

    string ISpotContact.SpotTag => OwnTag;

    string ISpotContact.ToolTag => MachineTag;

    /// <summary>Whether hair k (1 or 2) is trimmed.</summary>
    public static bool IsDone(int k) => Tally.IsDone(k);

    /// <summary>Clears the run's state, as at launch.</summary>
    public static void ResetForLaunch() => Tally.Clear();

    /// <summary>
    /// Any number other than 1 lands on the second hair's flag, so callers must keep k to 1 or 2.
    /// </summary>
    private static ref bool Done(int k)
    {
        if (k == 1)
        {
            return ref isHairDone1;
        }

        return ref isHairDone2;
    }

    protected override void Start()
    {
        _ToolLockCount = FindObjectOfType<ToolLockCount>();
        _SoundController = FindObjectOfType<SoundController>();
        _ParticlesManager = FindObjectOfType<ParticlesManager>();
    }

    public void OnTriggerEnter(BoxCollider other)
    {
        var machine = other.GameObject;
        // The trimmer and its parent are both checked for gliding, since either may still be on
        // its way when the colliders meet.
        if (ToolMotion.IsMoving(machine) || GameObject.Tag != OwnTag || machine.Tag != MachineTag || machine.Parent is not { } tray || ToolMotion.IsMoving(tray))
        {
            return;
        }

        ToolParts.SetCollider(GameObject, false);
        ToolParts.SetFirstChildImage(GameObject, false);
        CutHair(machine)?.Play();
        // Untagged for the whole trim, so touching the other hair meanwhile fails the tag check
        // above.
        machine.Tag = GameObject.Untagged;
        // Parented to the hair first, because the glide target is an offset from the hair's
        // centre.
        machine.SetParent(GameObject);
        ToolMotion.Glide(machine, UnderTheHair, 0.1f);
        StartCoroutine(nameof(EnableTween), machine);
        // The flag goes up at contact, about three seconds before count does; any name but
        // machineHair1 counts as the second hair.
        if (GameObject.Name == "machineHair1")
        {
            isHairDone1 = true;
        }
        else
        {
            isHairDone2 = true;
        }
    }

    public IEnumerator EnableTween(GameObject image)
    {
        // Just longer than the 0.1 s glide, so the buzz tweener starts from the settled position.
        yield return Wait.Seconds(0.11f);
        var buzz = image.GetComponent<PositionTweener>();
        if (buzz is not null)
        {
            buzz.Enabled = true;
        }

        yield return Wait.Seconds(2.4f);
        CutHair(image)?.Stop();
        if (buzz is not null)
        {
            buzz.Enabled = false;
        }

        // The hair falls once the buzz ends; its spin joins 0.1 s later. A hair without a body or
        // spin tweener skips that part.
        if (GameObject.GetComponent<Body>() is { } body)
        {
            body.GravityScale = 3f;
        }

        yield return Wait.Seconds(0.1f);
        if (GameObject.GetComponent<RotationTweener>() is { } spin)
        {
            spin.Enabled = true;
        }

        // Off the hair before gliding, so returnPosition is measured from the bottom tray and the
        // falling hair doesn't drag the trimmer along.
        image.SetParent(bottomTrayGO);
        yield return Wait.Seconds(0.25f);
        ToolMotion.Glide(image, returnPosition, 0.25f);
        // Must come before MoveBackTool, which compares it with the number of hairs.
        count++;
        StartCoroutine(nameof(MoveBackTool), image);
    }

    public IEnumerator MoveBackTool(GameObject image)
    {
        // Outlasts the 0.25 s glide, so the trimmer is at rest before it can be used again.
        yield return Wait.Seconds(0.35f);
        _ParticlesManager?.FinishParticlesPlay(GameObject, 0);
        TreatmentMoments.SpotFinished(this);
        _SoundController?.trimmer.Stop();
        // After the first hair count is 1, below 2, so the tag returns; after the second it is 2
        // and the trimmer stays untagged.
        if (count < Tally.Spots)
        {
            image.Tag = MachineTag;
            yield break;
        }

        image.Tag = GameObject.Untagged;
        if (Constants.CHAR_NO == 3 && dropperCap?.GetComponent<Image>() is { } cap)
        {
            cap.Color = Color.White;
        }

        _ToolLockCount?.NextToolEnable();
        // Comes last, since the check above needs the full count; clearing lets the next pair
        // start from zero.
        Tally.Clear();
    }

    // The cut-hair spray on the trimmer's first child.
    private static ParticleEffect? CutHair(GameObject machine) =>
        machine.Children.Count > 0 ? machine.GetChild(0).GetComponent<ParticleEffect>() : null;
}
