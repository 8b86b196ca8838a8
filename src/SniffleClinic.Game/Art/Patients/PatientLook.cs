/*
 * Holds the fixed patients and the colours and face that the drawing classes read. A look is
 * immutable data: HeadDrawing, HairDrawing and FigureBody take it as a parameter, and SkinPaint is
 * built from it on each access.
 */
using System.Numerics;
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Patients;

/// <summary>What tells one patient from another: face, skin, hair, eyes, gown and a ribbon or band colour.</summary>
public sealed record PatientLook(int Number, PaintColor Skin, PaintColor Hair, HairStyle Style, PaintColor Iris, PaintColor Gown, PaintColor Accent, FaceStyle Face)
{
    /// <summary>
    /// Derived from the hair alone, so giving a patient another style can change this too.
    /// </summary>
    public bool IsGirl => Style != HairStyle.Spiky;

    /// <summary>The face's skin paint in head coordinates; lids and overlay patches use it so they match exactly.</summary>
    public Paint SkinPaint => Paint.Radial(HeadLayout.Face.X - 80f, HeadLayout.Face.Y - 120f, 520f,
        new GradientStop(0f, Skin.Lighter(0.2f)), new GradientStop(0.55f, Skin), new GradientStop(1f, Skin.Darker(0.15f)));

    /// <summary>
    /// Number counts from 1 but the list from 0, so patient 1 is All[0]. Check the brow when
    /// changing a face: patient 4's eye puts it at 320 - 88 - 28 = 204, and its arch of 0.32 * 96
    /// lifts the middle by about 31, close to the forehead point at y 170.
    /// </summary>
    public static readonly IReadOnlyList<PatientLook> All =
    [
        new(1, Palette.SkinLight, Palette.HairGinger, HairStyle.Pigtails, PaintColor.Hex("#3FA34D"), Palette.Sky, Palette.Pink,
            new FaceStyle(Jaw.Round, new Vector2(74f, 82f), 3, 0.2f, 100f, 12f, 0.26f, 112f, 0.35f, null, Freckles: true, Dimple: false, Blush: 0.5f)),
        new(2, Palette.SkinTan, Palette.HairBrown, HairStyle.Bun, PaintColor.Hex("#7A4B2A"), Palette.Pink, Palette.Sun,
            new FaceStyle(Jaw.Heart, new Vector2(80f, 72f), 3, 0.28f, 112f, 14f, 0.14f, 104f, 0.25f, PaintColor.Hex("#E0557A"), Freckles: false, Dimple: false, Blush: 0.42f)),
        new(3, Palette.SkinBrown, Palette.HairBlack, HairStyle.Spiky, PaintColor.Hex("#4A2F20"), Palette.Mint, Palette.DeepSky,
            new FaceStyle(Jaw.Square, new Vector2(66f, 76f), 0, 0f, 118f, 24f, 0.06f, 150f, 0.4f, null, Freckles: false, Dimple: true, Blush: 0.3f)),
        new(4, Palette.SkinPeach, Palette.HairBlonde, HairStyle.Ponytail, PaintColor.Hex("#3D8FE0"), Palette.Purple, Palette.Coral,
            new FaceStyle(Jaw.Oval, new Vector2(70f, 88f), 4, 0.22f, 96f, 10f, 0.32f, 100f, 0.55f, null, Freckles: false, Dimple: false, Blush: 0.55f)),
    ];
}
