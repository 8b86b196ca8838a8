using System.Collections;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Shell;

namespace SniffleClinic.Game.Presentation.DressUp;

/// <summary>The nurse's cap zone: takes one cap, opens the first level and returns to level selection.</summary>
public sealed class CapCollisionScript : OutfitZone
{
    /// <summary>The value of <see cref="tag"/> before anything is chosen.</summary>
    public const string NoChoice = "0";

    /// <summary>The chosen cap number for the run; "0" is no cap.</summary>
    public static string tag = NoChoice;

    public DressUpScript? _DressUpScript;
    public Fade? _Fade;

    /// <summary>Back to the launch value of the choice (a new run, or a test).</summary>
    public static void ResetForLaunch() => tag = NoChoice;

    protected override string ZoneTag => "CapCollideTag";

    protected override string ItemTag => "TrayCapTag";

    protected override void Start() => _Fade = FindObjectOfType<Fade>();

    protected override void Remember(string number) => tag = number;

    protected override void AfterChoice(GameObject item) => StartCoroutine(MoveBackPanel(item));

    public IEnumerator MoveBackPanel(GameObject item)
    {
        yield return Wait.Seconds(1f);
        item.Parent?.GetComponent<PositionTweener>()?.PlayReverse();
        _Fade?.FadeIn();
        Invoke(nameof(ChangeScene), 1.5f);
    }

    public void ChangeScene()
    {
        MyUtils.SetBool(Constants.LEVEL_1_UNLOCK, true);
        Loop.Scenes.Load("SelectionScreen");
    }
}
