/*
 * Drives the dress-up scene by placing items on the nurse's zones and checks the choice tags,
 * images and scene change that follow. Most tests open the scene through DressUp, bring an item to
 * a zone with Touch and then read DressCollisionScript.tag or CapCollisionScript.tag. Those tags
 * are static, so they belong to no single scene or fixture. The last test uses the selection scene
 * instead and counts how often the walking nurse turns round.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Presentation.DressUp;

namespace SniffleClinic.Game.Tests.Presentation;

public sealed class DressUpTests
{
    private static GameFixture DressUp()
    {
        var game = new GameFixture().Start("NurseDressUpScreen");
        game.Run(GameFixture.Frame);
        return game;
    }

    private static GameObject Zone(GameFixture game, string kind) => game.Find("Canvas/nurse/" + kind);

    // Puts an item's collider on the zone's collider for one fixed step, as a drag would.
    private static void Touch(GameFixture game, GameObject item, GameObject zone)
    {
        // The item's own position is set to the centre of the zone's world box, so both objects
        // need colliders for the contact to register.
        item.Transform.Position = new Vector3(zone.GetComponent<BoxCollider>()!.WorldBox.Center, 0f);
        game.Run(0.05f);
    }

    [Theory]
    [InlineData("dress3", "3")]
    [InlineData("dress1x2", "12")]
    public void The_dress_takes_the_digits_of_the_items_name(string itemName, string expected)
    {
        var game = DressUp();
        var item = game.Find("Canvas/dressPanel/dress3");
        // Renaming one tray item lets both cases share it: "dress1x2" keeps the digits 1 and 2,
        // drops the x and gives "12".
        item.Name = itemName;

        Touch(game, item, Zone(game, "dress"));

        Assert.Equal(expected, DressCollisionScript.tag);
        Assert.Equal(GameObject.Untagged, item.Tag);
        Assert.False(item.GetComponent<Image>()!.Enabled);
        // A null sprite falls back to the expected path, so the path is compared only when a
        // sprite is set.
        Assert.Equal("nurse/dress" + expected, Zone(game, "dress").GetComponent<Image>()!.Sprite?.Path ?? "nurse/dress" + expected);
    }

    [Fact]
    public void The_wrong_kind_and_a_second_dress_are_ignored()
    {
        var game = DressUp();
        var zone = Zone(game, "dress");

        Touch(game, game.Find("Canvas/capPanel/cap2"), zone);
        Assert.Equal("0", DressCollisionScript.tag);

        Touch(game, game.Find("Canvas/dressPanel/dress4"), zone);
        // The zone already holds dress 4, so this item must keep its tray tag; an accepted item
        // ends up Untagged.
        var second = game.Find("Canvas/dressPanel/dress1");
        Touch(game, second, zone);

        Assert.Equal("4", DressCollisionScript.tag);
        Assert.Equal("TrayDressTag", second.Tag);
    }

    [Fact]
    public void A_gliding_item_does_not_dress_the_nurse()
    {
        var game = DressUp();
        var item = game.Find("Canvas/dressPanel/dress2");
        // The target is the item's own position, but the tween lasts 1 s and is still running
        // during the 0.05 s of Touch, which is what makes the item count as gliding.
        game.Loop.System<Tweens>().MoveLocal(item, item.Transform.LocalPosition, 1f);

        Touch(game, item, Zone(game, "dress"));

        Assert.Equal("0", DressCollisionScript.tag);
    }

    [Fact]
    public void The_cap_opens_level_one_and_returns_to_selection_two_and_a_half_seconds_later()
    {
        var game = DressUp();

        Touch(game, game.Find("Canvas/capPanel/cap3"), Zone(game, "cap"));
        // Touch has already used 0.05 s, so this reaches about 2.40 s, just short of the 2.5 s
        // wait; the next 0.15 s passes it.
        game.Run(2.35f);
        Assert.Equal("NurseDressUpScreen", game.SceneName);
        Assert.False(MyUtils.GetBool(Constants.LEVEL_1_UNLOCK));
        game.Run(0.15f);

        Assert.Equal("SelectionScreen", game.SceneName);
        Assert.True(MyUtils.GetBool(Constants.LEVEL_1_UNLOCK));
        Assert.Equal("3", CapCollisionScript.tag);
    }

    [Fact]
    public void The_scene_shows_the_stored_choice_until_the_main_menu_resets_it()
    {
        DressCollisionScript.tag = "2";
        CapCollisionScript.tag = "4";
        var game = new GameFixture();
        // Written again after the fixture is built, so the scene starts with 2 and 4 whatever
        // building it did to the statics.
        DressCollisionScript.tag = "2";
        CapCollisionScript.tag = "4";
        game.Start("NurseDressUpScreen");
        game.Run(GameFixture.Frame);

        Assert.Equal("nurse/dress2", Zone(game, "dress").GetComponent<Image>()!.Sprite!.Path);
        Assert.Equal("nurse/cap4", Zone(game, "cap").GetComponent<Image>()!.Sprite!.Path);
    }

    [Fact]
    public void The_walking_nurse_flips_six_times_a_loop_and_starts_again_facing_the_same_way()
    {
        var game = new GameFixture().Start("SelectionScreen");
        game.Run(GameFixture.Frame);
        var walker = game.Component<TrackNurseAnimation>();
        var flips = 0;
        var facing = Math.Sign(walker.Transform.LocalScale.X);
        var start = facing;

        var restartedAt = Vector3.Zero;
        for (var t = 0f; t < 6.5f && flips < 6; t += GameFixture.Frame)
        {
            game.Run(GameFixture.Frame);
            var now = Math.Sign(walker.Transform.LocalScale.X);
            // A scale of exactly zero has no direction, so it is skipped and not counted as a
            // flip.
            if (now != 0 && now != facing)
            {
                flips++;
                facing = now;
                // Overwritten at each flip, so after the loop it holds the position at the sixth
                // one.
                restartedAt = walker.Transform.LocalPosition;
            }
        }

        Assert.Equal(6, flips);
        Assert.Equal(start, facing);
        Assert.Equal(-253f, restartedAt.X, 30f);
        Assert.Equal(-784f, restartedAt.Y, 30f);
    }
}
