using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Patients;

/// <summary>What tells one patient from another: skin, hair, eyes, gown and a ribbon or band colour.</summary>
public sealed record PatientLook(int Number, PaintColor Skin, PaintColor Hair, HairStyle Style, PaintColor Iris, PaintColor Gown, PaintColor Accent)
{
    public bool IsGirl => Style != HairStyle.Spiky;

    /// <summary>The face's skin paint in head coordinates; lids and overlay patches use it so they match exactly.</summary>
    public Paint SkinPaint => Paint.Radial(HeadLayout.Face.X - 80f, HeadLayout.Face.Y - 120f, 520f,
        new GradientStop(0f, Skin.Lighter(0.2f)), new GradientStop(0.55f, Skin), new GradientStop(1f, Skin.Darker(0.15f)));

    public static readonly IReadOnlyList<PatientLook> All =
    [
        new(1, Palette.SkinLight, Palette.HairGinger, HairStyle.Pigtails, PaintColor.Hex("#3FA34D"), Palette.Sky, Palette.Pink),
        new(2, Palette.SkinTan, Palette.HairBrown, HairStyle.Bun, PaintColor.Hex("#7A4B2A"), Palette.Pink, Palette.Sun),
        new(3, Palette.SkinBrown, Palette.HairBlack, HairStyle.Spiky, PaintColor.Hex("#4A2F20"), Palette.Mint, Palette.DeepSky),
        new(4, Palette.SkinPeach, Palette.HairBlonde, HairStyle.Ponytail, PaintColor.Hex("#3D8FE0"), Palette.Purple, Palette.Coral),
    ];
}
