using System.Numerics;
using SniffleClinic.Engine.Audio;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Platform.Fakes;
using SniffleClinic.Engine.Storage;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Scenes;
using SniffleClinic.Game.Services;

namespace SniffleClinic.Game.Tests;

/// <summary>A fresh game on a loop with in-memory storage and recording services, driven by simulated frames.</summary>
public sealed class GameFixture
{
    public const float Frame = 1f / 60f;

    /// <param name="keepsLog">False formats every line as the desktop's log does but keeps none, so a frame's allocations are the game's own.</param>
    public GameFixture(bool keepsLog = true)
    {
        LaunchState.Reset();
        MyUtils.Store = Store;
        Loop = new GameLoop(keepsLog ? line => StampedLines.Add(line.ToString()) : null);
        Loop.Services.Set<Engine.Platform.IApplication>(Application);
        Loop.Services.Set<Engine.Platform.IAnalyticsService>(Analytics);
        Loop.Services.Set(new LinkSettings("https://privacy.example/", "https://store.example/details?id=", "https://store.example/dev"));
        Audio = new SilentAudioDevice(Loop.Time);
        Loop.System<AudioSystem>().Device = Audio;
        GameBoot.Configure(Loop);
    }

    public GameLoop Loop { get; }

    public MemoryPreferenceStore Store { get; } = new();

    public FakeApplication Application { get; } = new();

    public RecordingAnalytics Analytics { get; } = new();

    public SilentAudioDevice Audio { get; private set; }

    /// <summary>The log as written, each line after its time and frame.</summary>
    public List<string> StampedLines { get; } = [];

    /// <summary>The log lines without their stamps.</summary>
    public IReadOnlyList<string> Lines => StampedLines.Select(Logger.Text).ToList();

    public Input Input => Loop.System<Input>();

    public string SceneName => Loop.Scenes.ActiveName;

    /// <summary>The analytics events as "event/parameter/value".</summary>
    public IEnumerable<string> Events => Analytics.Events.Select(e => $"{e.Name}/{e.ParameterName}/{e.ParameterValue}");

    public GameFixture Start(string? scene = null)
    {
        GameBoot.Start(Loop, scene);
        return this;
    }

    /// <summary>Steps whole frames until <paramref name="seconds"/> of real time have passed.</summary>
    public void Run(float seconds)
    {
        var frames = (int)MathF.Round(seconds / Frame);
        for (var i = 0; i < frames; i++)
        {
            Loop.Step(Frame);
        }
    }

    /// <summary>Steps frames until the condition holds; fails after the limit.</summary>
    public void RunUntil(Func<bool> condition, float limitSeconds = 30f)
    {
        for (var t = 0f; t < limitSeconds; t += Frame)
        {
            if (condition())
            {
                return;
            }

            Loop.Step(Frame);
        }

        Assert.Fail($"still waiting after {limitSeconds} s in scene {SceneName}; last log lines:\n" + string.Join("\n", StampedLines.TakeLast(12)));
    }

    /// <summary>An active object by name or path in the loaded scenes.</summary>
    public GameObject Find(string nameOrPath) =>
        Loop.Scenes.Find(nameOrPath) ?? throw new Xunit.Sdk.XunitException($"no active {nameOrPath} in {SceneName}");

    /// <summary>Presses and releases the pointer on an object's picture, one frame each.</summary>
    public void Tap(string nameOrPath) => Tap(Find(nameOrPath));

    public void Tap(GameObject target)
    {
        var screen = Loop.System<Camera>().WorldToScreen(target.GetComponent<Graphic>()?.WorldCenter ?? new Vector2(target.Transform.Position.X, target.Transform.Position.Y));
        Input.SetPointer(screen, true);
        Loop.Step(Frame);
        Input.SetPointer(screen, false);
        Loop.Step(Frame);
    }

    public void PressKey(Key key)
    {
        Input.SetKey(key, true);
        Loop.Step(Frame);
        Input.SetKey(key, false);
        Loop.Step(Frame);
    }

    public T Component<T>() where T : class =>
        Loop.Scenes.FindObjectOfType<T>() ?? throw new Xunit.Sdk.XunitException($"no {typeof(T).Name} in {SceneName}");
}
