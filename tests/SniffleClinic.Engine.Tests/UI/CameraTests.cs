/*
 * Pins the mapping between window pixels, canvas units and world units. The canvas is 1080 by 1920
 * units with 192 units to a world unit, the world origin lies at its centre, and screen y grows
 * downward while world y grows upward. Tests set the camera's viewport from a window size and
 * convert points through it in both directions.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Engine.Tests.UI;

public sealed class CameraTests
{
    private readonly GameLoop loop = new();

    private Camera Camera => loop.System<Camera>();

    [Fact]
    public void AtTheDefaultViewportAPixelIsACanvasUnit()
    {
        Assert.Equal(new Vector3(0f, 0f, 0f), Camera.ScreenToWorld(new Vector2(540f, 960f)));
        Assert.Equal(new Vector3(-540f / 192f, 5f, 0f), Camera.ScreenToWorld(Vector2.Zero));
        // 0.15 × 192 = 28.8 pixels to the left and 0.9 × 192 = 172.8 pixels down, so the negative
        // world y adds to screen y.
        Assert.Equal(new Vector2(540f - 28.8f, 960f + 172.8f), Camera.WorldToScreen(new Vector3(-0.15f, -0.9f, 0f)));
    }

    [Fact]
    public void ACanvasChildsLocalPositionIsInCanvasUnits()
    {
        loop.Scenes.Register("Test", scene => Canvas.Create(scene).AddChild("tray").Transform.LocalPosition = new Vector3(96f, -172.8f, 0f));
        loop.Scenes.Load("Test");

        var tray = loop.Scenes.Find("Canvas/tray")!;

        Assert.Equal(0.5f, tray.Transform.Position.X, 5);
        Assert.Equal(-0.9f, tray.Transform.Position.Y, 5);
    }

    /// <summary>
    /// The smaller of the two window-to-canvas ratios wins and the spare room is halved. For 1000
    /// by 1000 the height decides: 1080 × 1000 / 1920 = 562.5 wide, leaving 218.75 on each side.
    /// </summary>
    [Theory]
    [InlineData(1000f, 1000f, 218.75f, 0f, 562.5f, 1000f)]
    [InlineData(540f, 1200f, 0f, 120f, 540f, 960f)]
    [InlineData(540f, 960f, 0f, 0f, 540f, 960f)]
    public void TheViewportLetterboxesTheCanvasInTheWindow(float width, float height, float x, float y, float w, float h)
    {
        Assert.Equal(new Viewport(x, y, w, h), Viewport.Letterbox(width, height));
    }

    [Theory]
    [InlineData(1080f, 1920f)]
    [InlineData(540f, 960f)]
    [InlineData(1920f, 1080f)]
    [InlineData(800f, 2000f)]
    public void ScreenAndWorldConvertBothWaysThroughALetterboxedViewport(float windowWidth, float windowHeight)
    {
        var viewport = Viewport.Letterbox(windowWidth, windowHeight);
        Camera.Viewport = viewport;

        var topLeft = Camera.ScreenToWorld(new Vector2(viewport.X, viewport.Y));
        var bottomRight = Camera.ScreenToWorld(new Vector2(viewport.X + viewport.Width, viewport.Y + viewport.Height));
        Assert.Equal(-540f / 192f, topLeft.X, 4);
        Assert.Equal(5f, topLeft.Y, 4);
        Assert.Equal(540f / 192f, bottomRight.X, 4);
        Assert.Equal(-5f, bottomRight.Y, 4);

        // The last point lies beyond the canvas edge at (2.8125, 5), so conversion must not clamp.
        foreach (var world in new[] { new Vector2(-0.15f, -0.9f), new Vector2(2.5f, 4.75f), new Vector2(-3f, -6f) })
        {
            var back = Camera.ScreenToWorld(Camera.WorldToScreen(world));
            Assert.Equal(world.X, back.X, 4);
            Assert.Equal(world.Y, back.Y, 4);
        }

        // In the 1920 by 1080 window this x is 576, inside the left bar, which ends at 656.25.
        var screen = new Vector2(windowWidth * 0.3f, windowHeight * 0.8f);
        var again = Camera.WorldToScreen(Camera.ScreenToWorld(screen));
        Assert.Equal(screen.X, again.X, 2);
        Assert.Equal(screen.Y, again.Y, 2);
    }

    [Fact]
    public void AViewportWithNoAreaIsIgnored()
    {
        Camera.Viewport = Viewport.Letterbox(540f, 960f);
        // A window of zero size gives a viewport without area; the setter must keep the previous
        // one.
        Camera.Viewport = Viewport.Letterbox(0f, 0f);

        Assert.Equal(new Viewport(0f, 0f, 540f, 960f), Camera.Viewport);
    }
}
