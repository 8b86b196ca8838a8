using System.Numerics;
using SniffleClinic.Engine.Audio;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Scenes;
using SniffleClinic.Game.Scenes.Screens;
using SniffleClinic.Game.Tests.Tools.Instruments;
using SniffleClinic.Game.Treatment;
using SniffleClinic.Game.Treatment.Feedback;

namespace SniffleClinic.Game.Tests.Performance;

/// <summary>
/// Once a scene has settled, a frame allocates nothing: not at rest, with its blinks, pulses and prompts coming round,
/// and not while the lit tool is dragged round. Only the frames in which something begins (a pick-up's reaction, a
/// spot reached or finished, a tool lit, the screen done) may make new things.
/// </summary>
public sealed class FrameAllocationTests
{
    // Long enough for everything a scene repeats (the blink, the pulses, the idle prompt's hand) to come round once
    // before measuring and again while measuring.
    private const float SettleSeconds = 12f;
    private const float RestSeconds = 12f;
    private const float DragSeconds = 4f;
    private const float ReactionSeconds = 1.75f;

    // The pre-splash scene hands over to the main menu by itself at 3 s; it is measured once its loading drop runs.
    private const float PreSplashSettleSeconds = 2.1f;

    public static TheoryData<string> Scenes => [.. new GameFixture().Loop.Scenes.Names];

    public static TheoryData<string> Screens => [.. TreatmentScreens.All.Select(t => t.Name)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_scene_at_rest_allocates_in_no_frame(string scene)
    {
        var game = Quiet().Start(scene);
        game.Run(scene == GameBoot.FirstScene ? PreSplashSettleSeconds : SettleSeconds);

        var allocating = new List<string>();
        var frames = 0;
        for (; frames < RestSeconds / GameFixture.Frame && game.SceneName == scene; frames++)
        {
            if (Step(game) is > 0 and var bytes && game.SceneName == scene)
            {
                allocating.Add($"#{frames} {bytes} B");
            }
        }

        Assert.True(frames > 30, $"{scene} left after {frames} frames");
        Assert.True(allocating.Count == 0, $"{allocating.Count} of {frames} frames of {scene} allocated: {string.Join(", ", allocating.Take(20))}");
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Dragging_the_lit_tool_round_allocates_in_no_frame(string screen)
    {
        var game = Quiet().Start(screen);
        var opened = new InstrumentScreen(game);
        opened.Run(2.1f);
        opened.ClipTheNose();
        game.Run(3f);
        var tool = game.Component<ToolPrompts>().LitTool() ?? throw new Xunit.Sdk.XunitException($"no tool lit in {screen}");
        var camera = game.Loop.System<Camera>();
        var grab = tool.GetComponent<Graphic>()!.WorldCenter;
        game.Input.SetPointer(camera.WorldToScreen(grab), true);
        game.Loop.Step(GameFixture.Frame);
        game.Input.SetPointer(camera.WorldToScreen(grab + new Vector2(0f, 0.5f)), true);
        game.Loop.Step(GameFixture.Frame);

        // Round and round below the patient, the tool following the pointer; the patient's face answers the pick-up first.
        var allocating = new List<string>();
        var moved = 0f;
        for (var frame = 0; frame < (ReactionSeconds + DragSeconds) / GameFixture.Frame; frame++)
        {
            var angle = frame / 20f;
            game.Input.SetPointer(camera.WorldToScreen(grab + new Vector2(MathF.Cos(angle) * 0.8f, 0.8f + MathF.Sin(angle) * 0.2f)), true);
            if (Step(game) is > 0 and var bytes && frame >= ReactionSeconds / GameFixture.Frame)
            {
                allocating.Add($"#{frame} {bytes} B");
            }

            moved = MathF.Max(moved, Vector2.Distance(grab, tool.GetComponent<Graphic>()!.WorldCenter));
        }

        Assert.True(moved > 0.5f || tool.GetComponent<TouchTools2>() is not null, $"{tool.Name} did not follow the pointer");
        Assert.True(allocating.Count == 0, $"{allocating.Count} frames of dragging {tool.Name} in {screen} allocated: {string.Join(", ", allocating.Take(20))}");
    }

    private static long Step(GameFixture game)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Loop.Step(GameFixture.Frame);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    // Neither the log's lines nor the sounds played are kept, as on the desktop: the fixture's records are not the game's.
    private static GameFixture Quiet()
    {
        var game = new GameFixture(keepsLog: false);
        game.Loop.System<AudioSystem>().Device = new UnheardAudio();
        return game;
    }

    private sealed class UnheardAudio : IAudioDevice
    {
        private int lastVoice;

        public int StartVoice(AudioClip clip, float volume, bool loop) => ++lastVoice;

        public void StopVoice(int voice) { }

        public void SetVoiceVolume(int voice, float volume) { }
    }
}
