/*
 * Checks how the upright canvas is fitted into a window of any shape. CanvasView.ForWindow gives a
 * viewport, the largest canvas-shaped area centred on whole pixels, and a matrix from world to
 * screen. Drawing uses that matrix while the engine's camera does its own sums, so the tests hold
 * both to the same pixels; otherwise a touch would miss what is drawn. The last theory covers the
 * scale at which pictures are rasterised.
 */
using System.Numerics;
using SniffleClinic.Desktop.Rendering;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Desktop.Tests.Rendering;

public sealed class CanvasViewTests
{
    /// <summary>
    /// For 1920x1080 the canvas would be 607.5 wide, from 656.25 to 1263.75; rounding these edges
    /// gives 656 and 1264, so a width of 608. For 1001x999 the edges 219.53 and 781.47 become 220
    /// and 781, a width of 561 although 561.94 alone would round to 562. A window of no height
    /// still gets a 1x1 view, which avoids a division by zero later.
    /// </summary>
    public static TheoryData<string, int, int, Viewport> Windows => new()
    {
        { "the default window fits exactly", 540, 960, new Viewport(0, 0, 540, 960) },
        { "a landscape screen gets bars at the sides", 1920, 1080, new Viewport(656, 0, 608, 1080) },
        { "a wide window gets bars at the sides", 1280, 1024, new Viewport(352, 0, 576, 1024) },
        { "a tall window gets bars above and below", 540, 1200, new Viewport(0, 120, 540, 960) },
        { "odd sizes snap to whole pixels", 1001, 999, new Viewport(220, 0, 561, 999) },
        { "a window with no height still has a usable view", 540, 0, new Viewport(270, 0, 1, 1) },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void TheCanvasIsLetterboxedOnWholePixels(string situation, int width, int height, Viewport expected)
    {
        var view = CanvasView.ForWindow(width, height).Viewport;

        // The situation text serves only to say in the failure message which row went wrong.
        Assert.True(expected == view, $"{situation}: {view}");
        Assert.True(view.IsUsable);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    [InlineData(777, 1333)]
    public void SnappingKeepsTheCanvasShapeWithinAPixel(int width, int height)
    {
        var view = CanvasView.ForWindow(width, height).Viewport;

        Assert.InRange(view.Width, 1f, width);
        Assert.InRange(view.Height, 1f, height);
        // Rounding may bend the shape by up to a pixel: at 777x1333 the exact width is 749.8 and
        // the snapped one 749.
        Assert.InRange(Math.Abs(view.Height * Canvas.Width / Canvas.Height - view.Width), 0f, 1f);
        // Centred: the bars on either side differ by a pixel at most.
        Assert.InRange(Math.Abs(width - view.Width - 2 * view.X), 0f, 1f);
        Assert.InRange(Math.Abs(height - view.Height - 2 * view.Y), 0f, 1f);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 1024)]
    [InlineData(600, 1400)]
    public void WorldPointsLandWhereTheEngineCameraPutsThem(int width, int height)
    {
        var view = CanvasView.ForWindow(width, height);
        var camera = new GameLoop().System<Camera>();
        // The camera gets the same viewport, so any difference below comes from the two ways of
        // computing, not from the input.
        camera.Viewport = view.Viewport;
        // The centre, two opposite points at 2.8125 by 5, which is the 9 to 16 shape of the
        // canvas, and two uneven points that would expose a flipped or swapped axis.
        Vector2[] points = [Vector2.Zero, new(-0.15f, -0.9f), new(2.8125f, 5f), new(-2.8125f, -5f), new(1.3f, 4.2f)];

        foreach (var world in points)
        {
            var drawn = Vector2.Transform(world, view.WorldToScreen);
            var expected = camera.WorldToScreen(world);
            Assert.True(Vector2.Distance(expected, drawn) < 1e-3f, $"{world}: drawn at {drawn}, camera says {expected}");
            // And the pointer there maps back onto the same world point.
            Assert.True(Vector2.Distance(world, Trim(camera.ScreenToWorld(drawn))) < 1e-4f);
        }
    }

    [Fact]
    public void TheCanvasCornersAreTheViewportCorners()
    {
        var view = CanvasView.ForWindow(1280, 1024);
        var v = view.Viewport;
        // Canvas coordinates start at the centre with y upwards, while screen y runs downwards, so
        // the corner with positive y must land at the top of the viewport.
        var topLeft = Canvas.ToWorld(new Vector2(-Canvas.Width / 2f, Canvas.Height / 2f));
        var bottomRight = Canvas.ToWorld(new Vector2(Canvas.Width / 2f, -Canvas.Height / 2f));

        Assert.True(Vector2.Distance(new Vector2(v.X, v.Y), Vector2.Transform(topLeft, view.WorldToScreen)) < 1e-3f);
        Assert.True(Vector2.Distance(new Vector2(v.X + v.Width, v.Y + v.Height), Vector2.Transform(bottomRight, view.WorldToScreen)) < 1e-3f);
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.5625f, 0.75f)]
    [InlineData(0.1f, 0.25f)]
    [InlineData(1f, 1f)]
    [InlineData(1.01f, 1.25f)]
    [InlineData(7f, 2f)]
    [InlineData(float.NaN, 0.25f)]
    public void PicturesAreRasterisedAtTheWindowScaleRoundedUpToAQuarter(float pixelsPerUnit, float expected)
    {
        // Worked for 0.5625: times 4 is 2.25, rounded up to 3, and 3 quarters are 0.75. Exact
        // quarters stay as they are, the result is held between 0.25 and 2, and NaN gives the
        // lowest scale.
        Assert.Equal(expected, RasterScale.For(pixelsPerUnit));
    }

    /// <summary>
    /// ScreenToWorld returns three coordinates; the depth is dropped so that the point can be
    /// compared with the flat one it came from.
    /// </summary>
    private static Vector2 Trim(Vector3 point) => new(point.X, point.Y);
}
