using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.UI;

/// <summary>A clickable object: a click on its image (or an image under it) calls the <see cref="OnClick"/> listeners.</summary>
/// <remarks>The host multiplies the object's image colour by <see cref="Tint"/> when it draws it.</remarks>
public sealed class Button : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    /// <summary>Whether clicks are taken; a button that is not still swallows the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Called on each click while interactable.</summary>
    public ClickEvent OnClick { get; } = new();

    public Color NormalTint { get; set; } = Color.White;

    public Color PressedTint { get; set; } = new(0.78f, 0.78f, 0.78f);

    public Color DisabledTint { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>True between a press on the button and its release.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>The tint to draw the object's image with now.</summary>
    public Color Tint => !Interactable ? DisabledTint : IsPressed ? PressedTint : NormalTint;

    public void OnPointerDown(PointerEventData eventData) => IsPressed = Interactable;

    public void OnPointerUp(PointerEventData eventData) => IsPressed = false;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (Interactable)
        {
            OnClick.Invoke(this);
        }
    }

    protected internal override void OnDisable() => IsPressed = false;
}
