/*
 * Plays the brush, salt and gel treatments in simulated steps of 0.02 s and checks the scene
 * between them. A test builds a ToolScene, gives the tray tool to the collision script on the
 * spot, starts the timeline with TouchOnce and moves time on with Run. Many checks stand just
 * before and just after an event, so adding up the Run calls gives its time. The turn number
 * starts at 2 and must reach 3 when the brush or salt is done. The gel script keeps static
 * progress as well, read through gelCount and IsDone.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Effects;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Shell;
using SniffleClinic.Game.Tools.Cleaning;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tests.Tools;

public sealed class RashCareToolTests
{
    private static readonly string[] Rashes = ["gelrash1", "gelrash2", "gelrash3", "gelrash4"];

    /// <summary>
    /// Reads only the Enabled flag, so a picture that is faded out or scaled to nothing still
    /// counts as shown. A node without an Image makes the call throw.
    /// </summary>
    private static bool Shown(GameObject node) => node.GetComponent<Image>()!.Enabled;

    private static bool ColliderOn(GameObject node) => node.GetComponent<BoxCollider>()!.Enabled;

    // Picks the tool up (the in-hand picture shows) and puts it on the spot for one fixed step: the touch that starts the tool's timeline.
    private static void TouchOnce(ToolScene tools, string spot)
    {
        // ToolScene starts with the in-hand picture off. Swapping the two here lets later checks
        // prove that the script swaps them back.
        ToolParts.SetImage(tools.Tool, false);
        ToolParts.SetImage(tools.Contact, true);
        // This step is the first 0.02 s of the timeline, so a check after Run(0.42f) falls at 0.44
        // s.
        tools.HoldOn(spot, ToolScene.Step);
    }

    [Fact]
    public void The_brush_zooms_in_scrubs_five_seconds_zooms_out_and_hands_the_turn_on_at_about_eight_seconds()
    {
        GameObject character = null!;
        var tools = ToolScene.Start("BrushCollideTag", "TrayBrush", spot =>
        {
            // Wherever the patient stood before, the brush leaves her at her rest place.
            character = spot.Parent!.Node("character", 60f, 40f);
            spot.AddComponent(new BrushCollisionScript { Character = character });
        }, "brushSpot");
        var spot = tools.Spot("brushSpot");
        // The callback above receives only the spot, so the script gets its tool here, after the
        // start and before the touch.
        spot.GetComponent<BrushCollisionScript>()!.trayBrush = tools.Tool;
        var brush = tools.Contact;
        // The controller is empty because the test watches just the Enabled flag, which has to
        // start off for the switch to be seen.
        var scrub = brush.AddComponent<Animator>();
        scrub.Controller = new AnimatorController();
        scrub.Enabled = false;
        var effects = tools.Game.Component<ParticlesManager>().finishParticles;

        TouchOnce(tools, "brushSpot");
        Assert.Equal(GameObject.Untagged, tools.Tool.Tag);
        Assert.False(ColliderOn(brush));
        Assert.False(ColliderOn(spot));
        Assert.False(Shown(spot.GetChild(0)));
        // The brush now hangs under the spot, so the local values checked at 0.44 s are relative
        // to the spot and not to the tool.
        Assert.Equal(spot, brush.Parent);

        tools.Run(0.42f);
        Assert.Equal(new Vector3(14f, -340f, 0f), character.Transform.LocalPosition);
        Assert.Equal(new Vector3(1.4f, 1.4f, 1.4f), character.Transform.LocalScale);
        Assert.Equal((new Vector3(-124f, 89f, 0f), 47f, new Vector3(0.78f, 0.78f, 0.78f)), (brush.Transform.LocalPosition, brush.Transform.LocalRotation, brush.Transform.LocalScale));
        Assert.False(scrub.Enabled);

        // Scrubbing is off at 0.44 s and on at 0.54 s, still on at 5.50 s and off at 5.54 s, which
        // brackets the five seconds.
        tools.Run(0.1f);
        Assert.True(scrub.Enabled);
        tools.Run(4.96f);
        Assert.True(scrub.Enabled);
        Assert.NotEqual(spot, effects[0].Parent);
        tools.Run(0.04f);
        Assert.False(scrub.Enabled);
        Assert.Equal(spot, effects[0].Parent);
        Assert.Contains("spot finished: brushSpot", tools.Game.Lines);

        tools.Run(0.52f);
        Assert.Equal((new Vector3(14f, -211f, 0f), Vector3.One), (character.Transform.LocalPosition, character.Transform.LocalScale));
        Assert.Equal(spot, brush.Parent);

        tools.Run(0.42f);
        Assert.Equal(tools.Tool, brush.Parent);
        // Position and scale go back to neutral under the tool, but the rotation of 47 is kept.
        Assert.Equal((Vector3.Zero, Vector3.One, 47f), (brush.Transform.LocalPosition, brush.Transform.LocalScale, brush.Transform.LocalRotation));
        Assert.Equal(2, tools.Sequence.globalLockNo);

        tools.Run(0.52f);
        Assert.Equal(new Vector3(-168f, -5f, 0f), tools.Tool.Transform.LocalPosition);
        Assert.True(Shown(tools.Tool));
        Assert.False(Shown(brush));
        Assert.False(Shown(spot));
        Assert.Equal(2, tools.Sequence.globalLockNo);
        // The steps add up to 7.00 s before this run and 8.02 s after it, so the turn must pass on
        // in between.
        tools.Run(1.02f);
        Assert.Equal(3, tools.Sequence.globalLockNo);
        Assert.DoesNotContain(tools.Game.Audio.Played, p => p.Clip is not ("finishParticleSound" or "bgMusic"));
    }

    [Fact]
    public void The_salt_shakes_three_times_swells_the_nose_to_stay_at_1_3_and_the_patient_sneezes()
    {
        GameObject nose = null!;
        GameObject splash = null!;
        var tools = ToolScene.Start("SaltCollideTag", "TraySaltTag", spot =>
        {
            nose = spot.Parent!.Box("nose", Color.White, 80f, 80f, 0f, 300f, blocksTouches: false);
            splash = spot.Parent!.Box("sneezeSplash", Color.White, 200f, 100f, 0f, 200f, blocksTouches: false);
            splash.Transform.LocalScale = Vector3.Zero;
            // The tweener rests disabled with the splash at zero size, so the full size checked
            // later shows that the treatment switched it on.
            var grow = splash.AddComponent<ScaleTweener>();
            grow.From = Vector3.Zero;
            grow.To = Vector3.One;
            grow.Duration = 0.3f;
            grow.Enabled = false;
            spot.AddComponent(new SaltCollisionScript { nose = nose, sneezeSplash = splash, returnPos = new Vector3(250f, 0f, 0f) });
        }, "saltSpot");
        var spot = tools.Spot("saltSpot");
        var script = spot.GetComponent<SaltCollisionScript>()!;
        script.traySalt = tools.Tool;
        var shaker = tools.Contact;
        var tilt = shaker.AddComponent<Animator>();
        tilt.Controller = new AnimatorController();
        tilt.Enabled = false;
        var salt = shaker.GetChild(0).AddComponent<ParticleEffect>();
        // A burst has to end before the next shake, because the loop below can only tell two
        // bursts apart by a gap between them.
        salt.Duration = 0.05f;

        TouchOnce(tools, "saltSpot");
        Assert.Equal(GameObject.Untagged, tools.Tool.Tag);
        Assert.False(ColliderOn(shaker) || ColliderOn(spot) || Shown(spot.GetChild(0)));
        Assert.Equal(spot, shaker.Parent);
        Assert.True(tilt.Enabled);

        // Shakes from 0.5 s to 1.7 s, each sprinkling the salt once.
        var sprinkles = 0;
        var wasEmitting = false;
        for (var t = 0f; t < 1.72f; t += ToolScene.Step)
        {
            tools.Run(ToolScene.Step);
            // Counts the change from not emitting to emitting: a burst seen over two steps adds 1
            // on the first and 0 on the second.
            sprinkles += salt.IsEmitting && !wasEmitting ? 1 : 0;
            wasEmitting = salt.IsEmitting;
        }

        Assert.False(tilt.Enabled);
        Assert.Equal((3, 3), (sprinkles, script.particleCount));
        Assert.Equal(new Vector3(-113f, 168f, 0f), shaker.Transform.LocalPosition);

        tools.Run(0.7f);
        Assert.Equal(tools.Tool, shaker.Parent);
        Assert.Equal(new Vector3(250f, 0f, 0f), tools.Tool.Transform.LocalPosition);
        Assert.True(Shown(tools.Tool));
        Assert.False(Shown(shaker));
        Assert.DoesNotContain(tools.Game.Audio.Played, p => p.Clip == "sneeze");

        tools.Run(0.08f);
        Assert.Contains(tools.Game.Audio.Played, p => p.Clip == "sneeze");
        Assert.Equal(new Vector3(1.3f, 1.3f, 1.3f), nose.Transform.LocalScale);
        tools.Run(0.4f);
        Assert.Equal(Vector3.One, splash.Transform.LocalScale);

        // The splash melts away over three seconds from 3 s on; the next tool lights at about 6.1 s.
        tools.Run(1.6f);
        // About 4.5 s have passed, so half of the three-second fade is done and alpha should be
        // near 1 - 1.5 / 3 = 0.5.
        Assert.InRange(splash.GetComponent<Image>()!.FadeAlpha, 0.4f, 0.6f);
        tools.Run(1.5f);
        Assert.True(Shown(splash));
        Assert.Equal(2, tools.Sequence.globalLockNo);
        tools.Run(0.1f);
        Assert.False(Shown(splash));
        Assert.Equal(3, tools.Sequence.globalLockNo);
        Assert.Equal(new Vector3(1.3f, 1.3f, 1.3f), nose.Transform.LocalScale);
        Assert.Equal(3, sprinkles);
    }

    private static ToolScene Gel()
    {
        var tools = ToolScene.Start("GelCollideTag", "TrayGelTag", spot =>
        {
            // Child 0 is the mark that ToolScene has already added; it serves as the gel blob and
            // starts hidden. The hint has to come after it, because the tests read the blob as
            // GetChild(0) and the hint as GetChild(1).
            ToolParts.SetFirstChildImage(spot, false);
            spot.Box("hint", Color.White, 60f, 60f, blocksTouches: false);
            spot.AddComponent(new GelCollisionScript
            {
                position = new Vector3(-20f, 110f, 0f),
                point1 = new Vector3(-45f, 110f, 0f),
                point2 = new Vector3(5f, 110f, 0f),
                roataion = -150f,
            });
        }, Rashes);
        // The four scripts share this one fader, which needs the finished rashes and so is added
        // after the start.
        var fades = tools.Game.Find("Canvas").AddComponent(new GelImageDisable { GelArray = [.. Rashes.Select(tools.Spot)] });
        foreach (var rash in Rashes)
        {
            var gel = tools.Spot(rash).GetComponent<GelCollisionScript>()!;
            gel.trayGel = tools.Tool;
            gel._GelImageDisable = fades;
        }

        return tools;
    }

    [Fact]
    public void Each_rash_takes_the_tube_bursts_at_once_shows_its_blob_and_hands_the_tube_back_in_under_a_second()
    {
        var tools = Gel();
        var tube = tools.Contact;
        var rash = tools.Spot("gelrash3");
        var effects = tools.Game.Component<ParticlesManager>().finishParticles;

        TouchOnce(tools, "gelrash3");
        Assert.Equal(GameObject.Untagged, tools.Tool.Tag);
        Assert.Equal(rash, tube.Parent);
        Assert.Equal(rash, effects[0].Parent);
        Assert.False(ColliderOn(rash) || Shown(rash.GetChild(1)));
        // The tube keeps its collider, unlike the brush and the shaker, since it still has other
        // rashes to touch.
        Assert.True(ColliderOn(tube));
        Assert.Equal([false, false, true, false], new[] { 1, 2, 3, 4 }.Select(GelCollisionScript.IsDone));
        Assert.Contains(tools.Game.Audio.Played, p => p.Clip == "gel");

        tools.Run(0.22f);
        Assert.Equal(-150f, tube.Transform.LocalRotation);
        Assert.False(Shown(rash.GetChild(0)));
        tools.Run(0.1f);
        Assert.True(Shown(rash.GetChild(0)));
        Assert.Equal(GameObject.Untagged, tools.Tool.Tag);
        tools.Run(0.1f);
        Assert.Equal(new Vector3(-45f, 110f, 0f), tube.Transform.LocalPosition);
        // The tag is back by 0.44 s because rashes are left to treat. After the fourth rash the
        // tool is still untagged at this same time.
        Assert.Equal("TrayGelTag", tools.Tool.Tag);

        // Brought onto the next rash while it is still on its way home, the tube is ignored.
        tools.Run(0.24f);
        Assert.Equal(tools.Tool, tube.Parent);
        tools.HoldOn("gelrash1", ToolScene.Step);
        Assert.True(ColliderOn(tools.Spot("gelrash1")));
        tools.Run(0.2f);
        Assert.Equal((Vector3.Zero, 0f), (tube.Transform.LocalPosition, tube.Transform.LocalRotation));
        Assert.Equal(new Vector3(185f, 6f, 0f), tools.Tool.Transform.LocalPosition);
        Assert.Equal(1, GelCollisionScript.gelCount);

        TouchOnce(tools, "gelrash1");
        Assert.False(ColliderOn(tools.Spot("gelrash1")));
        Assert.Equal(2, GelCollisionScript.gelCount);
    }

    [Fact]
    public void The_fourth_rash_fades_every_rash_and_blob_and_loads_the_second_screen_with_level_41()
    {
        var tools = Gel();
        // Leaving gelrash3 for last shows that the end depends on how many rashes are done, not on
        // their numbers. One second each is enough, as the tube is home by 0.90 s.
        foreach (var rash in new[] { "gelrash4", "gelrash2", "gelrash1" })
        {
            TouchOnce(tools, rash);
            tools.Run(1f);
        }

        TouchOnce(tools, "gelrash3");
        tools.Run(0.42f);
        Assert.Equal(GameObject.Untagged, tools.Tool.Tag);
        // The last rash resets the static count and flags, so zero here means that the round was
        // completed.
        Assert.Equal(0, GelCollisionScript.gelCount);
        Assert.DoesNotContain(true, new[] { 1, 2, 3, 4 }.Select(GelCollisionScript.IsDone));
        var pictures = Rashes.SelectMany(r => new[] { tools.Spot(r), tools.Spot(r).GetChild(0) }).Select(n => n.GetComponent<Image>()!).ToList();
        Assert.All(pictures, p => Assert.True(p.Enabled && p.FadeAlpha > 0.9f));

        // The checks fall at 1.40 s and 1.44 s: the pictures must be fully faded by the time the
        // screen change is logged.
        tools.Run(0.96f);
        Assert.DoesNotContain("Change Screen", tools.Game.Lines);
        tools.Run(0.04f);
        Assert.All(pictures, p => Assert.Equal(0f, p.FadeAlpha));
        Assert.Contains("Change Screen", tools.Game.Lines);
        Assert.True(tools.Game.Find("Canvas/Fade").GetComponent<Image>()!.Enabled);
        Assert.Equal(GameObject.Untagged, tools.Tool.Tag);

        // The old scene is still loaded at 2.90 s and the new one is there at 2.96 s, about a
        // second and a half after the change began.
        tools.Run(1.46f);
        Assert.Equal(ToolScene.Name, tools.Game.SceneName);
        tools.Run(0.06f);
        Assert.Equal("Character4_Screen_2", tools.Game.SceneName);
        Assert.Equal(41, Constants.LEVEL_NO);
    }
}
