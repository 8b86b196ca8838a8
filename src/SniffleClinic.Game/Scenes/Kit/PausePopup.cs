/*
 * Builds the pause button and its hidden pop-up under one root node, and connects their clicks to
 * the Pause component there. The button stays outside the pop-up's parent, so it remains visible
 * while that parent is inactive.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Shell;

namespace SniffleClinic.Game.Scenes.Kit;

/// <summary>The pause button of a treatment screen, under the top banner, and its pop-up with resume and home.</summary>
public static class PausePopup
{
    public static Pause Add(GameObject canvas)
    {
        var root = canvas.Node("Pause");
        var pause = root.AddComponent<Pause>();
        // The scene is found by name, so reordering the scene list is harmless but renaming the
        // scene must be matched here.
        pause.selectionSceneIndex = canvas.Loop.Scenes.IndexOf("SelectionScreen");
        root.Button("pauseButton", "ui/buttons/pause", 465f, 745f, pause.PauseClicked, 0.62f);

        var parent = root.Node("pausePopupParent");
        parent.Box("backdrop", ScenePalette.Backdrop, Canvas.Width, Canvas.Height);
        var popup = parent.Picture("popup", "ui/panel", 0f, 120f);
        // Starts at zero scale: activating the parent alone shows just the backdrop until the
        // panel is scaled up too.
        popup.Transform.LocalScale = Vector3.Zero;
        popup.Text("title", "Paused", 0f, 190f, 72f, ScenePalette.Teal);
        popup.Button("resume", "ui/play", -170f, -90f, pause.ResumeClick, 0.6f);
        popup.Button("home", "ui/buttons/home", 170f, -90f, pause.Home);
        parent.SetActive(false);
        pause.pausePopupParent = parent;
        pause.popup = popup;
        return pause;
    }
}
