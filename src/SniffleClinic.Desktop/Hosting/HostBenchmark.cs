using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using SniffleClinic.Desktop.Art;
using SniffleClinic.Desktop.Options;
using SniffleClinic.Desktop.Rendering;
using SniffleClinic.Engine.Content;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Art;
using Image = SniffleClinic.Engine.UI.Image;

namespace SniffleClinic.Desktop.Hosting;

/// <summary>
/// Measures a frame of the Sandbox scene with 400 extra sprites against a bare loop of the window library drawing 400
/// textured quads of the same picture, size and places, in one window and one run, and prints the ratio; also the
/// 400 sprites with the scene's own pictures hidden, which is the host's own cost over the bare loop.
/// </summary>
internal static class HostBenchmark
{
    public const int SpriteCount = 400;
    public const string Scene = "Sandbox";
    public const double TargetRatio = 1.3;

    private const string Picture = "ui/star";
    private const float SpriteScale = 0.5f;
    private const string BenchLayer = "bench";
    private const int Rounds = 5;
    private const int WarmupFrames = 30;
    private const int DefaultFrames = 200;

    public static int Run(GameSession session, HostOptions options, HostSettings settings)
    {
        var loop = session.Loop;
        var frames = options.Frames ?? DefaultFrames;
        using var renderer = WindowedRenderer.Open(options with { Fullscreen = false }, settings, paced: false, loop.Log);
        if (renderer is null)
        {
            Console.Error.WriteLine("the window could not be opened");
            return HostRunner.BadUsage;
        }

        var view = CanvasView.ForWindow(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        loop.System<Camera>().Viewport = view.Viewport;
        var sprite = ArtBook.SpriteFor(Picture) ?? throw new InvalidOperationException($"the art book has no {Picture}");
        var places = Places();

        var canvas = StartScene(session, sprite, places);
        using var rasterizer = new PictureRasterizer(settings.FontPath);
        using var bareTextures = new TextureCache(rasterizer, loop.Log) { Scale = RasterScale.For(view.PixelsPerCanvasUnit) };
        bareTextures.TryGet(sprite, out var texture);
        var sceneParts = canvas.Children.Where(child => child.Name != BenchLayer).ToList();

        void GameFrame()
        {
            loop.Step(1f / 60f);
            Raylib.BeginDrawing();
            renderer.Scene.Draw(loop, view);
            Raylib.EndDrawing();
        }

        var bare = new List<double>();
        var game = new List<double>();
        var spritesOnly = new List<double>();
        for (var round = 0; round < Rounds && !Raylib.WindowShouldClose(); round++)
        {
            bare.Add(Measure(frames, () => DrawBare(texture, sprite, places, view)));
            game.Add(Measure(frames, GameFrame));
            sceneParts.ForEach(part => part.SetActive(false));
            spritesOnly.Add(Measure(frames, GameFrame));
            sceneParts.ForEach(part => part.SetActive(true));
        }

        var bareMs = Median(bare);
        var gameMs = Median(game);
        var onlyMs = Median(spritesOnly);
        var report = string.Create(CultureInfo.InvariantCulture,
            $"""
            bench: {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}, median of {Rounds} rounds of {frames} frames
            bench: bare loop, {SpriteCount} textured quads: {bareMs:0.000} ms/frame
            bench: {Scene} with {SpriteCount} sprites: {gameMs:0.000} ms/frame, ratio {gameMs / bareMs:0.00} (target at most {TargetRatio:0.0})
            bench: the same {SpriteCount} sprites alone through the game loop and renderer: {onlyMs:0.000} ms/frame, ratio {onlyMs / bareMs:0.00}
            """);
        Console.WriteLine(report);
        loop.Log.Write(report);
        return HostRunner.Success;
    }

    // Loads the scene and adds the sprites on top of its canvas; returns the canvas.
    private static GameObject StartScene(GameSession session, Sprite sprite, Vector2[] places)
    {
        session.Start();
        var canvas = session.Loop.Scenes.Active?.Roots.FirstOrDefault(root => root.Name == "Canvas")
            ?? throw new InvalidOperationException($"the {Scene} scene has no canvas");
        var layer = canvas.AddChild(BenchLayer);
        for (var i = 0; i < places.Length; i++)
        {
            var node = layer.AddChild($"sprite{i}");
            node.Transform.LocalPosition = new Vector3(places[i], 0f);
            node.Transform.LocalScale = new Vector3(SpriteScale, SpriteScale, 1f);
            var image = node.AddComponent<Image>();
            image.Sprite = sprite;
            image.RaycastTarget = false;
        }

        return canvas;
    }

    private static void DrawBare(Texture2D texture, Sprite sprite, Vector2[] places, CanvasView view)
    {
        var toScreen = view.WorldToScreen;
        var size = sprite.Size * SpriteScale * view.PixelsPerCanvasUnit;
        var source = new Rectangle(0, 0, texture.Width, texture.Height);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(SceneRenderer.BarColor);
        foreach (var place in places)
        {
            var centre = Vector2.Transform(Canvas.ToWorld(place), toScreen);
            Raylib.DrawTexturePro(texture, source, new Rectangle(centre - size / 2f, size), Vector2.Zero, 0f, Raylib_cs.Color.White);
        }

        Raylib.EndDrawing();
    }

    /// <summary>Milliseconds per frame over <paramref name="frames"/> frames, after a warm-up.</summary>
    private static double Measure(int frames, Action frame)
    {
        for (var i = 0; i < WarmupFrames; i++)
        {
            frame();
        }

        var clock = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
        {
            frame();
        }

        return clock.Elapsed.TotalMilliseconds / frames;
    }

    private static double Median(List<double> values)
    {
        values.Sort();
        return values[values.Count / 2];
    }

    // A 20 x 20 grid over the canvas, in canvas units from its centre.
    private static Vector2[] Places()
    {
        var places = new Vector2[SpriteCount];
        for (var i = 0; i < SpriteCount; i++)
        {
            places[i] = new Vector2(-475f + i % 20 * 50f, -900f + i / 20 * 95f);
        }

        return places;
    }
}
