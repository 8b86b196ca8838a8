using System.Collections;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;

namespace SniffleClinic.Game.Presentation.DressUp;

/// <summary>The nurse's dress zone: takes one dress, then swaps the dress panel for the cap panel.</summary>
public sealed class DressCollisionScript : OutfitZone
{
    /// <summary>The value of <see cref="tag"/> before anything is chosen.</summary>
    public const string NoChoice = "0";

    /// <summary>The chosen dress number for the run; "0" is the plain outfit.</summary>
    public static string tag = NoChoice;

    public DressUpScript? _DressUpScript;
    public GameObject capPanel = null!;

    /// <summary>Back to the launch value of the choice (a new run, or a test).</summary>
    public static void ResetForLaunch() => tag = NoChoice;

    protected override string ZoneTag => "DressCollideTag";

    protected override string ItemTag => "TrayDressTag";

    protected override void Start() => _DressUpScript = FindObjectOfType<DressUpScript>();

    protected override void Remember(string number) => tag = number;

    protected override void AfterChoice(GameObject item) => StartCoroutine(MoveBackPanel(item));

    public IEnumerator MoveBackPanel(GameObject item)
    {
        yield return Wait.Seconds(1f);
        item.Parent?.GetComponent<PositionTweener>()?.PlayReverse();
        yield return Wait.Seconds(0.3f);
        _DressUpScript?.StartCoroutine(nameof(DressUpScript.EnableAnim), capPanel);
    }
}
