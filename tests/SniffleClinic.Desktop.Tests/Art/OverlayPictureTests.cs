/*
 * Checks pictures that are laid over another one: nurse garments on her body, spots on the head
 * and closed-eye frames on a patient. The garment and eye tests rasterize at the shared Scale but
 * keep their coordinates in full-size units, which AlphaAt and WhitesInEyes convert. The spot test
 * passes no scale and reads image pixels directly. The eye test counts whites, composes the two
 * pictures with Over, and counts again.
 */
using SniffleClinic.Desktop.Art;
using SniffleClinic.Game.Art;
using SniffleClinic.Game.Art.Patients;
using SniffleClinic.Game.Art.Pictures;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Desktop.Tests.Art;

public sealed class OverlayPictureTests
{
    /// <summary>
    /// Both pictures of a comparison must be rasterized at this scale, since the helpers multiply
    /// by it: the full-size point (300, 560) is read at pixel (75, 140).
    /// </summary>
    private const float Scale = 0.25f;

    public static TheoryData<int> Outfits() => new(Enumerable.Range(0, NurseOutfits.Count));

    [Theory]
    [MemberData(nameof(Outfits))]
    public void Dress_and_cap_have_the_body_size_and_cover_only_their_part_of_her(int number)
    {
        using var rasterizer = new PictureRasterizer();
        var body = ArtBook.Recipes["nurse/body"];
        var dress = rasterizer.Rasterize(ArtBook.Recipes[$"nurse/dress{number}"], Scale);
        var cap = rasterizer.Rasterize(ArtBook.Recipes[$"nurse/cap{number}"], Scale);

        Assert.Equal((NurseFigure.Width, NurseFigure.Height), (body.Width, body.Height));
        Assert.Equal(PictureRasterizer.SizeAt(body, Scale), (dress.Width, dress.Height));
        Assert.Equal(PictureRasterizer.SizeAt(body, Scale), (cap.Width, cap.Height));
        // The dress must be solid at two points of her body yet clear at the head and low down at
        // y 1060; the cap is tested the other way round, solid near the top of the head and clear
        // at the face and chest height.
        Assert.Equal(255, AlphaAt(dress, 300f, 560f));
        Assert.Equal(255, AlphaAt(dress, 230f, 720f));
        Assert.Equal(0, AlphaAt(dress, NurseFigure.HeadX, NurseFigure.HeadY));
        Assert.Equal(0, AlphaAt(dress, 300f, 1060f));
        Assert.True(AlphaAt(cap, 300f, 120f) > 200, $"cap {number} does not sit on top of her head");
        Assert.Equal(0, AlphaAt(cap, NurseFigure.HeadX, 300f));
        Assert.Equal(0, AlphaAt(cap, 300f, 560f));
    }

    [Fact]
    public void Every_panel_item_has_its_garment_for_the_nurse()
    {
        // Starts at 1, so outfit 0 needs no panel item here, although the theory above does
        // require its dress and cap.
        for (var k = 1; k < NurseOutfits.Count; k++)
        {
            foreach (var kind in (string[])["dress", "cap"])
            {
                Assert.True(ArtBook.TryGet($"nurse/{kind}{k}", out _), $"missing nurse/{kind}{k}");
                var item = ArtBook.Recipes[$"nurse/item-{kind}{k}"];
                Assert.Equal((NursePictures.ItemSize, NursePictures.ItemSize), (item.Width, item.Height));
            }
        }
    }

    [Theory]
    [InlineData("spots/sweat")]
    [InlineData("spots/dirt")]
    [InlineData("spots/dirt2")]
    [InlineData("spots/wet")]
    public void Spots_lie_inside_the_head_and_show_their_mark_at_the_middle(string path)
    {
        // The last arm takes whatever is not named, so a new InlineData path needs its own arm or
        // it is compared with the Wet area.
        var area = path switch
        {
            "spots/sweat" => SpotPictures.Sweat,
            "spots/dirt" => SpotPictures.Dirt,
            "spots/dirt2" => SpotPictures.Dirt2,
            _ => SpotPictures.Wet,
        };
        using var rasterizer = new PictureRasterizer();
        var recipe = ArtBook.Recipes[path];
        var image = rasterizer.Rasterize(recipe);

        Assert.Equal(((int)area.Width, (int)area.Height), (recipe.Width, recipe.Height));
        Assert.InRange(area.Left, 0f, HeadLayout.Width);
        Assert.InRange(area.Right, 0f, HeadLayout.Width);
        Assert.InRange(area.Top, 0f, HeadLayout.Height);
        Assert.InRange(area.Bottom, 0f, HeadLayout.Height);
        // Two opposite corners must be fully clear, which fails a spot painted as a filled
        // rectangle.
        Assert.Equal(0, image.AlphaAt(0, 0));
        Assert.Equal(0, image.AlphaAt(image.Width - 1, image.Height - 1));
        Assert.True(CountVisible(image, image.Width / 2, image.Height / 2, 40) > 0, $"'{path}' shows nothing near its middle");
    }

