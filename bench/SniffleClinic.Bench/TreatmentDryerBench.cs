using BenchmarkDotNet.Attributes;
using SniffleClinic.Engine.Audio;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game;
using SniffleClinic.Game.Autoplay;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Scenes;
using SniffleClinic.Game.Scenes.Screens;
using SniffleClinic.Game.Tools.Cleaning;

namespace SniffleClinic.Bench;

/// <summary>A frame of patient 1's first screen, headless, while the dryer is held still on the wet patch.</summary>
[MemoryDiagnoser]
public class TreatmentDryerBench
{
    private const float FrameTime = 1f / 60;

    private GameLoop loop = null!;
    private DryerCollisionScript patch = null!;

    [GlobalSetup]
    public void Setup()
    {
        LaunchState.Reset();
        MyUtils.SetBool(Constants.SFX_KEY_SOUND, true);
        loop = new GameLoop();
        loop.System<AudioSystem>().Device = new SilentAudioDevice(loop.Time);
        GameBoot.Configure(loop);
        GameBoot.Start(loop, Character1Screen1.Name);
        var player = ScriptedPlayer.Install(loop, seed: 1);

        // The scripted player plays up to the dryer and is taken away once it holds it on the patch; the finger stays down.
        var dryer = loop.Scenes.Find("trayDryerHand")!;
        patch = loop.Scenes.FindObjectOfType<DryerCollisionScript>()!;
        var wet = patch.GameObject.GetComponent<Image>()!;
        for (var i = 0; i < 60 * 60 && !(wet.Color.A < 0.9f); i++)
        {
            loop.Step(FrameTime);
        }

        player.GameObject.Destroy();
        if (dryer.Tag != "DryerTag" || !(wet.Color.A < 0.9f))
        {
            throw new InvalidOperationException("the dryer never reached the wet patch");
        }

        for (var i = 0; i < 60; i++)
        {
            Frame();
        }
    }

    [Benchmark]
    public void Frame()
    {
        loop.Step(FrameTime);

        // Keeps the patch wet, so the hold never ends.
        if (patch.colliderColor.A < 0.5f)
        {
            patch.colliderColor = patch.colliderColor.WithAlpha(1f);
        }
    }
}
