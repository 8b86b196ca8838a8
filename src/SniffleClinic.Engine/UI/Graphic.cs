using System.Numerics;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.UI;

/// <summary>Something drawn on the canvas in a rectangle of its object: an <see cref="Image"/> or a <see cref="Label"/>.</summary>
/// <remarks>The rectangle is <see cref="Size"/> in the object's local units (canvas units under a canvas), placed by <see cref="Pivot"/>.</remarks>
public abstract class Graphic : Behaviour
{
    private float fadeFrom;
    private float fadeTo;
    private float fadeDuration;
    private double fadeStart;
    private Clock fadeClock;

    internal bool Fading;
    internal bool InFader;

    /// <summary>The colour (straight alpha); the drawn alpha is this alpha times <see cref="FadeAlpha"/>.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Width and height of the rectangle in local units.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The point of the rectangle at the object's position, as a fraction from its bottom-left corner.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Whether the pointer can hit this graphic (and so be blocked by it).</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>The cross-fade multiplier, 0..1, applied on top of the colour's alpha.</summary>
    public float FadeAlpha { get; private set; } = 1f;

    /// <summary>The colour to draw with: the colour, times the tint of a button on the object, alpha times <see cref="FadeAlpha"/>.</summary>
    public Color DrawColor
    {
        get
        {
            var tint = GameObject.GetComponent<Button>()?.Tint ?? Color.White;
            return new Color(Color.R * tint.R, Color.G * tint.G, Color.B * tint.B, Color.A * tint.A * FadeAlpha);
        }
    }

    /// <summary>The rectangle's bottom-left corner in local units.</summary>
    public Vector2 RectMin => -Pivot * Size;

    /// <summary>The rectangle's top-right corner in local units.</summary>
    public Vector2 RectMax => RectMin + Size;

    /// <summary>The centre of the rectangle in world units.</summary>
    public Vector2 WorldCenter => Transform.TransformPoint(RectMin + Size / 2f);

    /// <summary>Whether a world point lies in the rectangle as the object's rotation and scale place it.</summary>
    public bool ContainsWorldPoint(Vector2 world)
    {
        if (!Matrix3x2.Invert(Transform.WorldMatrix, out var inverse))
        {
            return false;
        }

        var local = Vector2.Transform(world, inverse);
        var min = RectMin;
        var max = RectMax;
        return local.X >= min.X && local.X <= max.X && local.Y >= min.Y && local.Y <= max.Y;
    }

    /// <summary>Fades <see cref="FadeAlpha"/> from its present value to <paramref name="alpha"/>, replacing a running fade.</summary>
    /// <param name="alpha">Target multiplier, clamped to 0..1.</param>
    /// <param name="duration">Seconds; 0 (or a graphic that is not enabled and active) sets the value at once.</param>
    /// <param name="ignoreTimeScale">True to measure real seconds, which run while the game is paused.</param>
    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale)
    {
        var target = float.IsNaN(alpha) ? 0f : Math.Clamp(alpha, 0f, 1f);
        if (!(duration > 0f) || !IsActiveAndEnabled)
        {
            Fading = false;
            FadeAlpha = target;
            return;
        }

        fadeFrom = FadeAlpha;
        fadeTo = target;
        fadeDuration = duration;
        fadeClock = ignoreTimeScale ? Clock.Real : Clock.Game;
        fadeStart = Time.Now(fadeClock);
        Fading = true;
        if (!InFader)
        {
            InFader = true;
            Loop.System<GraphicFader>().Add(this);
        }
    }

    /// <summary>Advances a running fade; true once it has reached its target.</summary>
    internal bool AdvanceFade()
    {
        var progress = (Time.Now(fadeClock) - fadeStart) / fadeDuration;
        if (progress >= 1.0 - 1e-6)
        {
            FadeAlpha = fadeTo;
            Fading = false;
            return true;
        }

        FadeAlpha = fadeFrom + (fadeTo - fadeFrom) * (float)progress;
        return false;
    }

    protected internal override void OnEnable() => Loop.System<EventSystem>();

    // A graphic that stops being drawn finishes its fade, so it never comes back half-faded.
    protected internal override void OnDisable()
    {
        if (Fading)
        {
            FadeAlpha = fadeTo;
            Fading = false;
        }
    }
}
