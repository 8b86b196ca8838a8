using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Effects;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Shell.Menus;

namespace SniffleClinic.Game.Scenes.Kit;

/// <summary>
/// The patient-completed pop-up: a panel that springs open when its animator is enabled, home and replay buttons,
/// and two bursts of confetti (its children 1 and 2) that play as they are shown.
/// </summary>
public static class CompletedPopup
{
    private static readonly Color[] ConfettiColours =
    [
        Color.FromBytes(0xFF, 0xD3, 0x4E), Color.FromBytes(0xFF, 0x6B, 0x6B), Color.FromBytes(0x7F, 0xE3, 0xC4),
        Color.FromBytes(0xA7, 0x7B, 0xE8),
    ];

    /// <summary>The hidden pop-up, whose replay button calls <paramref name="replay"/>.</summary>
    public static GameObject Add(GameObject canvas, Action replay)
    {
        // High enough that the big banner at the bottom leaves the panel's frame clear.
        var popup = canvas.Node("FinalPopup", 0f, 150f);
        popup.Transform.LocalScale = Vector3.Zero;
        var panel = popup.Picture("panel", "ui/complete-panel");
        var settings = popup.AddComponent<SettingButtonsScript>();
        settings.homeBtn = panel.Button("home", "ui/buttons/home", -150f, -370f, settings.HomeButtonClick2);
        panel.Button("replay", "ui/buttons/replay", 150f, -370f, replay);
        Confetti(popup, "confettiLeft", -280f, 0);
        Confetti(popup, "confettiRight", 280f, 2);
        var opening = popup.AddComponent<Animator>();
        opening.Controller = Opening();
        opening.Enabled = false;
        return popup;
    }

    // Thrown up from a top corner of the panel, as it is shown.
    private static void Confetti(GameObject popup, string name, float x, int colour)
    {
        var node = popup.Node(name, x, 380f);
        var burst = FinishEffects.OneShot(node, "fx/confetti", ConfettiColours[colour], count: 40, speed: 4.5f);
        burst.PlayOnEnable = true;
        burst.Direction = 90f - x / 10f;
        burst.Spread = 110f;
        burst.Lifetime = new FloatRange(1.6f, 2.4f);
        burst.Gravity = new Vector2(0f, -4f);
        burst.StartSize = 0.22f;
        burst.EndSize = 0.16f;
        burst.RotationSpeed = new FloatRange(-240f, 240f);
        burst.EndColor = ConfettiColours[colour + 1];
        node.SetActive(false);
    }

    private static AnimatorController Opening()
    {
        var controller = new AnimatorController();
        controller.AddState("Open", new AnimationClip(0.5f)
            .Curve(AnimatedProperty.ScaleX, new Keyframe(0f, 0f), new Keyframe(0.32f, 1.08f), new Keyframe(0.5f, 1f))
            .Curve(AnimatedProperty.ScaleY, new Keyframe(0f, 0f), new Keyframe(0.32f, 1.08f), new Keyframe(0.5f, 1f)));
        return controller;
    }
}
