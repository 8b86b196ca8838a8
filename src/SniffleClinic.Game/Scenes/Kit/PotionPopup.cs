using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Effects;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Tools.Potion;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Scenes.Kit;

/// <summary>
/// The potion pop-up that the bottle's first drag opens: a shelf of seven ingredients, a recipe card of three, and
/// the table where the beaker, the stirring spoon and the dropper's cup stand.
/// </summary>
public static class PotionPopup
{
    public const string IngredientPictures = "potion/item";

    private const float ShownY = 30f;
    private const float HiddenY = 1800f;
    private const float SlideSeconds = 0.5f;

    // Places on the panel picture (1000 x 1400), from its centre, y up.
    private const float ShelfItemY = 224f;
    private const float FirstItemX = -390f;
    private const float ItemSpacing = 130f;
    private static readonly Vector2 BarAt = new(0f, 540f);
    private const float BarSlide = 900f;
    private const float SlotScale = 0.7f;

    /// <summary>Adds the hidden pop-up to a screen whose tray holds <paramref name="bottle"/>.</summary>
    public static void Add(ScreenParts parts, GameObject bottle)
    {
        var backdrop = parts.Canvas.HiddenBackdrop("potionBackdrop");
        var panel = parts.Canvas.Picture("dropperPopup", "potion/panel", 0f, HiddenY);
        panel.Slide(new Vector3(0f, ShownY, 0f), SlideSeconds);

        var bar = Bar(panel);
        var shelf = panel.Node("shelf");
        var items = new GameObject[7];
        var places = new Vector3[7];
        for (var n = 0; n < items.Length; n++)
        {
            places[n] = new Vector3(FirstItemX + ItemSpacing * n, ShelfItemY, 0f);
            items[n] = Ingredient(shelf, n, places[n]);
        }

        panel.AddComponent(new HandlingTags { ShelfObjects = items, dropperPopup = panel, bar = bar, TransBg = backdrop });
        bar.AddComponent(new RandomNumberGen
        {
            barObj1 = bar.GetChild(0),
            barObj2 = bar.GetChild(1),
            barObj3 = bar.GetChild(2),
            imageLocation = IngredientPictures,
        });
        PotionBench.Add(panel, shelf, places, backdrop, bottle);
    }

    // The recipe card waits off to the right; its three slots pop in once it is there.
    private static GameObject Bar(GameObject panel)
    {
        var bar = panel.Picture("bar", "potion/bar", BarAt.X + BarSlide, BarAt.Y);
        bar.Slide(new Vector3(BarAt, 0f), 0.4f);
        for (var k = 1; k <= 3; k++)
        {
            var slot = bar.Picture("barObj" + k, IngredientPictures + "0", 0f, 0f, 0f);
            PopIn(slot, SlotScale);
        }

        return bar;
    }

    // A shelf ingredient: dragged by its tag, shaking (or, the flask, tipping) over the beaker with a trickle of its colour.
    private static GameObject Ingredient(GameObject shelf, int n, Vector3 place)
    {
        var item = shelf.Picture("shelfItem-" + n, IngredientPictures + n, place.X, place.Y, 0f).Tagged(HandlingTags.ShelfTag(n));
        item.GetComponent<Image>()!.RaycastTarget = true;
        item.Trigger();
        PopIn(item, 1f);
        var tilt = item.AddComponent<RotationTweener>();
        tilt.From = Vector3.Zero;
        if (n == 6)
        {
            tilt.To = new Vector3(0f, 0f, 65f);
            tilt.Duration = 0.5f;
        }
        else
        {
            // Eight half-swings in the two seconds it shakes, so it stops upright.
            tilt.To = new Vector3(0f, 0f, 35f);
            tilt.Duration = 0.25f;
            tilt.Style = TweenStyle.PingPong;
        }

        tilt.Enabled = false;
        var trickle = item.Node("trickle", 0f, 80f).AddComponent<ParticleEffect>();
        trickle.PlayOnEnable = false;
        trickle.Looping = true;
        trickle.EmissionRate = 24f;
        trickle.MaxParticles = 40;
        trickle.Lifetime = new FloatRange(0.4f, 0.6f);
        trickle.StartSpeed = new FloatRange(0.3f, 0.6f);
        trickle.Direction = -90f;
        trickle.Spread = 25f;
        trickle.Gravity = new Vector2(0f, -6f);
        trickle.StartSize = 0.14f;
        trickle.EndSize = 0.08f;
        trickle.StartColor = PotionBench.Tint(n);
        trickle.EndColor = PotionBench.Tint(n).WithAlpha(0.6f);
        trickle.SpritePath = "fx/drip";
        item.AddComponent(new TouchTools4 { returnPosition = place });
        return item;
    }

    private static void PopIn(GameObject node, float scale)
    {
        var pop = node.AddComponent<ScaleTweener>();
        pop.From = Vector3.Zero;
        pop.To = new Vector3(scale, scale, 1f);
        pop.Duration = 0.25f;
        pop.Enabled = false;
    }
}
