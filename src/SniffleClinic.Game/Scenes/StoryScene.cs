/*
 * Builds the story scene in one pass and leaves the rest to StoryScript. The script sits on a
 * "Story" node, while the pictures it works on hang from the canvas, so Build hands it each object
 * through its fields. The drop, bud and fly are children of the patient picture and are placed
 * relative to it.
 */
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Scenes.Kit;
using SniffleClinic.Game.Services;
using SniffleClinic.Game.Shell.Menus;

namespace SniffleClinic.Game.Scenes;

/// <summary>The story of the current patient's nose, with its little loops and the start button.</summary>
public static class StoryScene
{
    public static void Build(Scene scene)
    {
        var canvas = Canvas.Create(scene);
        ShellParts.Backdrop(canvas, "story/background");
        var root = canvas.Node("Story");
        var story = root.AddComponent<StoryScript>();
        story.imagePath = "story/patient";

        var picture = canvas.Picture("storyImage", "story/patient1", 0f, 120f);
        story.storyImageGO = picture;
        story.drop = picture.Picture("drop", "story/drop", -85.5f, -45.5f);
        // The drop starts hidden twice over, by zero scale and a disabled Image, so both must
        // change before it can be seen; the fly below needs only its scale.
        story.drop.Transform.LocalScale = System.Numerics.Vector3.Zero;
        story.drop.GetComponent<Image>()!.Enabled = false;
        story.bud = picture.Picture("bud", "story/earbud", 330f, -380f);
        story.fly = picture.Picture("fly", "story/fly", -330f, 380f);
        story.fly.Transform.LocalScale = System.Numerics.Vector3.Zero;
        story.start = canvas.Button("start", "story/start", 0f, -640f, story.ButtonClick).GameObject;

        var ad = canvas.Picture("adIcon", "ui/promo-icon", 420f, -820f, 0.5f);
        root.AddComponent<AdIconForStoryScene>().consoliAdIcon = ad;
        // The same icon object goes to both the ad component and the story script, so a change
        // made through one shows in the other.
        story.consoliAdIcon = ad;

        story.LoadingScreen = ShellParts.AddLoadingPanel(canvas);
        ShellParts.AddExitPopup(canvas, isMainMenu: false);
        ShellParts.AddFade(canvas);
    }
}
