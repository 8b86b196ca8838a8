using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Presentation;
using SniffleClinic.Game.Scenes.Kit;

namespace SniffleClinic.Game.Scenes;

/// <summary>Patient 1's second screen, for now only the patient and a card saying the treatment goes on soon.</summary>
public static class Character1Screen2Scene
{
    public const string Name = "Character1_Screen_2";

    public static void Build(Scene scene)
    {
        var canvas = Canvas.Create(scene);
        ShellParts.Backdrop(canvas, "backgrounds/ward");
        TreatmentKit.Patient(canvas, 1, 0f, 110f, new ExpressionsScreen2());
        var card = canvas.Picture("card", "ui/panel", 0f, -600f, 0.7f);
        card.Text("title", "To be continued...", 0f, 40f, 80f, ScenePalette.Teal, 760f);
        PausePopup.Add(canvas);
        ShellParts.AddExitPopup(canvas, isMainMenu: false);
        ShellParts.AddFade(canvas);
    }
}
