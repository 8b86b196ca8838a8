using SniffleClinic.Desktop.Options;
using SniffleClinic.Engine.Replay;
using SniffleClinic.Game.Scenes;

namespace SniffleClinic.Desktop.Hosting;

/// <summary>What a recording keeps of how the run started: the first scene and the settings that change play.</summary>
internal sealed record RecordedStart(string Scene, bool Ads, bool ParentalGate)
{
    private const string SceneName = "scene";
    private const string AdsName = "ads";
    private const string GateName = "parentalGate";

    public static RecordedStart Of(HostOptions options, HostSettings settings) =>
        new(options.Scene ?? GameBoot.FirstScene, settings.Ads.Enabled, options.ParentalGate ?? settings.ParentalGate.Enabled);

    /// <exception cref="RecordingFileException">The recording does not say how it started, or says it in a way this game does not know.</exception>
    public static RecordedStart From(Recording recording, string path, IReadOnlyList<string> scenes)
    {
        var start = recording.Start;
        var scene = start.GetValueOrDefault(SceneName);
        if (scene is null || !scenes.Contains(scene))
        {
            throw new RecordingFileException($"{path} starts in a scene this game does not have (\"{scene}\")");
        }

        return new RecordedStart(scene, Switch(start, AdsName, path), Switch(start, GateName, path));
    }

    public IReadOnlyDictionary<string, string> ToDictionary() => new Dictionary<string, string>
    {
        [SceneName] = Scene,
        [AdsName] = Ads ? "on" : "off",
        [GateName] = ParentalGate ? "on" : "off",
    };

    private static bool Switch(IReadOnlyDictionary<string, string> start, string name, string path) => start.GetValueOrDefault(name) switch
    {
        "on" => true,
        "off" => false,
        var other => throw new RecordingFileException($"{path} does not say whether {name} was on or off (\"{other}\")"),
    };
}
