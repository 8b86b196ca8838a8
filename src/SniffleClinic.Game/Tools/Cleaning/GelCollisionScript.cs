using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Shell;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Cleaning;

/// <summary>
/// One of the four rashes the gel soothes: the tube settles on it, squeezes a blob out in one stroke and goes back to
/// the tray; the fourth rash fades every rash and blob away and leads to the second screen.
/// </summary>
public sealed class GelCollisionScript : Behaviour, ITriggerEnterHandler, ISpotContact
{
    private const string OwnTag = "GelCollideTag";
    private const string GelTag = "TrayGelTag";
    private const string NextScene = "Character4_Screen_2";
    private const float SettleSeconds = 0.2f;
    private const float StrokeSeconds = 0.1f;

    // The gel's well in the tray, where the tube goes home after each rash.
    private static readonly Vector3 TraySlot = new(185f, 6f, 0f);

    /// <summary>Rashes treated so far; kept for the run.</summary>
    public static int gelCount;

    public static bool isGelDone1;
    public static bool isGelDone2;
    public static bool isGelDone3;
    public static bool isGelDone4;

    private static readonly SpotTally Tally = new(4, () => ref gelCount, Done);

    /// <summary>Where the tube sits on the rash, from the rash's centre.</summary>
    public Vector3 position;

    /// <summary>The two ends of the squeeze stroke, from the rash's centre.</summary>
    public Vector3 point1;
    public Vector3 point2;

    /// <summary>The tube's tilt while it squeezes.</summary>
    public float roataion;

    public GameObject trayGel = null!;
    public Fade? _Fade;
    public GelImageDisable? _GelImageDisable;
    public SoundController? _SoundController;
    public ParticlesManager? _ParticlesManager;

    string ISpotContact.SpotTag => OwnTag;

    string ISpotContact.ToolTag => GelTag;

    /// <summary>Whether rash k (1 to 4) is treated.</summary>
    public static bool IsDone(int k) => Tally.IsDone(k);

    /// <summary>Clears the run's state, as at launch.</summary>
    public static void ResetForLaunch() => Tally.Clear();

    private static ref bool Done(int k)
    {
        switch (k)
        {
            case 1: return ref isGelDone1;
            case 2: return ref isGelDone2;
            case 3: return ref isGelDone3;
            default: return ref isGelDone4;
        }
    }

    protected override void Start()
    {
        _Fade = FindObjectOfType<Fade>();
        _GelImageDisable = FindObjectOfType<GelImageDisable>();
        _SoundController = FindObjectOfType<SoundController>();
        _ParticlesManager = FindObjectOfType<ParticlesManager>();
    }

    public void OnTriggerEnter(BoxCollider other)
    {
        var tube = other.GameObject;
        if (ToolMotion.IsMoving(tube) || GameObject.Tag != OwnTag || tube.Tag != GelTag || tube.Parent is not { } tool || ToolMotion.IsMoving(tool))
        {
            return;
        }

        tool.Tag = GameObject.Untagged;
        ToolParts.SetCollider(GameObject, false);
        ToolParts.SetImage(GameObject.Children.Count > 1 ? GameObject.GetChild(1) : null, false);
        tube.SetParent(GameObject);
        ToolMotion.Glide(tube, position, SettleSeconds);
        ToolMotion.Turn(tube, roataion, SettleSeconds);

        gelCount++;
        _SoundController?.GelSound();
        StartCoroutine(TubeAnimation(tube));
        _ParticlesManager?.FinishParticlesPlay(GameObject, 0);
        var k = NameDigits.NumberOf(GameObject.Name);
        if (Tally.Has(k))
        {
            Done(k) = true;
        }

        TreatmentMoments.SpotFinished(this);
    }

    public IEnumerator TubeAnimation(GameObject tube)
    {
        yield return Wait.Seconds(SettleSeconds);
        ToolMotion.Glide(tube, point2, StrokeSeconds);
        yield return Wait.Seconds(StrokeSeconds);
        ToolParts.SetFirstChildImage(GameObject, true);
        ToolMotion.Glide(tube, point1, StrokeSeconds);
        yield return Wait.Seconds(StrokeSeconds);
        if (gelCount < Tally.Spots)
        {
            trayGel.Tag = GelTag;
        }
        else
        {
            _GelImageDisable?.DisableGel();
            StartCoroutine(ChangeScene());
            Tally.Clear();
        }

        ToolMotion.Turn(tube, 0f, SettleSeconds);
        StartCoroutine(MoveBackTool(tube));
    }

    public IEnumerator MoveBackTool(GameObject tube)
    {
        yield return Wait.Seconds(SettleSeconds);
        tube.SetParent(trayGel);
        // First again among the tool's children, where the tray looks for its in-hand picture.
        tube.SetSiblingIndex(0);
        ToolMotion.Glide(tube, Vector3.Zero, SettleSeconds);
        ToolMotion.Turn(tube, 0f, SettleSeconds);
        ToolMotion.Glide(trayGel, TraySlot, SettleSeconds);
        yield return Wait.Seconds(SettleSeconds);

        // Let go while it squeezed, the tube would lie in its well still held and with its rings up; it settles as after a release.
        if (!Loop.System<EventSystem>().IsDragging)
        {
            trayGel.GetComponent<TrayTool>()?.ChangeImages();
        }
    }

    public IEnumerator ChangeScene()
    {
        yield return Wait.Seconds(1f);
        if (TreatmentMoments.ScreenFinished(this) is > 0f and var hold)
        {
            yield return Wait.Seconds(hold);
        }

        Log("Change Screen");
        _Fade?.FadeIn();
        yield return Wait.Seconds(1.5f);
        Constants.LEVEL_NO = 41;
        Loop.Scenes.Load(NextScene);
    }
}
