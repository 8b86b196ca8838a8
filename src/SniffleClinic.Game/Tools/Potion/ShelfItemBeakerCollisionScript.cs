using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Effects;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Potion;

/// <summary>
/// The beaker's mouth: takes one recipe ingredient at a time, shows it in the jar, dims it on the recipe bar and sends
/// it back to the shelf; after the third the stirring stick slides in.
/// </summary>
public sealed class ShelfItemBeakerCollisionScript : Behaviour, ITriggerEnterHandler
{
    public const string OwnTag = "beakerCollider";
    public const string BeakerMovedTag = "BeakerTagGO";

    /// <summary>Where the always-added ingredient 6 tips into the beaker.</summary>
    private static readonly Vector3 BottlePlace = new(53f, 184f, 0f);

    /// <summary>Accepted ingredients back on the shelf; kept for the run, cleared at the third and when a new potion starts.</summary>
    public static int itemCount;

    public RandomNumberGen? _RandomNumberGen;
    public HandlingTags? _HandlingTags;
    public string jarItem = "jarItem-";
    public string barItem = "barItem-";
    public Vector3 setPosition;

    /// <summary>Each ingredient's place on the shelf, by its number.</summary>
    public Vector3[] returnPosition = [];

    /// <summary>The jar pictures of ingredients 0 to 6, then the mixture.</summary>
    public GameObject[] jarItems = [];

    public string justNumbers = "";
    public int stringToInt;
    public GameObject? shelf;
    public GameObject? beakerStick;
    public GameObject? stick;

    /// <summary>Clears the run's state, as at launch.</summary>
    public static void ResetForLaunch() => itemCount = 0;

    protected override void Start()
    {
        _RandomNumberGen = FindObjectOfType<RandomNumberGen>();
        _HandlingTags = FindObjectOfType<HandlingTags>();
        FadeOutJarItems(8, 0f);
    }

    public void FadeOutJarItems(int count, float duration)
    {
        for (var i = 0; i < count && i < jarItems.Length; i++)
        {
            jarItems[i].GetComponent<Image>()?.CrossFadeAlpha(0f, duration, true);
        }
    }

    public void OnTriggerEnter(BoxCollider other)
    {
        var item = other.GameObject;
        if (ToolMotion.IsMoving(item) || GameObject.Tag != OwnTag || _RandomNumberGen?.IsInRecipe(item.Tag) != true)
        {
            return;
        }

        item.SetParent(GameObject);
        other.Enabled = false;
        justNumbers = NameDigits.Of(item.Tag);
        stringToInt = NameDigits.NumberOf(item.Tag);
        Loop.Scenes.Find(jarItem + stringToInt)?.GetComponent<Image>()?.CrossFadeAlpha(1f, 2f, true);
        Loop.Scenes.Find(barItem + stringToInt)?.GetComponent<Image>()?.CrossFadeAlpha(0.5f, 1f, true);
        item.Tag = GameObject.Untagged;
        ToolMotion.Glide(item, item.Name == "shelfItem-6" ? BottlePlace : setPosition, 0.1f);
        Pour(item)?.Play();
        if (item.GetComponent<RotationTweener>() is { } tilt)
        {
            tilt.Enabled = true;
        }

        _HandlingTags?.RestrictObjects();
        StartCoroutine(nameof(MoveBackObj), item);
    }

    public IEnumerator MoveBackObj(GameObject image)
    {
        var tilt = image.GetComponent<RotationTweener>();
        if (image.Name == "shelfItem-6")
        {
            yield return Wait.Seconds(1.5f);
            Pour(image)?.Stop();
            yield return Wait.Seconds(1.5f);
            tilt?.PlayReverse();
            yield return Wait.Seconds(0.2f);
        }
        else
        {
            yield return Wait.Seconds(2f);
            if (tilt is not null)
            {
                tilt.Enabled = false;
            }

            Pour(image)?.Stop();
            yield return Wait.Seconds(0.2f);
        }

        if (shelf is not null)
        {
            image.SetParent(shelf);
        }

        if (stringToInt >= 0 && stringToInt < returnPosition.Length)
        {
            ToolMotion.Glide(image, returnPosition[stringToInt], 0.1f);
        }

        itemCount++;
        _HandlingTags?.AllowObjects();
        if (itemCount == 3)
        {
            if (stick?.GetComponent<PositionTweener>() is { } slide)
            {
                slide.Enabled = true;
            }

            stick?.Parent?.SetAsLastSibling();
            itemCount = 0;
        }
    }

    public IEnumerator MoveBeakerAside()
    {
        yield return Wait.Seconds(0.3f);
        if (GameObject.Parent is { } beaker)
        {
            if (beaker.GetComponent<PositionTweener>() is { } aside)
            {
                aside.Enabled = true;
            }

            beaker.Tag = BeakerMovedTag;
        }
    }

    private static ParticleEffect? Pour(GameObject item) =>
        item.Children.Count > 0 ? item.GetChild(0).GetComponent<ParticleEffect>() : null;
}
