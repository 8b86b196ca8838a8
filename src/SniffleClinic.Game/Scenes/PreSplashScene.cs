using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Scenes.Kit;
using SniffleClinic.Game.Shell.Menus;

namespace SniffleClinic.Game.Scenes;

/// <summary>The first scene: the objects that live for the whole run, the logo and the loading indicator.</summary>
public static class PreSplashScene
{
    public static void Build(Scene scene)
    {
        Survivors.AddTo(scene);
        var canvas = Canvas.Create(scene);
        ShellParts.Backdrop(canvas, "backgrounds/menu");
        canvas.Picture("logo", "ui/logo", 0f, 420f);
        var manager = canvas.AddComponent<PreSplashManager>();
        manager.loading = ShellParts.AddLoadingPanel(canvas);
        ShellParts.AddExitPopup(canvas, isMainMenu: false);
        ShellParts.AddFade(canvas);
    }
}
