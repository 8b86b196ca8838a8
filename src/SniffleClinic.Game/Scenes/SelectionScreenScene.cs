using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Art.Pictures;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Presentation;
using SniffleClinic.Game.Presentation.DressUp;
using SniffleClinic.Game.Scenes.Kit;
using SniffleClinic.Game.Shell.Menus;

namespace SniffleClinic.Game.Scenes;

/// <summary>Level selection: the dress-up button, four level buttons in play order, the video pop-ups and the settings gear.</summary>
public static class SelectionScreenScene
{
    // Button k starts patient Patients[k - 1]; the chain of unlocks then reaches every patient in this order.
    private static readonly int[] Patients = [1, 3, 4, 2];

    // Where button k stands: the player meets them as 1, 4, 2, 3, so they are laid out in that order.
    private static readonly Vector2[] Places = [new(-250f, 10f), new(-250f, -420f), new(250f, -420f), new(250f, 10f)];

    // The labels the player reads, in play order.
    private static readonly string[] Labels = ["1", "3", "4", "2"];

    // A locked level's frame stays opaque; only its portrait is dimmed.
    private static readonly Color LockedFrame = new(0.86f, 0.86f, 0.9f);

    private const float WalkerScale = 0.8f;
    private const float FloorY = -780f;
    private const float FloorDepth = 0.08f;

    public static void Build(Scene scene)
    {
        var canvas = Canvas.Create(scene);
        ShellParts.Backdrop(canvas, "backgrounds/selection");
        var root = canvas.Node("LevelSelection");
        var selection = root.AddComponent<SelectionScript>();
        canvas.Text("title", "Who needs the nose doctor?", 0f, 730f, 60f, ScenePalette.Cream);

        var dressUp = canvas.Button("nurseDressUp", "ui/level-frame", 0f, 420f, selection.NurseDressup, 0.8f);
        dressUp.GameObject.Picture("nurse", "nurse/item-cap1", 0f, 10f, 0.9f);
        dressUp.GameObject.Picture("labelPill", "ui/label-pill", 0f, -200f, 0.8f)
            .Text("label", "Dress up the nurse", 0f, 2f, 56f, Color.White, BadgePictures.LabelPillWidth - 60f);

        var buttons = new Button[5];
        var locks = new GameObject[4];
        buttons[0] = dressUp;
        for (var k = 1; k <= 4; k++)
        {
            var place = Places[k - 1];
            var patient = Patients[k - 1];
            var level = k;
            var button = canvas.Button($"level{k}", "ui/level-frame", place.X, place.Y, () => selection.LevelClicked(patient));
            button.Interactable = false;
            button.DisabledTint = LockedFrame;

            // The open level's star: its points shine out round the portrait, over the frame.
            var openFace = button.GameObject.Picture("openFace", "ui/star", 0f, 4f, 2.2f);
            openFace.SetActive(false);
            var badge = button.GameObject.Button("videoBadge", "ui/video-badge", 104f, -104f, () => selection.WatchVideoPopup(level + 1), 0.8f);
            var face = button.GameObject.Picture("face", $"patients/{patient}/face", 0f, 10f);
            face.AddComponent<DimmedWhileLocked>().button = button;
            locks[k - 1] = button.GameObject.Picture("lock", "ui/lock", -96f, 100f, 0.7f);
            button.GameObject.AddComponent(new LockedLevelNudge { button = button, padlock = locks[k - 1], videoBadge = badge.GameObject });
            button.GameObject.Picture("numberPlate", "ui/number-plate", -112f, -110f, 0.9f)
                .Text("number", Labels[k - 1], 0f, 2f, 66f, ScenePalette.Ink, 100f).OutlineWidth = 0f;
            buttons[k] = button;
        }

        // The nurse on her rounds along the floor, under the buttons; she lets every touch through. Her walk's
        // zig-zag spans the whole screen's height, so the floor flattens it: its depth is her walk's height.
        var floor = canvas.Node("floor", 0f, FloorY);
        floor.Transform.LocalScale = new Vector3(1f, FloorDepth, 1f);
        var walker = floor.Picture("walkingNurse", "nurse/walker", -253f, -784f);
        walker.Transform.LocalScale = new Vector3(WalkerScale, WalkerScale / FloorDepth, 1f);
        walker.AddComponent<TrackNurseAnimation>();
        selection.levelbuttons = buttons;
        selection.levelsLock = locks;
        AddSettings(canvas);
        selection.watchVideoPopGo = AddPopup(canvas, "watchVideoPopup", "Open this patient?", "Watch a short video and the door opens!", selection, withWatch: true);
        selection.watchVideoFailedPopGo = AddPopup(canvas, "watchVideoFailedPopup", "No video right now", "Please check the internet and try again later.", selection, withWatch: false);
        selection.loading = ShellParts.AddLoadingPanel(canvas);
        FinishEffects.Add(canvas);
        ShellParts.AddExitPopup(canvas, isMainMenu: false);
        ShellParts.AddFade(canvas);
    }

    private static GameObject AddPopup(GameObject canvas, string name, string title, string text, SelectionScript selection, bool withWatch)
    {
        var popup = canvas.Node(name);
        popup.Transform.LocalScale = Vector3.Zero;
        popup.Box("backdrop", ScenePalette.Backdrop, Canvas.Width * 2f, Canvas.Height * 2f);
        var panel = popup.Picture("panel", "ui/panel");
        panel.Text("title", title, 0f, 200f, 58f, ScenePalette.Teal, 720f);
        panel.Text("text", text, 0f, 70f, 36f, ScenePalette.Ink, 680f).OutlineWidth = 0f;
        if (withWatch)
        {
            panel.Button("watch", "ui/video-badge", 0f, -130f, selection.WatchVideoToUnLocK, 1.2f);
            panel.Text("watchLabel", "Watch", 0f, -240f, 44f, ScenePalette.Teal, 300f);
        }

        panel.Button("close", "ui/buttons/close", 330f, 290f, () => selection.close(popup), 0.7f);
        return popup;
    }

    private static void AddSettings(GameObject canvas)
    {
        var menu = canvas.Node("settings", 430f, 580f);
        var settings = menu.AddComponent<SettingButtonsScript>();
        settings.homeBtn = menu.Button("home", "ui/buttons/home", 0f, 0f, settings.HomeButtonClick, 0.55f);
        settings.musicBtn = menu.Button("music", "ui/buttons/music-on", 0f, 0f, settings.MusicBtnClick, 0.55f);
        settings.rateBtn = menu.Button("rate", "ui/buttons/rate", 0f, 0f, settings.RateButtonClick, 0.55f);
        settings.settingBtn = menu.Button("gear", "ui/buttons/settings", 0f, 0f, settings.settingBtnClick, 0.7f);
        settings.musicOnLocation = "ui/buttons/music-on";
        settings.musicOffLocation = "ui/buttons/music-off";
    }
}
