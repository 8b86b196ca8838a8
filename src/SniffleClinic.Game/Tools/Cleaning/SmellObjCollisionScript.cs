/*
 * Lets a target take in a dragged item whose tag pairs with its own, answers with an expression
 * and a sound, and sends the item back to the tray. OnTriggerEnter does the taking and starts
 * MoveBackTool, which decides what follows from the static smellCount, shared by both targets. At
 * a count of 1 the next tool is enabled; at 2 the tray leaves and EnablePopupAnimator is
 * scheduled, which opens the pop-up, shows the ads, reports the level and stores the unlock key.
 */
using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.Platform;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Presentation;
using SniffleClinic.Game.Services;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Cleaning;

/// <summary>
/// A place under the patient's nose in the final scene: the pleasant thing makes her smile, the unpleasant one makes
/// her cry out, and after both the patient-completed pop-up opens and the next level is unlocked.
/// </summary>
public sealed class SmellObjCollisionScript : Behaviour, ITriggerEnterHandler, ISpotContact
{
    public const string GoodTargetTag = "SmellCollideTag1";
    public const string BadTargetTag = "SmellCollideTag2";
    public const string GoodItemTag = "SmeelITem1Tag";
    public const string BadItemTag = "SmeelITem2Tag";

    private static readonly Vector3 UnderTheNose = new(-5f, -16f, 0f);

    /// <summary>Items smelled so far; kept for the run.</summary>
    public static int smellCount;

    public ExpressionsScreen1? _ExpressionsScreen1;
    public GameObject? tray;
    public GameObject? FinalPopup;
    public GameObject? TransBg;
    public ToolLockCount? _ToolLockCount;
    public SoundController? _SoundController;

    /// <summary>
    /// The two contact properties treat every tag but the bad one as good; OnTriggerEnter compares
    /// both tags exactly, so a target with some other tag takes nothing.
    /// </summary>
    private bool IsBadTarget => GameObject.Tag == BadTargetTag;

    string ISpotContact.SpotTag => IsBadTarget ? BadTargetTag : GoodTargetTag;

    string ISpotContact.ToolTag => IsBadTarget ? BadItemTag : GoodItemTag;

    /// <summary>Clears the run's state, as at launch.</summary>
    public static void ResetForLaunch() => smellCount = 0;

    protected override void Start()
    {
        _ToolLockCount = FindObjectOfType<ToolLockCount>();
        _SoundController = FindObjectOfType<SoundController>();
    }

    public void OnTriggerEnter(BoxCollider other)
    {
        var item = other.GameObject;
        // An item that is still gliding is ignored, so one sliding home after a miss is not taken
        // in on its way.
        if (ToolMotion.IsMoving(item))
        {
            return;
        }

        // Target and item must belong together: the item tagged SmeelITem1Tag on the target tagged
        // SmellCollideTag2 makes both flags false and is left alone. The bad pair also needs a
        // parent at rest, or no parent.
        var good = GameObject.Tag == GoodTargetTag && item.Tag == GoodItemTag;
        var bad = GameObject.Tag == BadTargetTag && item.Tag == BadItemTag && (item.Parent is not { } parent || !ToolMotion.IsMoving(parent));
        if (!good && !bad)
        {
            return;
        }

        // Clearing the tag and switching both colliders off makes this contact count once. A
        // second entry by the same item would otherwise raise smellCount to 2 and end the scene
        // with one item smelled.
        item.Tag = GameObject.Untagged;
        other.Enabled = false;
        ToolParts.SetCollider(GameObject, false);
        item.SetParent(GameObject);
        ToolMotion.Glide(item, UnderTheNose, 0.1f);
        // The figure is shown by the final scene's own start, which may come after this behaviour's.
        _ExpressionsScreen1 ??= FindObjectOfType<ExpressionsScreen1>();
        _ExpressionsScreen1?.StartCoroutine(good ? nameof(ExpressionOverlay.SmileExpressionStart) : nameof(ExpressionOverlay.SadExpressionStart), 1.5f);
        smellCount++;
        StartCoroutine(nameof(MoveBackTool), item);
        if (good)
        {
            PlaySmileSound();
        }
        else
        {
            PlayPainSound();
        }

        TreatmentMoments.SpotFinished(this);
    }

