/*
 * Fits loose bones onto a skeleton and ends the X-ray step once enough have landed. OnTriggerEnter
 * turns the number in a bone's name into a place from positions, makes the bone a child of the
 * skeleton and counts it. Each accepted bone starts MoveBackXrayScreen, which looks a second later
 * whether the count has reached the number of places. The first such check to succeed slides the
 * screen out and starts MoveBacMovingXray, which brings the tool back to the tray before asking
 * for the next one.
 */
using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Instruments;

/// <summary>
/// The skeleton on the X-ray screen: a loose bone dropped on it jumps to the place of its number; a second after the
/// last one the screen slides out and the X-ray tool goes back to the tray.
/// </summary>
public sealed class XrayBoneCollisionScript : Behaviour, ITriggerEnterHandler, ISpotContact
{
    private const string OwnTag = "XrayBoneCollideTag";
    private const string BoneTag = "TrayXrayTag";
    private static readonly Vector3 TraySlot = new(130f, 0f, 0f);

    /// <summary>
    /// Indexed by bone number minus one. The length is also the number of bones that completes the
    /// puzzle, so with an empty array no bone passes the range check.
    /// </summary>
    public Vector3[] positions = [];
    public string justNumbers = "";
    public int stringToInt;
    public int count;
    public GameObject? XrayScreenGO;
    public GameObject? TransBg;
    public GameObject? trayXray;
    public GameObject? movingXray;
    public ToolLockCount? _ToolLockCount;
    public SoundController? _SoundController;

    /// <summary>
    /// If the last two bones land within a second of each other, both delayed checks find the count
    /// full; this lets only the first of them close the screen.
    /// </summary>
    private bool completed;

    string ISpotContact.SpotTag => OwnTag;

    string ISpotContact.ToolTag => BoneTag;

    protected override void Start()
    {
        _ToolLockCount = FindObjectOfType<ToolLockCount>();
        _SoundController = FindObjectOfType<SoundController>();
    }

    public void OnTriggerEnter(BoxCollider other)
    {
        var bone = other.GameObject;
        if (ToolMotion.IsMoving(bone) || GameObject.Tag != OwnTag || bone.Tag != BoneTag)
        {
            return;
        }

        Log(GameObject.Name);
        Log("collider : " + bone.Name);
        var digits = NameDigits.Of(bone.Name);
        var number = NameDigits.NumberOf(bone.Name);
        Log("justNumbers :" + digits);
        Log("stringToInt :" + number);

        // A bone with no place on the skeleton stays in the player's hand and glides back when let go.
        if (number < 1 || number > positions.Length)
        {
            return;
        }

        justNumbers = digits;
        stringToInt = number;
        _SoundController?.ClipSound();
        // Losing its tag and collider keeps a placed bone from being accepted and counted again.
        bone.Tag = GameObject.Untagged;
        other.Enabled = false;
        bone.SetParent(GameObject);
        ToolMotion.Glide(bone, positions[number - 1], 0.1f);
        count++;
        StartCoroutine(MoveBackXrayScreen());
    }

    public IEnumerator MoveBackXrayScreen()
    {
        yield return Wait.Seconds(1f);
        if (count < positions.Length || completed)
        {
            yield break;
        }

        completed = true;
        ToolParts.SetCollider(GameObject, false);
        XrayScreenGO?.GetComponent<PositionTweener>()?.PlayReverse();
        _SoundController?.PopInSound();
        ToolParts.SetImage(TransBg, false);
        TreatmentMoments.SpotFinished(this);
        StartCoroutine(MoveBacMovingXray());
    }

    public IEnumerator MoveBacMovingXray()
    {
        yield return Wait.Seconds(0.5f);
        if (trayXray is null || movingXray is null)
        {
            yield break;
        }

        movingXray.SetParent(trayXray);
        ToolMotion.Glide(trayXray, TraySlot, 0.2f);
        // Matches the glide's 0.2 seconds, so the tray picture replaces the moving tool only when
        // it has arrived.
        yield return Wait.Seconds(0.2f);
        ToolParts.SetImage(trayXray, true);
        movingXray.SetActive(false);
        _ToolLockCount?.NextToolEnable();
    }
}
