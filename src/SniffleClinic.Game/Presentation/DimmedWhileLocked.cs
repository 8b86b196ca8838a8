using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Game.Presentation;

/// <summary>Shows a level's portrait dimmed while its button cannot be pressed, so a locked level reads as locked.</summary>
public sealed class DimmedWhileLocked : Behaviour
{
    public Button button = null!;
    public Color dimmed = new(0.55f, 0.55f, 0.62f);

    private Image? portrait;

    protected override void Start() => portrait = GameObject.GetComponent<Image>();

    protected override void LateUpdate()
    {
        if (portrait is not null)
        {
            portrait.Color = button.Interactable ? Color.White : dimmed;
        }
    }
}
