using SniffleClinic.Engine.Core;

namespace SniffleClinic.Game.Shell;

/// <summary>The grown-ups' check in front of every way out of the game: web pages and rewarded videos all come through here.</summary>
public static class ParentalGate
{
    /// <summary>Name of the persistent canvas the gate is drawn on, over the scene and the ads.</summary>
    public const string CanvasName = "ParentalGate";

    /// <summary>Runs <paramref name="passed"/> once a grown-up has answered the gate, or at once when the gate is switched off.</summary>
    /// <remarks>A wrong answer, the close button, the back key or a scene change close the gate and drop the request; a request while the gate is open is dropped too.</remarks>
    public static void Ask(GameLoop loop, Action passed)
    {
        if (loop.Services.TryGet<ParentalGateSettings>() is { Enabled: false })
        {
            passed();
            return;
        }

        var popup = Find(loop) ?? ParentalGateParts.Build(loop.Scenes.Persistent);
        if (!popup.IsOpen)
        {
            popup.Open(SumInWords.Draw(loop.Random.For(RandomSource.Game)), passed);
        }
    }

    /// <summary>True while the gate asks its question.</summary>
    public static bool IsOpen(GameLoop loop) => Find(loop) is { IsOpen: true };

    /// <summary>The gate's pop-up once it has been built, open or not.</summary>
    public static ParentalGatePopup? Find(GameLoop loop) =>
        loop.Scenes.Persistent.Roots.FirstOrDefault(root => root.Name == CanvasName)?.GetComponent<ParentalGatePopup>();
}
