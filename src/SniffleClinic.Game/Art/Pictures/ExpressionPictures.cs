/*
 * Lists the overlay recipes for each patient look, with frames numbered from 1 in their paths, and
 * leaves the painting to ExpressionDrawing when a recipe is drawn.
 */
using System.Drawing;
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Patients;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>Blink, smile and sad overlay frames of every patient; placed over the head as <see cref="HeadLayout"/> says.</summary>
public static class ExpressionPictures
{
    public const int BlinkFrames = 3;

    public static IEnumerable<PictureRecipe> All()
    {
        foreach (var look in PatientLook.All)
        {
            for (var k = 1; k <= BlinkFrames; k++)
            {
                // The lambda runs later and the loop has a single k, so without this copy a late
                // call would see the value after the loop, 4 for blinks.
                var frame = k;
                yield return Overlay($"patients/{look.Number}/blink/{k}", HeadLayout.BlinkOverlay, p => ExpressionDrawing.Blink(p, look, frame));
            }
            for (var k = 1; k <= ExpressionDrawing.ExpressionFrames; k++)
            {
                var frame = k;
                yield return Overlay($"patients/{look.Number}/smile/{k}", HeadLayout.ExpressionOverlay, p => ExpressionDrawing.Smile(p, look, frame));
                yield return Overlay($"patients/{look.Number}/sad/{k}", HeadLayout.ExpressionOverlay, p => ExpressionDrawing.Sad(p, look, frame));
            }
        }
    }

    /// <summary>
    /// Only the area's size is used, and the casts drop any fraction.
    /// </summary>
    private static PictureRecipe Overlay(string path, RectangleF area, Action<IPainter> draw) =>
        new(path, (int)area.Width, (int)area.Height, draw);
}
