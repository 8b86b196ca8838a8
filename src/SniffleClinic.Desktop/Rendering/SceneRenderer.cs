using System.Numerics;
using Raylib_cs;
using SniffleClinic.Desktop.Art;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Effects;
using SniffleClinic.Engine.UI;
using Image = SniffleClinic.Engine.UI.Image;

namespace SniffleClinic.Desktop.Rendering;

/// <summary>Draws the loaded scenes into the window: the canvas letterboxed, pictures, text and particles, all premultiplied.</summary>
internal sealed class SceneRenderer : IDisposable
{
    /// <summary>The bars beside or above and below the canvas: the art guide's ink, deepened.</summary>
    public static readonly Raylib_cs.Color BarColor = new(0x1E, 0x17, 0x27, 0xFF);

    private static readonly Vector4 FullUv = new(0f, 0f, 1f, 1f);

    private readonly List<Behaviour> drawList = [];
    private readonly PictureRasterizer rasterizer;
    private readonly TextureCache textures;
    private readonly Task<PreparedFont> preparedFont;
    private readonly Logger log;
    private readonly Texture2D dot;
    private readonly uint white;
    private FontAtlas? font;
    private LabelDrawer? labels;
    private bool fontReported;

    /// <param name="rasterizer">Taken over: disposed with the renderer.</param>
    /// <param name="font">The font's glyphs, rasterised or being rasterised elsewhere; uploaded when text is first drawn.</param>
    public SceneRenderer(PictureRasterizer rasterizer, Task<PreparedFont> font, Logger log)
    {
        this.rasterizer = rasterizer;
        this.log = log;
        preparedFont = font;
        textures = new TextureCache(rasterizer, log);
        dot = DotTexture.Create();
        white = Rlgl.GetTextureIdDefault();
        // Mirrored pictures turn their quads over; nothing here has a back side to hide.
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>Uploads pictures rasterised ahead, so the frames that first show them do not make them.</summary>
    public void Adopt(PictureBatch batch) => textures.Adopt(batch);

    /// <summary>Draws one frame between the window library's begin and end of drawing.</summary>
    public void Draw(GameLoop loop, CanvasView view)
    {
        var viewport = view.Viewport;
        textures.Scale = RasterScale.For(view.PixelsPerCanvasUnit);
        var worldToScreen = view.WorldToScreen;

        // A font that could not be loaded is told as soon as that is known, whether or not text is shown yet.
        if (!fontReported && preparedFont.IsCompleted)
        {
            Reported();
        }

        Raylib.ClearBackground(BarColor);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        DrawOrder.Collect(loop, drawList);
        labels?.NextFrame();
        for (var i = 0; i < drawList.Count; i++)
        {
            if (drawList[i] is Label label)
            {
                Labels.Prepare(label, worldToScreen);
            }
        }

        BeginCanvas(viewport);
        for (var i = 0; i < drawList.Count; i++)
        {
            switch (drawList[i])
            {
                case Image image:
                    DrawImage(image, worldToScreen);
                    break;
                case Label label:
                    Labels.Draw(label, worldToScreen);
                    break;
                case ParticleEffect effect:
                    DrawParticles(effect, worldToScreen);
                    break;
            }
        }

        drawList.Clear();
        EndCanvas();
    }

    /// <summary>Clips drawing to the canvas and clears it to black; the premultiplied blend must be on.</summary>
    public static void BeginCanvas(Viewport viewport)
    {
        Raylib.BeginScissorMode((int)viewport.X, (int)viewport.Y, (int)viewport.Width, (int)viewport.Height);
        // A clear inside the scissor is a fill without blending: the canvas starts black under the scene.
        Raylib.ClearBackground(Raylib_cs.Color.Black);
    }

    /// <summary>Ends the canvas's clipping and the premultiplied blend.</summary>
    public static void EndCanvas()
    {
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
    }

    public void Dispose()
    {
        textures.Dispose();
        labels?.Dispose();
        font?.Dispose();
        Raylib.UnloadTexture(dot);
        rasterizer.Dispose();
    }

    // The font's upload (a big mipmapped atlas) waits for the first text; the first scene may well show none.
    private LabelDrawer Labels
    {
        get
        {
            if (labels is null)
            {
                font = FontAtlas.Load(Reported());
                log.Write($"text font: {font.Name}");
                labels = new LabelDrawer(font);
            }

            return labels;
        }
    }

    // The prepared font (waited for), its problems logged the first time.
    private PreparedFont Reported()
    {
        var prepared = preparedFont.GetAwaiter().GetResult();
        if (!fontReported)
        {
            fontReported = true;
            FontAtlas.Report(prepared, log);
        }

        return prepared;
    }

    private void DrawImage(Image image, in Matrix3x2 worldToScreen)
    {
        var size = image.Size;
        var fill = image.FillAmount;
        if (size.X == 0f || size.Y == 0f || fill <= 0f)
        {
            return;
        }

        var color = PremultipliedColor.From(image.DrawColor);
        if (color.IsInvisible)
        {
            return;
        }

        var toScreen = image.Transform.WorldMatrix * worldToScreen;
        // Scaled to nothing (a closed pop-up): no pixel to cover, so no quad and no raster.
        if (toScreen.GetDeterminant() == 0f)
        {
            return;
        }

        var min = image.RectMin;
        var max = new Vector2(min.X + size.X * fill, min.Y + size.Y);
        var texture = white;
        if (image.Sprite is { } sprite)
        {
            if (!textures.TryGetPicture(sprite, out var picture))
            {
                return;
            }

            // Filtering a picture shown texel for pixel (a backdrop at the window's own scale) changes nothing but costs.
            var pixelForPixel = fill == 1f && PixelGrid.IsPixelForPixel(toScreen, min, size, picture.Texture.Width, picture.Texture.Height);
            if (picture.WouldChange(pixelForPixel))
            {
                textures.NoteDraw(sprite, pixelForPixel);
            }

            texture = picture.Texture.Id;
        }

        Quads.Draw(texture, toScreen, min, max, FullUv with { Z = fill }, color);
    }

    private void DrawParticles(ParticleEffect effect, in Matrix3x2 worldToScreen)
    {
        var texture = dot.Id;
        var aspect = 1f;
        if (effect.ResolveSprite() is { } sprite)
        {
            if (!textures.TryGetPicture(sprite, out var picture))
            {
                return;
            }

            if (picture.WouldChange(pixelForPixel: false))
            {
                textures.NoteDraw(sprite, pixelForPixel: false);
            }

            texture = picture.Texture.Id;
            aspect = sprite.Size.X > 0f ? sprite.Size.Y / sprite.Size.X : 1f;
        }

        foreach (ref readonly var particle in effect.Particles)
        {
            var color = PremultipliedColor.From(particle.Color);
            if (color.IsInvisible || particle.Size <= 0f)
            {
                continue;
            }

            var half = new Vector2(particle.Size / 2f, particle.Size * aspect / 2f);
            var toScreen = Matrix3x2.CreateRotation(particle.Rotation * (MathF.PI / 180f))
                * Matrix3x2.CreateTranslation(particle.Position)
                * worldToScreen;
            Quads.Draw(texture, toScreen, -half, half, FullUv, color);
        }
    }
}
