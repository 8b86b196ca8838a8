using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Instruments;

/// <summary>The snot at the maze's end: the sucker that reaches it locks on, the snot shrinks away and the nose is clean.</summary>
public sealed class SuckerDirtCollisionScript : Behaviour, ITriggerEnterHandler
{
    private static readonly Vector3 LockPlace = new(-129f, 327f, 0f);

    public SuckerTouchToolTray? _SuckerTouchToolTray;
    public GameObject? suckerDirt1NoseGO;
    public GameObject? suckerDirt2NoseGO;
    public Image? suckerDirt1Nose;
    public Image? suckerDirt2Nose;
    public SoundController? _SoundController;

    protected override void Start()
    {
        _SuckerTouchToolTray = FindObjectOfType<SuckerTouchToolTray>();
        suckerDirt1Nose = suckerDirt1NoseGO?.GetComponent<Image>();
        suckerDirt2Nose = suckerDirt2NoseGO?.GetComponent<Image>();
        _SoundController = FindObjectOfType<SoundController>();
    }

    // The pop-up slides over the patient and the tray on its way in: only the maze's sucker ends the game.
    public void OnTriggerEnter(BoxCollider other)
    {
        var sucker = other.GameObject;
        if (sucker.GetComponent<SuckerTouchTool>() is null || ToolMotion.IsMoving(sucker))
        {
            return;
        }

        sucker.Tag = SuckerTouchTool.LockedTag;
        other.Enabled = false;
        ToolParts.SetCollider(GameObject, false);
        ToolMotion.Glide(sucker, LockPlace, 0.08f);
        GameObject.GetComponent<ScaleTweener>()?.PlayForward();
        Hide(suckerDirt1Nose);
        Hide(suckerDirt2Nose);
        _SuckerTouchToolTray?.StartCoroutine(nameof(SuckerTouchToolTray.MoveBackSuckerPopup));
        _SoundController?.SuckerSound();
        TreatmentMoments.SpotFinished(this);
    }

    private static void Hide(Image? image)
    {
        if (image is not null)
        {
            image.Enabled = false;
        }
    }
}
