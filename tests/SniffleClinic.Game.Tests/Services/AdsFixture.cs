using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Services;
using SniffleClinic.Game.Shell;

namespace SniffleClinic.Game.Tests.PlatformServices;

/// <summary>A game with a small scene holding the ad facade and one game button under the middle of the screen.</summary>
public sealed class AdsFixture
{
    public const string SceneName = "AdsFixture";

    public AdsFixture()
    {
        Game.Loop.Scenes.Register(SceneName, Build);
        // The ad paths themselves; the parental gate before a video has tests of its own.
        Game.Loop.Services.Set(new ParentalGateSettings(Enabled: false));
    }

    public GameFixture Game { get; } = new();

    public GameLoop Loop => Game.Loop;

    /// <summary>What the scene's facade is built with.</summary>
    public bool RespawnPreviousBanner { get; set; } = true;

    /// <summary>Clicks the game button took.</summary>
    public int GameClicks { get; private set; }

    /// <summary>Loads the fixture scene and steps its first frame; returns the live facade.</summary>
    public AdsWrapper LoadScene()
    {
        Loop.Scenes.Load(SceneName);
        Loop.Step(GameFixture.Frame);
        return AdsWrapper.Instance ?? throw new Xunit.Sdk.XunitException("no live facade");
    }

    public void Run(float seconds) => Game.Run(seconds);

    private void Build(Scene scene)
    {
        scene.Add("AdsWrapper").AddComponent<AdsWrapper>().RespawnPreviousBanner = RespawnPreviousBanner;
        var button = Canvas.Create(scene).Box("GameButton", ScenePalette.Sun, 400f, 400f).AddComponent<Button>();
        button.OnClick.AddListener(() => GameClicks++);
    }
}
