/*
 * Checks how a Button answers taps that travel the whole input path. The constructor centres an
 * orange 300 by 120 image on the canvas and adds the Button to it; xUnit builds a new instance for
 * each test, so listeners and log start fresh. The pointer driver steps the loop one frame per
 * press, move or release, and the tests then read counters, tints and log.
 */
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using static SniffleClinic.Engine.Tests.UI.UiFixture;

namespace SniffleClinic.Engine.Tests.UI;

public sealed class ButtonTests
{
    private readonly UiFixture ui = new();
    private readonly Image image;
    private readonly Button button;

    public ButtonTests()
    {
        image = ui.AddImage(ui.CanvasRoot, "play", 0f, 0f, 300f, 120f);
        image.Color = new Color(1f, 0.5f, 0f);
        button = image.GameObject.AddComponent<Button>();
    }

    [Fact]
    public void AClickCallsEveryListenerInOrderAndLogsOneThatThrows()
    {
        var calls = new List<string>();
        button.OnClick.AddListener(() => calls.Add("first"));
        button.OnClick.AddListener(() => throw new InvalidOperationException("no scene"));
        button.OnClick.AddListener(() => calls.Add("third"));
        // This child covers the tapped point but has no handler, so the click must climb to the
        // button.
        ui.AddImage(image.GameObject, "label backing", 0f, 0f, 100f, 40f);

        ui.Pointer.Tap(At(0f, 0f));

        Assert.Equal(["first", "third"], calls);
        Assert.Contains("error: exception in OnClick of Button on Canvas/play: InvalidOperationException: no scene", ui.Log);
    }

    [Fact]
    public void ListenersChangedDuringAClickTakeEffectFromTheNextOne()
    {
        var calls = 0;
        void Once()
        {
            calls++;
            button.OnClick.RemoveListener(Once);
        }

        button.OnClick.AddListener(Once);
        // Each run adds another listener worth 10. The first tap counts 1; in the second, Once is
        // gone and only the listener added by the first tap runs, giving 11.
        button.OnClick.AddListener(() => button.OnClick.AddListener(() => calls += 10));

        ui.Pointer.Tap(At(0f, 0f));
        Assert.Equal(1, calls);

        ui.Pointer.Tap(At(0f, 0f));
        Assert.Equal(11, calls);

        button.OnClick.RemoveAllListeners();
        ui.Pointer.Tap(At(0f, 0f));
        Assert.Equal(11, calls);
    }

    [Fact]
    public void AButtonThatIsNotInteractableIgnoresClicksButStillSwallowsThem()
    {
        var calls = 0;
        button.OnClick.AddListener(() => calls++);
        var under = ui.AddImage(ui.CanvasRoot, "under", 0f, 0f, 600f, 600f).GameObject;
        under.AddComponent(new ClickProbe { Events = ui.Events });
        // Index 0 puts the probe behind the button.
        under.SetSiblingIndex(0);
        button.Interactable = false;

        ui.Pointer.Tap(At(0f, 0f));

        Assert.Equal(0, calls);
        Assert.Empty(ui.Events);
        // The disabled tint multiplies the image's colour: 1 × 0.78 and 0.5 × 0.78 = 0.39.
        Assert.Equal(new Color(0.78f, 0.39f, 0f, 0.5f), image.DrawColor);
    }

    [Fact]
    public void TheTintShowsThePressWhileItIsHeld()
    {
        ui.Pointer.Press(At(0f, 0f));

        Assert.True(button.IsPressed);
        Assert.Equal(button.PressedTint, button.Tint);

        // This point is outside the image, which reaches 150 by 60 from its centre.
        ui.Pointer.MoveTo(At(400f, 400f));
        ui.Pointer.Release();

        Assert.False(button.IsPressed);
        Assert.Equal(new Color(1f, 0.5f, 0f), image.DrawColor);
    }
}
