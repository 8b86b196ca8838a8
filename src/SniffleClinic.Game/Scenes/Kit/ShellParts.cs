using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Shell;
using SniffleClinic.Game.Shell.Menus;

namespace SniffleClinic.Game.Scenes.Kit;

/// <summary>The parts every menu and treatment scene shares: backdrop, fade overlay, exit pop-up, loading panel.</summary>
public static class ShellParts
{
    /// <summary>A full-screen picture behind everything else.</summary>
    public static GameObject Backdrop(GameObject canvas, string path) => canvas.Picture("background", path);

    /// <summary>The black overlay in front of everything; add it last so it draws on top.</summary>
    public static Fade AddFade(GameObject canvas, bool delayFadeInStart = false)
    {
        var overlay = canvas.Box("Fade", Color.Black, Canvas.Width, Canvas.Height);
        var fade = overlay.AddComponent<Fade>();
        fade.delayFadeInStart = delayFadeInStart;
        return fade;
    }

    /// <summary>The exit pop-up with its yes and no buttons; in the main menu also the visible exit button.</summary>
    public static Exit AddExitPopup(GameObject canvas, bool isMainMenu)
    {
        var root = canvas.Node("Exit");
        var exit = root.AddComponent<Exit>();
        exit.isMainMenu = isMainMenu;
        exit.exitButtonGO = root.Button("exitButton", "ui/buttons/close", -455f, 700f, exit.ExitClicked, 0.8f).GameObject;

        var parent = root.Node("exitPopupParent");
        parent.Box("backdrop", ScenePalette.Backdrop, Canvas.Width, Canvas.Height);
        var popup = parent.Picture("popup", "ui/panel", 0f, 0f);
        popup.Transform.LocalScale = Vector3.Zero;
        popup.Text("title", "Leaving so soon?", 0f, 190f, 64f, ScenePalette.Teal);
        popup.Text("question", "Do you want to close the clinic?", 0f, 60f, 40f, ScenePalette.Ink, 700f).OutlineWidth = 0f;
        popup.Button("yes", "ui/buttons/yes", -160f, -170f, exit.YesClick);
        popup.Button("no", "ui/buttons/no", 160f, -170f, exit.NoClick);
        parent.SetActive(false);
        exit.exitPopupParent = parent;
        exit.popup = popup;
        return exit;
    }

    /// <summary>The hidden loading panel with its falling drop.</summary>
    public static GameObject AddLoadingPanel(GameObject canvas)
    {
        var loading = canvas.Node("loading");
        loading.Box("backdrop", ScenePalette.Backdrop, Canvas.Width, Canvas.Height);
        loading.Picture("logo", "ui/logo", 0f, 615f, 0.72f);
        var panel = loading.Picture("panel", "ui/loading/panel", 0f, -40f);
        var drop = panel.Picture("drop", "ui/loading/drop", 0f, 0f);
        drop.Transform.LocalScale = Vector3.Zero;
        drop.GetComponent<Image>()!.Enabled = false;
        var script = drop.AddComponent<LoadingScript>();
        script.initialPos = new Vector3(-318f, 50f, 0f);
        script.finalPos = new Vector3(-318f, -50f, 0f);
        script.delay = 1.2f;
        script.time = 0.5f;
        loading.SetActive(false);
        return loading;
    }
}
