using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Layout;

namespace SniffleClinic.Game.Shell;

/// <summary>The parental gate's pop-up: a backdrop that takes every touch, the panel with the question, the answer slots and a keypad.</summary>
public static class ParentalGateParts
{
    private const float PanelScale = 1.15f;
    private const float KeyScale = 0.62f;
    private const float KeySpacing = 128f;

    // Two rows of five: 1 to 5, then 6 to 9 and 0.
    private static readonly int[] KeyOrder = [1, 2, 3, 4, 5, 6, 7, 8, 9, 0];

    /// <summary>Builds the closed gate on its own canvas of the persistent scene, in front of what is there already.</summary>
    public static ParentalGatePopup Build(Scene persistent)
    {
        var root = Canvas.Create(persistent);
        root.Name = ParentalGate.CanvasName;
        var popup = root.AddComponent<ParentalGatePopup>();
        var gate = root.Node("gate");
        gate.Box("backdrop", ScenePalette.Backdrop, Canvas.Width, Canvas.Height);
        var panel = gate.Picture("panel", "ui/panel", scale: PanelScale);
        panel.GetComponent<Image>()!.RaycastTarget = true;
        panel.Text("title", "For grown-ups", 0f, 262f, 62f, ScenePalette.Teal);
        var question = Plain(panel.Text("question", "", 0f, 170f, 44f, ScenePalette.Ink, 700f));
        // The teal pill, shortened to hold two digits.
        panel.Picture("answerPill", "ui/label-pill", 0f, 70f).Transform.LocalScale = new Vector3(0.45f, 0.9f, 1f);
        var answer = panel.Text("answer", "", 0f, 70f, 60f, ScenePalette.Cream, 280f);
        for (var i = 0; i < KeyOrder.Length; i++)
        {
            var digit = KeyOrder[i];
            var x = (i % 5 - 2) * KeySpacing;
            var y = i < 5 ? -60f : -190f;
            panel.Button("key" + digit, "ui/buttons/digit" + digit, x, y, () => popup.Digit(digit), KeyScale);
        }

        panel.Button("close", "ui/buttons/close", 345f, 290f, popup.Close, 0.6f);
        gate.SetActive(false);
        popup.gate = gate;
        popup.panel = panel;
        popup.question = question;
        popup.answer = answer;
        return popup;
    }

    private static Label Plain(Label label)
    {
        label.OutlineWidth = 0f;
        return label;
    }
}