    public static TheoryData<int, string, string> ClosedEyeFrames()
    {
        var cases = new TheoryData<int, string, string>();
        foreach (var look in PatientLook.All)
        {
            foreach (var under in (string[])["head", "figure"])
            {
                // The frame number is part of the recipe path, and the test expects the eyes to be
                // fully closed in these two frames.
                cases.Add(look.Number, under, "blink/3");
                cases.Add(look.Number, under, "smile/6");
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(ClosedEyeFrames))]
    public void A_closed_eye_frame_laid_on_the_patient_hides_every_white_of_her_open_eyes(int number, string under, string frame)
    {
        using var rasterizer = new PictureRasterizer();
        // Look numbers start at 1 while the list starts at 0, so PatientLook.All has to stay in
        // number order for the face to match the picture.
        var face = PatientLook.All[number - 1].Face;
        var area = frame.StartsWith("blink", StringComparison.Ordinal) ? HeadLayout.BlinkOverlay : HeadLayout.ExpressionOverlay;
        var picture = rasterizer.Rasterize(ArtBook.Recipes[$"patients/{number}/{under}"], Scale);
        var overlay = rasterizer.Rasterize(ArtBook.Recipes[$"patients/{number}/{frame}"], Scale);

        // Without this check the final zero could pass for the wrong reason, such as eye positions
        // that miss the eyes altogether.
        Assert.True(WhitesInEyes(picture, face) > 100, "the open eyes show no white to hide");
        // The overlay's place on the head is in full-size units, so it is scaled and rounded to
        // the nearest pixel before the overlay is laid down.
        var laid = Over(picture, overlay, (int)MathF.Round(area.X * Scale), (int)MathF.Round(area.Y * Scale));
        Assert.Equal(0, WhitesInEyes(laid, face));
    }

    /// <summary>
    /// Scans the bounding box of each eye and counts nearly white, nearly opaque pixels inside a
    /// slightly shrunken ellipse. Positions come from HeadLayout and radii from the face, both in
    /// full-size units.
    /// </summary>
    private static int WhitesInEyes(RasterImage image, FaceStyle face)
    {
        var count = 0;
        foreach (var eye in (System.Numerics.Vector2[])[HeadLayout.EyeLeft, HeadLayout.EyeRight])
        {
            for (var y = (int)((eye.Y - face.EyeRadius.Y) * Scale); y <= (int)((eye.Y + face.EyeRadius.Y) * Scale); y++)
            {
                for (var x = (int)((eye.X - face.EyeRadius.X) * Scale); x <= (int)((eye.X + face.EyeRadius.X) * Scale); x++)
                {
                    // Turns the pixel back into full-size units and divides by the eye's radii, so
                    // a squared length of 1 is the eye's outline. The limit of 0.8 stops at about
                    // 89% of the radius, which keeps the rim out of the count.
                    var (dx, dy) = ((x / Scale - eye.X) / face.EyeRadius.X, (y / Scale - eye.Y) / face.EyeRadius.Y);
                    var i = (y * image.Width + x) * 4;
                    var white = image.Pixels[i] > 240 && image.Pixels[i + 1] > 240 && image.Pixels[i + 2] > 240 && image.Pixels[i + 3] > 200;
                    count += dx * dx + dy * dy < 0.8f && white ? 1 : 0;
                }
            }
        }

        return count;
    }

    // Straight-alpha "over" of the overlay laid with its top-left at (left, top).
    private static RasterImage Over(RasterImage under, RasterImage overlay, int left, int top)
    {
        // Works on a copy because the caller's picture must keep its own pixels; the record
        // returned at the end shares the size of the lower picture.
        var pixels = (byte[])under.Pixels.Clone();
        for (var y = 0; y < overlay.Height; y++)
        {
            for (var x = 0; x < overlay.Width; x++)
            {
                // Offsets are in bytes, four to a pixel. Nothing is clipped, so the overlay has to
                // fit inside the lower picture at this position; a column too far right would land
                // on the next row.
                var (o, u) = ((y * overlay.Width + x) * 4, ((top + y) * under.Width + left + x) * 4);
                var a = overlay.Pixels[o + 3] / 255f;
                for (var c = 0; c < 3; c++)
                {
                    // For example, an overlay value of 200 with alpha 128 over a value of 100
                    // gives about 100.4 + 49.8, stored as 150.
                    pixels[u + c] = (byte)MathF.Round(overlay.Pixels[o + c] * a + pixels[u + c] * (1f - a));
                }

                // Keeps the larger of the two alphas, so laying a transparent part of the overlay
                // on an opaque pixel leaves it opaque.
                pixels[u + 3] = (byte)Math.Max(pixels[u + 3], overlay.Pixels[o + 3]);
            }
        }

        return under with { Pixels = pixels };
    }

    private static byte AlphaAt(RasterImage image, float x, float y) => image.AlphaAt((int)(x * Scale), (int)(y * Scale));

    /// <summary>
    /// Counts pixels with alpha above 128 in a square around the centre, cut to the image. The far
    /// side is exclusive, so a reach of 40 covers at most 80 by 80 pixels.
    /// </summary>
    private static int CountVisible(RasterImage image, int cx, int cy, int reach)
    {
        var count = 0;
        for (var y = Math.Max(0, cy - reach); y < Math.Min(image.Height, cy + reach); y++)
        {
            for (var x = Math.Max(0, cx - reach); x < Math.Min(image.Width, cx + reach); x++)
            {
                count += image.AlphaAt(x, y) > 128 ? 1 : 0;
            }
        }
        return count;
    }
}