    public void PlaySmileSound()
    {
        // Patient 3 has the boy's voice, every other number the girl's; PlayPainSound splits the
        // same way.
        if (Constants.CHAR_NO == 3)
        {
            _SoundController?.BoySmileSound();
        }
        else
        {
            _SoundController?.GirlSmileSound();
        }
    }

    public void PlayPainSound()
    {
        if (Constants.CHAR_NO == 3)
        {
            _SoundController?.BoyOuchSound();
        }
        else
        {
            _SoundController?.GirlOuchSound();
        }
    }

    /// <summary>
    /// Holds the item under the nose for 2 s, then glides it home in 0.25 s. The 0.5 s wait
    /// outlasts that glide, so the item is in place before the tray leaves or the next tool is
    /// enabled.
    /// </summary>
    public IEnumerator MoveBackTool(GameObject image)
    {
        yield return Wait.Seconds(2f);
        if (tray is not null)
        {
            image.SetParent(tray);
        }

        // The item is told apart by name because its tag was cleared on contact. The places equal
        // the launch values in SmellTouchTools, x -121 and 137 at y 23, so keep the two in step.
        if (image.Name == "Item1")
        {
            ToolMotion.Glide(image, new Vector3(-121f, 23f, 0f), 0.25f);
        }
        else if (image.Name == "Item2")
        {
            ToolMotion.Glide(image, new Vector3(137f, 23f, 0f), 0.25f);
        }

        yield return Wait.Seconds(0.5f);
        if (smellCount == 2)
        {
            tray?.GetComponent<PositionTweener>()?.PlayReverse();
            Invoke(nameof(EnablePopupAnimator), 0.3f);
            // Back to 0, since the static count outlives the scene and a replay must start from
            // nothing.
            smellCount = 0;
            Log("Change Scene");
        }
        else
        {
            _ToolLockCount?.NextToolEnable();
        }
    }

    public void EnablePopupAnimator()
    {
        ToolParts.SetImage(TransBg, true);
        if (FinalPopup?.GetComponent<Animator>() is { } opening)
        {
            opening.Enabled = true;
        }

        AdsWrapper.Instance?.ShowBigBanner(AdSize.MediumRectangle, AdPosition.Bottom);
        AdsWrapper.Instance?.ShowInterstitial();
        AnalyticsEvents.Send(Loop, "LevelProgression", "Completed", AnalyticsEvents.Level(Constants.CHAR_NO));
        StartCoroutine(nameof(EnableParticles));
        // Patient 1, for example, stores LEVEL_4_UNLOCK; a patient outside 1 to 3 gives null and
        // nothing is stored.
        if (LevelOpenedBy(Constants.CHAR_NO) is { } key)
        {
            MyUtils.SetBool(key, true);
        }
    }

    /// <summary>
    /// Turns on the pop-up's children 1 and 2, at 1 s and 1.1 s after the opening, so their order
    /// under the pop-up matters.
    /// </summary>
    public IEnumerator EnableParticles()
    {
        yield return Wait.Seconds(1f);
        FinalPopup?.GetChild(1).SetActive(true);
        yield return Wait.Seconds(0.1f);
        FinalPopup?.GetChild(2).SetActive(true);
    }

    /// <summary>The level key a completed patient opens, or null for the last patient.</summary>
    public static string? LevelOpenedBy(int patient) => patient switch
    {
        1 => Constants.LEVEL_4_UNLOCK,
        2 => Constants.LEVEL_2_UNLOCK,
        3 => Constants.LEVEL_3_UNLOCK,
        _ => null,
    };
}
