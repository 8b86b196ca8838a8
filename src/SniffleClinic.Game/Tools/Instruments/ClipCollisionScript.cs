using System.Collections;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Instruments;

/// <summary>
/// One side of the nose in the clip step: side A takes the A pieces, side B one B piece; the B piece ends the step
/// with the nose zoom, the clip tray out and the tool tray in.
/// </summary>
public sealed class ClipCollisionScript : Behaviour, ITriggerEnterHandler, ISpotContact
{
    public const string SideATag = "ClipCollideTag1";
    public const string SideBTag = "ClipCollideTag2";

    /// <summary>An A piece has been placed in this run; never cleared by play.</summary>
    public static bool Clip1Collided;

    public ToolLockCount? _ToolLockCount;
    public GameObject? nose;

    /// <summary>The A pieces: element n − 1 is piece A of style n.</summary>
    public GameObject[] Clip1 = [];

    /// <summary>The B pieces, in the same order.</summary>
    public GameObject[] Clip2 = [];

    public TrayAnimation? _TrayAnimation;
    public GameObject? clipTray;
    public GameObject? otherToolTray;
    public GameObject? noseBubble;
    public SoundController? _SoundController;
    public ParticlesManager? _ParticlesManager;
    public GameObject? hint1GO;
    public GameObject? hint2GO;

    private bool IsSideB => GameObject.Tag == SideBTag;

    string ISpotContact.SpotTag => IsSideB ? SideBTag : SideATag;

    string ISpotContact.ToolTag => IsSideB ? ClipTouchTools.PieceBTag : ClipTouchTools.PieceATag;

    /// <summary>Clears the run's state, as at launch.</summary>
    public static void ResetForLaunch() => Clip1Collided = false;

    protected override void Start()
    {
        _ToolLockCount = FindObjectOfType<ToolLockCount>();
        _TrayAnimation = FindObjectOfType<TrayAnimation>();
        _SoundController = FindObjectOfType<SoundController>();
        _ParticlesManager = FindObjectOfType<ParticlesManager>();
    }

    /// <summary>Piece A of <paramref name="style"/> (1 to 4), or null.</summary>
    public GameObject? PieceA(int style) => style >= 1 && style <= Clip1.Length ? Clip1[style - 1] : null;

    public void OnTriggerEnter(BoxCollider other)
    {
        var piece = other.GameObject;
        if (ToolMotion.IsMoving(piece) || piece.Parent is not { } holder || ToolMotion.IsMoving(holder))
        {
            return;
        }

        if (GameObject.Tag == SideATag && piece.Tag == ClipTouchTools.PieceATag)
        {
            PlaceA(piece, other);
        }
        else if (GameObject.Tag == SideBTag && piece.Tag == ClipTouchTools.PieceBTag)
        {
            PlaceB(piece, other);
        }
    }

    /// <summary>Shows the B pieces of the styles the patient may use, once an A piece sits on the nose.</summary>
    public void ShowOpenPiecesB()
    {
        if (!Clip1.Any(piece => piece.Parent?.Name.StartsWith("trayClip", StringComparison.Ordinal) == false))
        {
            return;
        }

        for (var n = 1; n <= Clip2.Length; n++)
        {
            if (ClipTouchTools.IsOpen(n))
            {
                ToolParts.SetImage(Clip2[n - 1], true);
            }
        }
    }

    private void PlaceA(GameObject piece, BoxCollider collider)
    {
        Clicked(hint1GO);
        collider.Enabled = false;
        Hold(piece);
        piece.Tag = GameObject.Untagged;
        Clip1Collided = true;
        // Only the styles the patient may use: a locked style's B piece would open it without its video.
        ShowOpenPiecesB();
        Settle(piece);
        TreatmentMoments.SpotFinished(this);
    }

    private void PlaceB(GameObject piece, BoxCollider collider)
    {
        Clicked(hint2GO);
        piece.Tag = GameObject.Untagged;
        collider.Enabled = false;
        Hold(piece);
        Settle(piece);
        for (var n = 1; n <= Clip2.Length; n++)
        {
            if (Clip2[n - 1].Parent?.Name == "trayClip" + n)
            {
                Clip2[n - 1].Tag = GameObject.Untagged;
            }
        }

        TreatmentMoments.SpotFinished(this);
        StartCoroutine(nameof(NoseZoomAnimation));
    }

    public IEnumerator NoseZoomAnimation()
    {
        yield return Wait.Seconds(1f);
        SetTweener<ScaleTweener>(nose);
        yield return Wait.Seconds(0.25f);
        if (Constants.CHAR_NO == 1)
        {
            SetTweener<ScaleTweener>(noseBubble);
        }

        if (clipTray is not null)
        {
            _TrayAnimation?.TrayOutAnimation(clipTray);
        }

        yield return Wait.Seconds(0.5f);
        if (otherToolTray is not null)
        {
            _TrayAnimation?.TrayInAnimation(otherToolTray);
        }

        yield return Wait.Seconds(0.5f);
        _ToolLockCount?.NextToolEnable();
    }

    private void Clicked(GameObject? hint)
    {
        _SoundController?.ClipSound();
        _ParticlesManager?.FinishParticlesPlay(GameObject, 0);
        ToolParts.SetImage(hint, false);
    }

    private void Hold(GameObject piece)
    {
        piece.SetParent(GameObject);
        piece.SetSiblingIndex(0);
    }

    private static void Settle(GameObject piece)
    {
        if (!ClipPlacement.TryGet(piece.Name, out var degrees, out var place))
        {
            return;
        }

        ToolMotion.Turn(piece, degrees, ClipPlacement.Seconds);
        ToolMotion.Glide(piece, place, ClipPlacement.Seconds);
    }

    private static void SetTweener<T>(GameObject? node) where T : Tweener
    {
        if (node?.GetComponent<T>() is { } tweener)
        {
            tweener.Enabled = true;
        }
    }
}
