/*
 * Covers the potion mini-game in playing order: drawing a recipe, dropping its ingredients into
 * the beaker, stirring, pouring into the cup, and the bottle becoming usable. OpenPopup and
 * AddRecipe bring a test to the stage it needs. Many checks come in pairs just before and just
 * after a moment, which pins the timing of the coroutines. Progress is kept in static fields, and
 * the last test shows that a new potion resets them.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Effects;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Tools.Potion;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tests.Tools;

public sealed class PotionTests
{
    /// <summary>The screen with the potion pop-up open and its shelf and recipe card in.</summary>
    private static (SecondScreen Screen, HandlingTags Shelf, RandomNumberGen Recipe, GameObject Mouth) OpenPopup()
    {
        var screen = SecondScreen.Start();
        var shelf = screen.Game.Component<HandlingTags>();
        // Starts the opening coroutine directly instead of dragging the bottle; 3.3 s is enough
        // for the shelf and the recipe card to arrive.
        shelf.StartCoroutine(nameof(HandlingTags.EnableDropperPopupAnimation));
        screen.Game.Run(3.3f);
        return (screen, shelf, screen.Game.Component<RandomNumberGen>(), screen.Game.Component<ShelfItemBeakerCollisionScript>().GameObject);
    }

    private static int[] RecipeOf(RandomNumberGen recipe) => [recipe.randomNo1, recipe.randomNo2, recipe.randomNo3];

    /// <summary>Puts each recipe ingredient into the beaker and waits for it back on the shelf; the stick is in after the third.</summary>
    private static void AddRecipe(SecondScreen screen, HandlingTags shelf, RandomNumberGen recipe, GameObject mouth)
    {
        foreach (var n in RecipeOf(recipe))
        {
            screen.Put(shelf.ShelfObjects[n], mouth);
            // Ingredient 6 keeps the beaker busy for about a second longer than the others. A
            // shorter wait would leave the shelf untagged, and the next ingredient would be
            // refused.
            screen.Game.Run(n == 6 ? 3.3f : 2.3f);
        }

        // Extra time for the stick to slide in, so that callers can pick it up at once.
        screen.Game.Run(0.6f);
    }

    [Fact]
    public void The_recipe_always_ends_with_6_after_two_different_ingredients_in_a_shuffled_order_drawn_evenly()
    {
        var (_, _, recipe, _) = OpenPopup();
        // A fixed seed makes the 600 draws the same on every run, so the check on even spread
        // cannot fail by chance.
        recipe._TemplateClass = new TemplateClass(new Random(11));
        var firsts = new int[6];
        for (var draw = 0; draw < 600; draw++)
        {
            // Emptied before each draw, so that a draw does not build on the numbers and positions
            // left from the last one.
            recipe.barObjList.Clear();
            recipe.postionList.Clear();
            recipe.InsertValues();
            recipe.ShowItems();

            Assert.Equal(6, recipe.randomNo3);
            Assert.InRange(recipe.randomNo1, 0, 5);
            Assert.InRange(recipe.randomNo2, 0, 5);
            Assert.NotEqual(recipe.randomNo1, recipe.randomNo2);
            // Sorted before comparing: the three places must each be used once, in whatever order
            // the shuffle gave.
            Assert.Equal([-148.8f, 0f, 152.2f], new[] { recipe.randomPos1, recipe.randomPos2, recipe.randomPos3 }.Order());
            firsts[recipe.randomNo1]++;
        }

        // 600 draws over six ingredients give 100 each on average; 70 to 130 allows for normal
        // scatter.
        Assert.All(firsts, count => Assert.InRange(count, 70, 130));
        // The fields still hold the last draw, so these lines check that the card's pictures and
        // places match its numbers.
        Assert.Equal("barItem-" + recipe.randomNo3, recipe.barObj3!.Name);
        Assert.Equal(new Vector3(recipe.randomPos1, 0f, 0f), recipe.barObj1!.Transform.LocalPosition);
        Assert.Equal("potion/item" + recipe.randomNo2, recipe.barObjImage2!.Sprite!.Path);
    }

    [Fact]
    public void The_beaker_takes_one_recipe_ingredient_at_a_time_each_once_and_the_stick_comes_after_the_third()
    {
        var (screen, shelf, recipe, mouth) = OpenPopup();
        // The recipe holds only two of the numbers 0 to 5, so an ingredient outside it can always
        // be found.
        var other = Enumerable.Range(0, 6).First(n => !RecipeOf(recipe).Contains(n));
        var first = shelf.ShelfObjects[recipe.randomNo1];
        var stick = screen.Find("stick").GetComponent<PositionTweener>()!;

        screen.Put(shelf.ShelfObjects[other], mouth);
        Assert.Equal(HandlingTags.ShelfTag(other), shelf.ShelfObjects[other].Tag);
        Assert.NotEqual(mouth, shelf.ShelfObjects[other].Parent);

        screen.Put(first, mouth);
        Assert.Equal(mouth, first.Parent);
        // The whole shelf is untagged while one ingredient is in the beaker, which is what keeps a
        // second one out.
        Assert.All(shelf.ShelfObjects, item => Assert.Equal(GameObject.Untagged, item.Tag));
        // The ingredient shows in the jar and fades on the card by 2.1 s, but the shelf opens
        // again only by 2.25 s.
        screen.Game.Run(2.1f);
        Assert.Equal(1f, screen.Find("jarItem-" + recipe.randomNo1).GetComponent<Image>()!.FadeAlpha);
        Assert.Equal(0.5f, screen.Find("barItem-" + recipe.randomNo1).GetComponent<Image>()!.FadeAlpha);
        Assert.Equal(GameObject.Untagged, shelf.ShelfObjects[recipe.randomNo2].Tag);
        screen.Game.Run(0.15f);
        Assert.Equal(HandlingTags.ShelfTag(recipe.randomNo2), shelf.ShelfObjects[recipe.randomNo2].Tag);
        Assert.Equal(HandlingTags.ShelfTag(recipe.randomNo1), first.Tag);
        Assert.Equal(1, ShelfItemBeakerCollisionScript.itemCount);

        // The first ingredient has its tag back, so it can be dragged, but the beaker refuses it
        // because it is already in.
        screen.Put(first, mouth);
        Assert.NotEqual(mouth, first.Parent);
        Assert.Equal(HandlingTags.ShelfTag(recipe.randomNo2), shelf.ShelfObjects[recipe.randomNo2].Tag);

        screen.Put(shelf.ShelfObjects[6], mouth);
        // For ingredient 6 the shelf is still closed at 3.1 s and open again by 3.25 s.
        screen.Game.Run(3.1f);
        Assert.Equal(GameObject.Untagged, first.Tag);
        screen.Game.Run(0.15f);
        Assert.Equal(2, ShelfItemBeakerCollisionScript.itemCount);
        // Two ingredients are not enough; the stick is enabled only after the third, which also
        // sets the count back to 0.
        Assert.False(stick.Enabled);

        screen.Put(shelf.ShelfObjects[recipe.randomNo2], mouth);
        screen.Game.Run(2.3f);
        Assert.True(stick.Enabled);
        Assert.Equal(0, ShelfItemBeakerCollisionScript.itemCount);
    }

    [Fact]
    public void Stirring_runs_from_1_5_s_to_4_5_s_then_the_beaker_moves_aside_and_the_cup_comes_in()
    {
        var (screen, shelf, recipe, mouth) = OpenPopup();
        AddRecipe(screen, shelf, recipe, mouth);
        var stick = screen.Find("stick");
        var beaker = mouth.Parent!;
        var mixture = screen.Find("jarMixture").GetComponent<Image>()!;

        // A glide of only two frames keeps the moment of contact close to the start of the waits
        // below, which are added up from it.
        screen.Put(stick, mouth, GameFixture.Frame * 2);
        Assert.Equal(beaker, stick.Parent);
        // The stick goes just before the mouth among the beaker's children.
        Assert.Equal(mouth.SiblingIndex - 1, stick.SiblingIndex);
        Assert.Equal(GameObject.Untagged, stick.Tag);
        screen.Game.Run(1.45f);
        Assert.False(stick.GetComponent<RotationTweener>()!.Enabled);
        screen.Game.Run(0.1f);
        Assert.True(stick.GetComponent<RotationTweener>()!.Enabled);
        Assert.Equal(GameObject.Untagged, beaker.Tag);

        // 1.55 s plus 3.0 s makes 4.55 s, just after the stirring stops.
        screen.Game.Run(3.0f);
        Assert.False(stick.GetComponent<RotationTweener>()!.Enabled);
        Assert.Equal(0f, stick.Transform.LocalRotation);
        Assert.True(stick.GetComponent<Animator>()!.GetBool("StickBackBool"));
        Assert.Equal(1f, mixture.FadeAlpha);
        Assert.Equal(0f, screen.Find("jarItem-6").GetComponent<Image>()!.FadeAlpha);
        // At 4.85 s the beaker has its new tag while the cup is still waiting; 0.1 s later the cup
        // starts to move.
        screen.Game.Run(0.3f);
        Assert.Equal(ShelfItemBeakerCollisionScript.BeakerMovedTag, beaker.Tag);
        Assert.False(screen.Find("dropperCup").GetComponent<PositionTweener>()!.Enabled);
        screen.Game.Run(0.1f);
        Assert.True(screen.Find("dropperCup").GetComponent<PositionTweener>()!.Enabled);
        // The stick is still visible at 6.4 s and hidden by 6.5 s.
        screen.Game.Run(1.45f);
        Assert.True(stick.GetComponent<Image>()!.Enabled);
        screen.Game.Run(0.1f);
        Assert.False(stick.GetComponent<Image>()!.Enabled);
    }

    [Fact]
    public void Pouring_lasts_2_s_the_beaker_is_back_at_3_3_s_the_pop_up_leaves_at_3_41_s_and_the_bottle_pulses_at_3_81_s()
    {
        var (screen, shelf, recipe, mouth) = OpenPopup();
        AddRecipe(screen, shelf, recipe, mouth);
        screen.Put(screen.Find("stick"), mouth);
        // Long enough for the stirring to end, the beaker to be tagged for moving and the cup to
        // come in; pouring needs all three.
        screen.Game.Run(6.6f);
        var beaker = mouth.Parent!;
        var cup = screen.Find("dropperCup");
        var pour = cup.Find("pour")!.GetComponent<ParticleEffect>()!;
        var bottle = screen.Find("trayDropper");
        var popup = screen.Find("dropperPopup").GetComponent<PositionTweener>()!;

        screen.Put(beaker, cup, 0f);
        // Stops on the frame where the beaker joins the cup, so that the times below count from
        // the contact itself.
        screen.Game.RunUntil(() => beaker.Parent == cup, limitSeconds: 0.1f);
        var touched = screen.Game.Loop.Time.Time;
        // Runs to a time counted from the contact, so that frame rounding does not add up over the
        // steps. The 1e-6 keeps a tiny floating-point shortfall from costing an extra frame.
        void RunTo(double seconds) => screen.Game.RunUntil(() => screen.Game.Loop.Time.Time - touched >= seconds - 1e-6, limitSeconds: 5f);

        RunTo(0.12);
        Assert.Equal(new Vector3(242f, 160f, 0f), beaker.Transform.LocalPosition);
        Assert.Equal(77f, beaker.Transform.LocalRotation, 0.01f);
        Assert.True(pour.IsEmitting);
        Assert.True(screen.Find("jarMixtureTilt").GetComponent<Image>()!.Enabled);
        Assert.Contains(screen.Game.Audio.Played, p => p.Clip == "liquid");

        // Still pouring at 1.98 s and stopped at 2.02 s, which pins the end to 2 s.
        RunTo(1.98);
        Assert.True(pour.IsEmitting);
        RunTo(2.02);
        Assert.False(pour.IsEmitting);
        // The beaker is still on the cup at 3.28 s; by 3.42 s it is back upright and the pop-up is
        // leaving as well.
        RunTo(3.28);
        Assert.Equal(cup, beaker.Parent);
        RunTo(3.42);
        Assert.Equal(new Vector3(139f, 40f, 0f), beaker.Transform.LocalPosition);
        Assert.Equal(0f, beaker.Transform.LocalRotation, 0.01f);
        Assert.True(screen.Find("jarMixture").GetComponent<Image>()!.Enabled);
        Assert.True(DropperTouchTools.isMovingDropperAllow);
        Assert.True(popup.IsReversed);
        Assert.False(screen.Find("potionBackdrop").GetComponent<Image>()!.Enabled);
        // Still untagged here, so the bottle cannot be used before its pulse begins.
        Assert.Equal(GameObject.Untagged, bottle.Tag);
        RunTo(3.83);
        Assert.Equal(DropperCollisionScript.DropperTag, bottle.Tag);
    }

    [Fact]
    public void A_new_potion_starts_clean_whatever_an_earlier_one_left_behind()
    {
        var screen = SecondScreen.Start();
        var bottle = screen.Find("trayDropper").GetComponent<DropperTouchTools>()!;
        // Sets the static fields to what a half-finished potion could leave behind; the drag below
        // must clear all of them.
        ShelfItemBeakerCollisionScript.itemCount = 2;
        DropperTouchTools.isMovingDropperAllow = true;
        DropperOuterCollisionScript.isDrop1Done = true;
        DropperPointerDown.pointerCount = 3;
        // Makes it the bottle's turn, so that its drag is accepted.
        screen.Game.Component<ToolLockCount>().globalLockNo = bottle.imageLockNo;

        bottle.BeginDrag();
        screen.Game.Run(0.15f);

        Assert.True(bottle.isFirst);
        Assert.Equal(0, ShelfItemBeakerCollisionScript.itemCount);
        Assert.False(DropperTouchTools.isMovingDropperAllow);
        Assert.False(DropperOuterCollisionScript.isDrop1Done);
        Assert.Equal(0, DropperPointerDown.pointerCount);
        Assert.True(screen.Find("dropperPopup").GetComponent<PositionTweener>()!.Enabled);
        // The moving dropper must wait exactly at the bottle's return position.
        Assert.Equal(Vector3.Zero, bottle.movingDropperGO!.Transform.LocalPosition - bottle.returnPosition);
    }
}
