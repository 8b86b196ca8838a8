using System.Collections;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Shell;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Instruments;

/// <summary>
/// The sucker in the tray: touched on its turn it opens, once, the pop-up with the inside of the nose and its moving
/// sucker; when the maze's dirt is sucked up it closes the pop-up and leaves for the final scene.
/// </summary>
public sealed class SuckerTouchToolTray : TrayTool
{
    public GameObject? movingSucker;
    public GameObject? suckerPopup;
    public GameObject? TransBg;
    public Fade? _Fade;
    public SoundController? _SoundController;

    protected override void Start()
    {
        base.Start();
        _Fade = FindObjectOfType<Fade>();
        _SoundController = FindObjectOfType<SoundController>();
    }

    // The tray tool is used once and is not moved: the drag only opens the pop-up.
    protected override void PickedUp()
    {
        GameObject.Tag = GameObject.Untagged;
        StartCoroutine(EnableSuckerPopupAnimation());
    }

    protected override void PutBack() { }

    protected override void SetHints(bool on) { }

    protected override ref GameObject? Hint(int k) => throw NoHintField(k);

    public IEnumerator EnableSuckerPopupAnimation()
    {
        yield return Wait.Seconds(0.1f);
        _SoundController?.PopInSound();
        suckerPopup?.GetComponent<PositionTweener>()?.PlayForward();
        ToolParts.SetImage(TransBg, true);
        yield return Wait.Seconds(0.8f);
        if (Constants.CHAR_NO is 2 or 3)
        {
            movingSucker?.GetComponent<PositionTweener>()?.PlayForward();
        }
    }

    /// <summary>Started by name by the maze's dirt once it is sucked up.</summary>
    public IEnumerator MoveBackSuckerPopup()
    {
        yield return Wait.Seconds(1f);
        _SoundController?.PopInSound();
        suckerPopup?.GetComponent<PositionTweener>()?.PlayReverse();
        ToolParts.SetImage(TransBg, false);
        if (TreatmentMoments.ScreenFinished(this) is > 0f and var hold)
        {
            yield return Wait.Seconds(hold);
        }

        _Fade?.FadeIn();
        Invoke(nameof(ChangeScene), 1.5f);
    }

    public void ChangeScene() => Loop.Scenes.Load("FinalScene");
}
