/*
 * Builds the menu once, as a tree of nodes under one canvas, and hands the pieces that must react
 * later (patient, Play button, promo icon, loading panel) to the `SplashScript` on the menu node.
 * Creation order matters, since later siblings draw over earlier ones: backdrop, patient, hills,
 * buttons, then panels and the fade. The patient carries her own bubble animation, whose clip
 * events call the components sitting beside its animator on the same figure.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Effects;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Art.Patients;
using SniffleClinic.Game.Art.Pictures;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Presentation;
using SniffleClinic.Game.Scenes.Kit;
using SniffleClinic.Game.Shell.Menus;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Scenes;

/// <summary>The main menu: title, the sniffly patient with her nose bubble, Play and the small buttons.</summary>
public static class SplashScreenScene
{
    /// <summary>
    /// Scales the picture and also enters `FigureY`, so changing it keeps the top of her head in
    /// step. The picture is placed by its centre, so one 400 points taller than the head layout
    /// sits 400 / 2 * 0.85 = 170 points below -115.
    /// </summary>
    private const float FigureScale = 0.85f;

    // Her head where the menu shows it; the rest of her goes on down behind the hills.
    private const float FigureY = -115f - (MenuPictures.PatientHeight - HeadLayout.Height) / 2f * FigureScale;

    public static void Build(Scene scene)
    {
        var canvas = Canvas.Create(scene);
        ShellParts.Backdrop(canvas, "backgrounds/menu");
        var menu = canvas.Node("MainMenu");
        var splash = menu.AddComponent<SplashScript>();

        canvas.Picture("logo", "ui/logo", 0f, 615f, 0.72f);
        splash.character2 = AddPatient(canvas);
        // Half the height difference puts the picture's bottom edge exactly on the canvas's bottom
        // edge, whatever the height of the hills.
        canvas.Picture("hills", "menu/hills", 0f, (MenuPictures.HillsHeight - Canvas.Height) / 2f);

        var play = canvas.Button("play", "ui/play", 0f, -560f, splash.PlayClicked).GameObject;
        var entrance = play.AddComponent<ScaleTweener>();
        entrance.From = Vector3.Zero;
        // Play's resting size comes from this tween, not from the button call, which passes no
        // scale.
        entrance.To = new Vector3(0.85f, 0.85f, 1f);
        entrance.Duration = 0.6f;
        entrance.Style = TweenStyle.Once;
        splash.play = play;

        canvas.Button("privacy", "ui/buttons/privacy", -300f, -810f, splash.PrivacyClicked, 0.75f);
        // Declared before the button exists so the click handler can capture the variable; it is
        // read at the click, when it already holds the button.
        GameObject? rate = null;
        rate = canvas.Button("rate", "ui/buttons/rate", 0f, -810f, () => splash.RateClicked(rate), 0.75f).GameObject;
        GameObject? more = null;
        more = canvas.Button("more", "ui/buttons/more-games", 300f, -810f, () => splash.MoreClicked(more), 0.75f).GameObject;

        var promo = canvas.Picture("crossPromo", "ui/promo-icon", 455f, 700f, 0.6f);
        var pulse = promo.AddComponent<CrossPromoScript>();
        // Matches the scale the icon is created with, so the pulse starts without a jump.
        pulse.defaultScale = 0.6f;
        pulse.enlargedScale = 0.7f;
        pulse.anim = Ease.OutQuad;
        splash.consoliAdIcon = promo;

        splash.loading = ShellParts.AddLoadingPanel(canvas);
        var exit = ShellParts.AddExitPopup(canvas, isMainMenu: true);
        exit.hasIconAd = true;
        FinishEffects.Add(canvas);
        ShellParts.AddFade(canvas);
    }

    private static GameObject AddPatient(GameObject canvas)
    {
        var figure = canvas.Picture("character2", "menu/patient", 0f, FigureY, FigureScale);
        var bubble = figure.Picture("noseBubble", "menu/nose-bubble", NoseBubbleSpot.X, NoseBubbleSpot.Y);
        bubble.Transform.LocalScale = Vector3.Zero;
        figure.AddComponent<NoseBubblePop>().burst = BubbleBurst(figure);

        // The patient's picture is taller than the head alone, so its height is passed to measure
        // the offset from the right centre.
        var eyes = HeadLayout.FromCentre(HeadLayout.BlinkOverlay, MenuPictures.PatientHeight);
        var blink = figure.Picture("eyeClose", "patients/1/blink/1", eyes.X, eyes.Y);
        blink.GetComponent<Image>()!.Enabled = false;
        var blinking = blink.AddComponent<EyeCloseAnimSplash>();
        blinking.delay = 3f;
        blinking.eyeClosing = [.. Enumerable.Range(1, 3).Select(k => canvas.Loop.Sprites.Load($"patients/1/blink/{k}"))];

        var animator = figure.AddComponent<Animator>();
        animator.Controller = NoseBubbleAnimation();
        // While the animator is off its Idle clip does not hold the bubble at zero, which is why
        // the bubble's scale is also zeroed above.
        animator.Enabled = false;
        figure.AddComponent<EnableTriggerScript>();
        return figure;
    }

    // Just under the left nostril, where a bubble of a runny nose grows.
    private static Vector2 NoseBubbleSpot => HeadLayout.FromCentre(HeadLayout.NostrilLeft, MenuPictures.PatientHeight) + new Vector2(-30f, -70f);

    // Little snot bubbles flying off where the big one burst (sizes and speeds in world units).
    private static ParticleEffect BubbleBurst(GameObject figure)
    {
        var effect = FinishEffects.OneShot(figure.Node("bubbleBurst", NoseBubbleSpot.X, NoseBubbleSpot.Y), "fx/bubble", Color.FromBytes(0x9B, 0xD8, 0x3E), count: 16, speed: 2.4f);
        effect.Lifetime = new FloatRange(0.35f, 0.6f);
        effect.Gravity = new Vector2(0f, -3f);
        effect.StartSize = 0.4f;
        effect.EndSize = 0.12f;
        return effect;
    }

    /// <summary>
    /// Inflate swells the bubble to 1.15 by 1.1 at 2.2 s and collapses it by 2.3 s, when both
    /// events fire. The last 0.1 s stays at zero, so the return to Idle shows no jump. The curves
    /// find their target by the child name "noseBubble", so renaming that child means changing them
    /// too.
    /// </summary>
    private static AnimatorController NoseBubbleAnimation()
    {
        var controller = new AnimatorController().AddBool("isResetBubbleAnim");
        var idle = controller.AddState("Idle", new AnimationClip(1f, isLooping: true)
            .Curve("noseBubble", AnimatedProperty.ScaleX, new Keyframe(0f, 0f))
            .Curve("noseBubble", AnimatedProperty.ScaleY, new Keyframe(0f, 0f)));
        var inflate = controller.AddState("Inflate", new AnimationClip(2.4f)
            .Curve("noseBubble", AnimatedProperty.ScaleX, new Keyframe(0f, 0f), new Keyframe(1.2f, 0.8f), new Keyframe(1.6f, 1f), new Keyframe(2.2f, 1.15f), new Keyframe(2.3f, 0f))
            .Curve("noseBubble", AnimatedProperty.ScaleY, new Keyframe(0f, 0f), new Keyframe(1.2f, 0.75f), new Keyframe(1.6f, 1f), new Keyframe(2.2f, 1.1f), new Keyframe(2.3f, 0f))
            .Event(2.3f, nameof(NoseBubblePop.BubblePop))
            .Event(2.3f, nameof(EnableTriggerScript.EnableTrigger)));
        controller.DefaultState = idle;
        controller.AddTransition(idle, inflate).When("isResetBubbleAnim");
        controller.AddTransition(inflate, idle).AfterExitTime();
        return controller;
    }
}
