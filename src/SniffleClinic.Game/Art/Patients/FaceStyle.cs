using System.Numerics;
using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Patients;

/// <summary>
/// A patient's own face: its outline, eye size and lashes, brows, resting mouth and marks. The eye centres,
/// nose and forehead are shared by all (<see cref="HeadLayout"/>), so spots fit every head.
/// </summary>
/// <param name="EyeRadius">Half width and half height of an eyeball.</param>
/// <param name="LashLength">Lash length as a share of the eye's half width; 0 without lashes.</param>
/// <param name="BrowArch">How high the brow's middle rises, as a share of its width.</param>
/// <param name="Mood">The resting mouth, on <see cref="Style.FaceParts.Mouth"/>'s scale.</param>
/// <param name="Lips">A tint of the lower lip, or none.</param>
public sealed record FaceStyle(
    Jaw Jaw,
    Vector2 EyeRadius,
    int Lashes,
    float LashLength,
    float BrowWidth,
    float BrowThickness,
    float BrowArch,
    float MouthWidth,
    float Mood,
    PaintColor? Lips,
    bool Freckles,
    bool Dimple,
    float Blush)
{
    /// <summary>Height of a brow's ends above its eye's top.</summary>
    private const float BrowGap = 28f;

    /// <summary>The brow's centre line height: its ends rest there, its middle arches above.</summary>
    public float BrowY => HeadLayout.EyeLeft.Y - EyeRadius.Y - BrowGap;

    /// <summary>How far lashes reach out of the eye.</summary>
    public float LashReach => Lashes == 0 ? 0f : EyeRadius.X * LashLength * 1.2f;

    /// <summary>Half axes of the skin patch that hides an eye with its lashes and outline.</summary>
    public Vector2 EyePatch => new(EyeRadius.X + 8f + LashReach, EyeRadius.Y + 8f + LashReach * 0.7f);

    /// <summary>Half axes of the skin patch that hides a brow.</summary>
    public Vector2 BrowPatch => new(BrowWidth / 2f + 14f, BrowThickness / 2f + BrowWidth * BrowArch / 2f + 12f);

    /// <summary>Where the brow patch is centred, above each eye.</summary>
    public float BrowPatchY => BrowY - BrowWidth * BrowArch / 4f;
}
