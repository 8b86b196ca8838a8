using BenchmarkDotNet.Attributes;
using SniffleClinic.Engine.Audio;
using SniffleClinic.Engine.Core;
using SniffleClinic.Game;
using SniffleClinic.Game.Scenes;

namespace SniffleClinic.Bench;

/// <summary>
/// A headless frame of each scene at rest, after its opening has played; the allocated column is what the scene's own
/// loops (blinks, walks, pulses) start, spread over the frames, since a frame that starts nothing allocates nothing.
/// </summary>
[MemoryDiagnoser]
public class SceneRestBench
{
    private const float FrameTime = 1f / 60;

    private GameLoop loop = null!;

    [Params("SplashScreen", "SelectionScreen", "NurseDressUpScreen", "StoryScene", "Character1_Screen_1", "Character1_Screen_2", "Sandbox")]
    public string Scene { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        LaunchState.Reset();
        loop = new GameLoop();
        loop.System<AudioSystem>().Device = new SilentAudioDevice(loop.Time);
        GameBoot.Configure(loop);
        GameBoot.Start(loop, Scene);
        for (var i = 0; i < 5 * 60; i++)
        {
            loop.Step(FrameTime);
        }
    }

    [Benchmark]
    public void Frame() => loop.Step(FrameTime);
}
