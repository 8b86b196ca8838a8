using SniffleClinic.Engine.Content;
using SniffleClinic.Engine.Motion;

namespace SniffleClinic.Engine.UI;

/// <summary>A picture on the canvas: a sprite, or a plain colour rectangle when there is none (overlays, backdrops).</summary>
public sealed class Image : Graphic, IAnimatedImage
{
    private Sprite? sprite;
    private float fillAmount = 1f;

    public Image() => RaycastTarget = true;

    /// <summary>The picture; null draws the rectangle in <see cref="Graphic.Color"/>. An image with no size yet takes the sprite's size.</summary>
    public Sprite? Sprite
    {
        get => sprite;
        set
        {
            sprite = value;
            if (value is not null && Size == default)
            {
                Size = value.Size;
            }
        }
    }

    /// <summary>How much of the picture is drawn, from the left edge: 0..1 (clamped).</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    // Animation clips drive the colour's alpha, not the cross-fade multiplier.
    float IAnimatedImage.Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Sets the size to the sprite's own size; does nothing without a sprite.</summary>
    public void SetNativeSize()
    {
        if (sprite is not null)
        {
            Size = sprite.Size;
        }
    }
}
