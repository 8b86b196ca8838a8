using SniffleClinic.Desktop.Options;
using SniffleClinic.Desktop.Services;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Platform;
using SniffleClinic.Engine.Replay;
using SniffleClinic.Engine.Storage;
using SniffleClinic.Game.Autoplay;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Scenes;
using SniffleClinic.Game.Services;
using SniffleClinic.Game.Shell;
using SniffleClinic.Game.Services.DemoAds;

namespace SniffleClinic.Desktop.Hosting;

/// <summary>The game loop with the desktop's platform services, the preference store and the scene list, ready to start.</summary>
internal sealed class GameSession
{
    /// <summary>Seed of the run with the scripted player, so an autoplay run is the same every time.</summary>
    public const int AutoplaySeed = 1;

    private readonly HostOptions options;
    private readonly RecordedStart start;
    private Recorder? recorder;

    private GameSession(HostOptions options, RecordedStart start, GameLoop loop, DesktopApplication application, JsonFilePreferenceStore store, Replayer? replay)
    {
        this.options = options;
        this.start = start;
        Loop = loop;
        Application = application;
        Store = store;
        Replay = replay;
    }

    public GameLoop Loop { get; }

    public DesktopApplication Application { get; }

    public JsonFilePreferenceStore Store { get; }

    /// <summary>The recording being played back instead of live input, or null.</summary>
    public Replayer? Replay { get; }

    /// <param name="saving">False reads the progress but writes nothing in the data folder: no preferences, analytics or reminders.</param>
    /// <param name="replaying">The recording to play back; it fixes the first scene, the settings that change play and the progress, and nothing is saved.</param>
    /// <exception cref="OptionException">The --scene option names no scene of the game.</exception>
    /// <exception cref="RecordingFileException">The recording starts in a way this game does not know.</exception>
    public static GameSession Create(HostOptions options, HostSettings settings, DataFolder folder, HostLog log, bool saving, Recording? replaying) =>
        Create(NewLoop(options, log, replaying), options, settings, folder, saving, replaying);

    /// <summary>A loop with the game's pictures and scenes, writing to the log: quick, so --scene and a recording's start are checked before anything slow starts.</summary>
    /// <exception cref="OptionException">The --scene option names no scene of the game.</exception>
    /// <exception cref="RecordingFileException">The recording starts in a way this game does not know.</exception>
    public static GameLoop NewLoop(HostOptions options, HostLog log, Recording? replaying)
    {
        var loop = new GameLoop(log.Write);
        GameBoot.Configure(loop);
        if (options.Scene is { } scene && loop.Scenes.IndexOf(scene) < 0)
        {
            throw new OptionException($"no scene is called \"{scene}\"; the scenes are {string.Join(", ", loop.Scenes.Names)}");
        }

        if (replaying is not null)
        {
            RecordedStart.From(replaying, options.Replay!, loop.Scenes.Names);
        }

        return loop;
    }

