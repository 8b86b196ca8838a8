using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Platform;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Art.Style;
using SniffleClinic.Game.Layout;

namespace SniffleClinic.Game.Services.DemoAds;

/// <summary>A labelled placeholder banner at the top or bottom edge of the canvas; taps go through it to the game.</summary>
public sealed class DemoBanner
{
    private const float Border = 8f;

    private readonly GameObject node;
    private readonly bool enabled;
    private readonly float margin;
    private readonly Image frame;
    private readonly Image fill;
    private readonly Label title;
    private readonly GameObject? picture;
    private readonly Label? footer;

    /// <param name="margin">Gap between the banner and the canvas edge it sits at.</param>
    /// <param name="picturePath">A picture under the title, for banners tall enough to hold one.</param>
    public DemoBanner(GameObject parent, string name, bool enabled, float margin, string titleText, string? picturePath = null, string? footerText = null)
    {
        this.enabled = enabled;
        this.margin = margin;
        node = parent.Node(name);
        frame = node.Box("Frame", Palette.Teal.ToColor(), 0f, 0f, blocksTouches: false).GetComponent<Image>()!;
        fill = node.Box("Fill", Palette.Cream.ToColor(), 0f, 0f, blocksTouches: false).GetComponent<Image>()!;
        title = Plain(node.Text("Title", titleText, 0f, 0f, 40f, Palette.Ink.ToColor()));
        if (picturePath is not null)
        {
            picture = node.Picture("Picture", picturePath);
        }

        if (footerText is not null)
        {
            footer = Plain(node.Text("Footer", footerText, 0f, 0f, 36f, Palette.Teal.ToColor()));
        }

        node.SetActive(false);
    }

    public bool IsShowing => node.ActiveSelf;

    /// <summary>Size of the banner last shown, in canvas units.</summary>
    public Vector2 Size => frame.Size;

    /// <summary>Edge of the banner last shown: 0 top, 1 bottom.</summary>
    public int Position { get; private set; }

    /// <summary>Banner size in canvas units for each size the game asks for.</summary>
    public static Vector2 SizeOf(AdSize size) => size switch
    {
        AdSize.SmartBanner => new Vector2(Canvas.Width, 150f),
        AdSize.MediumRectangle => new Vector2(600f, 500f),
        _ => new Vector2(640f, 100f),
    };

    /// <summary>Shows the banner; with ads off it stays hidden.</summary>
    public void Show(AdSize size, int position)
    {
        if (!enabled)
        {
            return;
        }

        var box = SizeOf(size);
        var y = position == AdPosition.Top
            ? Canvas.Height / 2f - margin - box.Y / 2f
            : -Canvas.Height / 2f + margin + box.Y / 2f;
        Position = position;
        node.Transform.LocalPosition = new Vector3(0f, y, 0f);
        frame.Size = box;
        fill.Size = box - new Vector2(2f * Border);
        if (picture is null)
        {
            Place(title, 0f, box.Y * 0.34f, box.X);
        }
        else
        {
            Place(title, box.Y / 2f - 60f, 40f, box.X);
            var image = picture.GetComponent<Image>()!;
            var room = box.Y - 220f;
            var scale = image.Size.Y > room ? room / image.Size.Y : 1f;
            picture.Transform.LocalScale = new Vector3(scale, scale, 1f);
        }

        if (footer is not null)
        {
            Place(footer, -box.Y / 2f + 55f, 36f, box.X);
        }

        node.Parent!.SetAsLastSibling();
        node.SetActive(true);
    }

    public void Hide() => node.SetActive(false);

    private static void Place(Label label, float y, float fontSize, float width)
    {
        label.Transform.LocalPosition = new Vector3(0f, y, 0f);
        label.FontSize = fontSize;
        label.Size = new Vector2(width - 40f, fontSize * 1.4f);
    }

    private static Label Plain(Label label)
    {
        label.OutlineWidth = 0f;
        return label;
    }
}
