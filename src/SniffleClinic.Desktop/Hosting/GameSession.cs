using SniffleClinic.Desktop.Options;
using SniffleClinic.Desktop.Services;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Platform;
using SniffleClinic.Engine.Storage;
using SniffleClinic.Game.Autoplay;
using SniffleClinic.Game.Scenes;
using SniffleClinic.Game.Services;
using SniffleClinic.Game.Services.DemoAds;
using SniffleClinic.Game.Shell;

namespace SniffleClinic.Desktop.Hosting;

/// <summary>The game loop with the desktop's platform services, the preference store and the scene list, ready to start.</summary>
internal sealed class GameSession
{
    /// <summary>Seed of the scripted player's choices, so an autoplay run is the same every time.</summary>
    public const int AutoplaySeed = 1;

    private readonly HostOptions options;

    private GameSession(HostOptions options, GameLoop loop, DesktopApplication application, JsonFilePreferenceStore store)
    {
        this.options = options;
        Loop = loop;
        Application = application;
        Store = store;
    }

    public GameLoop Loop { get; }

    public DesktopApplication Application { get; }

    public JsonFilePreferenceStore Store { get; }

    /// <param name="saving">False reads the progress but writes nothing in the data folder: no preferences, analytics or reminders.</param>
    /// <exception cref="OptionException">The --scene option names no scene of the game.</exception>
    public static GameSession Create(HostOptions options, HostSettings settings, DataFolder folder, HostLog log, bool saving)
    {
        var loop = new GameLoop(log.Write);
        var write = loop.Log.Write;
        GameBoot.Configure(loop);
        if (options.Scene is { } scene && loop.Scenes.IndexOf(scene) < 0)
        {
            throw new OptionException($"no scene is called \"{scene}\"; the scenes are {string.Join(", ", loop.Scenes.Names)}");
        }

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
        var gate = options.ParentalGate ?? settings.ParentalGate.Enabled;
        loop.Services.Set(new ParentalGateSettings(gate));
        write(gate ? "parental gate: on" : "parental gate: off");
        DemoAds.Install(loop, settings.Ads.Enabled);
        write(settings.Ads.Enabled ? "ads: demo placeholders" : "ads: off");

        var store = new JsonFilePreferenceStore(folder.PreferencesFile, write, saves: saving);
        if (options.ResetProgress)
        {
            store.DeleteAll();
            write("progress reset");
        }

        MyUtils.Store = store;
        write(saving ? $"data folder: {folder.Root}" : $"data folder: {folder.Root} (read only: nothing is saved this run)");
        return new GameSession(options, loop, application, store);
    }

    /// <summary>Loads the first scene (or the chosen one), with the scripted player when asked.</summary>
    public void Start()
    {
        if (options.Autoplay)
        {
            ScriptedPlayer.Install(Loop, AutoplaySeed);
            Loop.Log.Write("autoplay: the scripted player is playing");
        }

        GameBoot.Start(Loop, options.Scene);
    }

    /// <summary>True once the game asked to quit.</summary>
    public bool QuitRequested => Application.QuitRequested;

    /// <summary>Writes what the store could not write yet.</summary>
    public void Finish() => Store.Save();
}