    /// <summary>The loop with the desktop's services and the preference store; may run on another thread while nothing else uses the loop.</summary>
    /// <param name="saving">False reads the progress but writes nothing in the data folder: no preferences, analytics or reminders.</param>
    /// <param name="replaying">The recording to play back, already checked by <see cref="NewLoop"/>.</param>
    public static GameSession Create(GameLoop loop, HostOptions options, HostSettings settings, DataFolder folder, bool saving, Recording? replaying)
    {
        var write = loop.Log.Write;
        var start = replaying is null ? RecordedStart.Of(options, settings) : RecordedStart.From(replaying, options.Replay!, loop.Scenes.Names);
        saving &= replaying is null;
        var application = new DesktopApplication(
            settings.ApplicationIdentifier,
            new BrowserOpener(write),
            // The demo ads need no network, so the interfaces alone tell whether the machine is online.
            ReachabilityMonitor.ForAddress(null));
        loop.Services.Set<IApplication>(application);
        if (saving)
        {
            loop.Services.Set<IAnalyticsService>(new JsonLinesAnalytics(folder.Root, settings.AnalyticsMaxFileBytes, TimeProvider.System, write));
            loop.Services.Set<INotificationService>(new FileNotificationService(folder.Root, TimeProvider.System, write));
        }

        loop.Services.Set(new LinkSettings(settings.Links.PrivacyPolicy, settings.Links.StoreDetails, settings.Links.DeveloperPage));
        loop.Services.Set(new ParentalGateSettings(start.ParentalGate));
        write(start.ParentalGate ? "parental gate: on" : "parental gate: off");
        DemoAds.Install(loop, start.Ads);
        write(start.Ads ? "ads: demo placeholders" : "ads: off");

        var store = new JsonFilePreferenceStore(folder.PreferencesFile, write, saves: saving);
        if (options.ResetProgress)
        {
            store.DeleteAll();
            write("progress reset");
        }

        MyUtils.Store = store;
        write(saving ? $"data folder: {folder.Root}" : $"data folder: {folder.Root} (read only: nothing is saved this run)");

        // A new seed each launch, so the game's random choices change from play to play.
        loop.Random.Seed = options.Autoplay ? AutoplaySeed : Random.Shared.Next();
        write($"random seed: {loop.Random.Seed}");
        Replayer? replay = null;
        if (replaying is not null)
        {
            replay = new Replayer(loop, replaying);
            MyUtils.Store = replay.Store;
            write($"replaying {options.Replay} ({replaying.Frames} frames, seed {replaying.Seed}); the stored progress is the recording's and nothing is saved");
        }

        return new GameSession(options, start, loop, application, store, replay);
    }

    /// <summary>Loads the first scene (or the chosen one), with the scripted player when asked, recording from here when asked.</summary>
    public void Start()
    {
        if (options.Record is not null)
        {
            recorder = new Recorder(Loop, Store, start.ToDictionary());
            MyUtils.Store = recorder.Store;
            Loop.Log.Write($"recording to {options.Record} (seed {Loop.Random.Seed})");
        }

        if (options.Autoplay)
        {
            ScriptedPlayer.Install(Loop, AutoplaySeed);
            Loop.Log.Write("autoplay: the scripted player is playing");
        }

        GameBoot.Start(Loop, start.Scene == GameBoot.FirstScene ? null : start.Scene);
    }

    /// <summary>Steps one frame: of <paramref name="realDelta"/> seconds with live input, or the recording's next frame when replaying.</summary>
    public void Step(float realDelta)
    {
        if (Replay is { } replay)
        {
            replay.StepFrame();
        }
        else
        {
            Loop.Step(realDelta);
        }
    }

    /// <summary>True once the game asked to quit, or the replay has played or left its recording.</summary>
    public bool Finished => Application.QuitRequested || Replay is { IsFinished: true };

    /// <summary>Writes what the store could not write yet and the recording, and says how a replay went.</summary>
    /// <param name="result">The exit code of the run so far.</param>
    /// <returns>The exit code: a failure when the recording could not be written or the replay diverged.</returns>
    public int Finish(int result)
    {
        Store.Save();
        if (recorder is not null && options.Record is { } path)
        {
            var recording = recorder.Finish();
            recorder = null;
            try
            {
                RecordingFile.Write(path, recording);
                Loop.Log.Write($"recording saved: {path} ({recording.Frames} frames)");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Loop.Log.Error($"could not write the recording {path}: {e.Message}");
                Console.Error.WriteLine(TerminalText.Printable($"could not write the recording {path}: {e.Message}"));
                return HostRunner.Failure;
            }
        }

        return Replay is { } replay ? ReplayOutcome(replay, result) : result;
    }

    // One line either way: what matched, or the frame where the replay left its recording.
    private int ReplayOutcome(Replayer replay, int result)
    {
        var path = options.Replay;
        if (replay.Divergence is { } divergence)
        {
            Loop.Log.Error(divergence);
            Console.Error.WriteLine(TerminalText.Printable($"{path}: {divergence}"));
            return HostRunner.Failure;
        }

        var played = Loop.Time.FrameCount;
        var matched = played >= replay.Frames ? $"all {replay.Frames} frames" : $"the first {played} of {replay.Frames} frames";
        var line = $"replay of {path} matched {matched}: the same scenes, stored keys and events";
        Loop.Log.Write(line);
        Console.WriteLine(TerminalText.Printable(line));
        return result;
    }
}
