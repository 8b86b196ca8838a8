/*
 * Draws one reusable full-screen card for all the demo ad kinds. The constructor builds every part
 * once and leaves the card hidden; Show then sets the texts, picture and video parts for a kind
 * and reveals it. DemoAdStage drives it, calling SetProgress each frame of a video and Hide at the
 * end, and it attaches the close button's listener. The card keeps no time of its own.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Art.Style;
using SniffleClinic.Game.Layout;

namespace SniffleClinic.Game.Services.DemoAds;

/// <summary>The full-screen ad: a backdrop that takes every touch, a rounded card marked "Ad", and a close button.</summary>
public sealed class DemoAdCard
{
    private const float PanelScale = 1.25f;
    private const float BarWidth = 700f;
    private const float BarHeight = 44f;

    private static readonly Color Grass = Color.FromBytes(0x7B, 0xD8, 0x5A);
    private static readonly Color Grey = Color.FromBytes(0xB8, 0xBC, 0xCB);

    private readonly GameObject node;
    private readonly Label title;
    private readonly Label message;
    private readonly Image picture;
    private readonly GameObject bar;
    private readonly Image barFill;
    private readonly Label countdown;
    private readonly string[] rewardCountdown;
    private readonly string[] videoCountdown;
    private string[] currentCountdown;

    public DemoAdCard(GameObject parent)
    {
        node = parent.Node("Card");
        node.Box("Backdrop", Palette.Backdrop.ToColor(), Canvas.Width, Canvas.Height);
        var panel = node.Picture("Panel", "ui/panel", scale: PanelScale);
        panel.GetComponent<Image>()!.RaycastTarget = true;
        // With the 1.25 scale the half sizes are 500 and 437.5, which puts the "Ad" tag at (-370,
        // 337.5) and the close button at (440, 377.5), inside the panel's upper corners. Changing
        // PanelScale moves both.
        var halfWidth = 400f * PanelScale;
        var halfHeight = 350f * PanelScale;
        var tag = node.Box("AdTag", Palette.Sun.ToColor(), 120f, 70f, -halfWidth + 130f, halfHeight - 100f, blocksTouches: false);
        Plain(tag.Text("Label", "Ad", 0f, 0f, 44f, Palette.Ink.ToColor(), 120f));
        title = node.Text("Title", "", 0f, 230f, 64f, Palette.Teal.ToColor());
        picture = node.Picture("Picture", "ui/promo-icon", 0f, 30f).GetComponent<Image>()!;
        message = Plain(node.Text("Message", "", 0f, -150f, 42f, Palette.Ink.ToColor(), 860f));
        bar = node.Box("Bar", Grey, BarWidth, BarHeight, 0f, -240f, blocksTouches: false);
        var fill = bar.Box("Fill", Grass, 0f, BarHeight, -BarWidth / 2f, 0f, blocksTouches: false);
        barFill = fill.GetComponent<Image>()!;
        // The pivot at the left edge, together with the position of -350, makes the fill grow
        // rightwards only: at half progress it is 350 wide and reaches the middle of the bar.
        barFill.Pivot = new Vector2(0f, 0.5f);
        countdown = Plain(node.Text("Countdown", "", 0f, -310f, 40f, Palette.Ink.ToColor()));
        // Both sets of lines are formatted in advance so that SetProgress only has to pick one.
        rewardCountdown = Countdown("Your reward comes in {0} s");
        videoCountdown = Countdown("Back to the clinic in {0} s");
        currentCountdown = rewardCountdown;
        var close = node.Picture("Close", "ui/buttons/close", halfWidth - 60f, halfHeight - 60f);
        close.GetComponent<Image>()!.RaycastTarget = true;
        CloseButton = close.AddComponent<Button>();
        node.SetActive(false);
    }

    /// <summary>The card's close button, with no listener of its own.</summary>
    public Button CloseButton { get; }

    public bool IsShowing => node.ActiveSelf;

    /// <summary>The countdown line as it reads now.</summary>
    public string CountdownText => countdown.Text;

    /// <summary>How much of the progress bar is filled, 0..1.</summary>
    public float Progress => barFill.Size.X / BarWidth;

    public void Show(DemoAdKind kind)
    {
        var video = kind is DemoAdKind.RewardedVideo or DemoAdKind.Video;
        title.Text = kind switch
        {
            DemoAdKind.RewardedVideo => "Watch and win!",
            DemoAdKind.Video => "Video break",
            DemoAdKind.AppOpen => "Welcome back, Doctor!",
            _ => "Ad break",
        };
        message.Text = video ? "A demo video is playing..." : "Just a friendly demo ad!";
        picture.Sprite = node.Loop.Sprites.Load(video ? "ui/video-badge" : "ui/promo-icon");
        // The badge and the icon may differ in size, so the size is taken again after each change
        // of sprite.
        picture.SetNativeSize();
        currentCountdown = kind == DemoAdKind.RewardedVideo ? rewardCountdown : videoCountdown;
        bar.SetActive(video);
        countdown.GameObject.SetActive(video);
        // Must follow the choice of currentCountdown, since it reads the text from there. It also
        // clears the bar left by an earlier video, so the card opens empty at 5 s.
        SetProgress(0f, DemoAds.VideoSeconds);
        node.SetActive(true);
    }

    /// <summary>Moves the bar and the countdown; allocates nothing, so it can run every frame.</summary>
    public void SetProgress(float fraction, int secondsLeft)
    {
        // Out-of-range input is clamped, so the bar never outgrows its track and the index stays
        // within the array: 7 seconds reads as 5, and -1 as 0. Halfway through a video the stage
        // passes 0.5 and 3, giving a 350-wide bar and "in 3 s".
        barFill.Size = new Vector2(BarWidth * Math.Clamp(fraction, 0f, 1f), BarHeight);
        countdown.Text = currentCountdown[Math.Clamp(secondsLeft, 0, DemoAds.VideoSeconds)];
    }

    public void Hide() => node.SetActive(false);

    /// <summary>
    /// The array has VideoSeconds + 1 entries, 0 to 5, so the seconds left are the index.
    /// </summary>
    private static string[] Countdown(string format) =>
        [.. Enumerable.Range(0, DemoAds.VideoSeconds + 1).Select(s => string.Format(System.Globalization.CultureInfo.InvariantCulture, format, s))];

    private static Label Plain(Label label)
    {
        label.OutlineWidth = 0f;
        return label;
    }
}
