/*
 * Builds a small scene that exercises several engine features without any treatment scripts. Build
 * lays out the fixed pictures and hands the interactive parts to three helpers: a target, a face
 * to drag and a star button. The face and the target know nothing of each other; they meet only
 * through their box colliders, whose overlap GlowOnEnter turns into a fade. DragAround moves the
 * face, and the button's callback plays a burst and a sound together.
 */
using System.Numerics;
using SniffleClinic.Engine.Audio;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Effects;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Art.Sound;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Scenes.Kit;

namespace SniffleClinic.Game.Scenes;

/// <summary>The desktop host's own smoke scene: pictures, a drag onto a glowing target, a pulse, a burst and a sound.</summary>
public static class SandboxScene
{
    /// <summary>
    /// Rendered when Build first asks for it, then kept in this static field, so building the scene
    /// again reuses the same clip.
    /// </summary>
    private static readonly Lazy<AudioClip> PopClip = new(() => SoundBook.Render("popIn"));

    public static void Build(Scene scene)
    {
        var canvas = Canvas.Create(scene);
        ShellParts.Backdrop(canvas, "backgrounds/selection");

        var logo = canvas.Picture("logo", "ui/logo", 0f, 560f, 0.8f);
        var pulse = logo.AddComponent<ScaleTweener>();
        // The pulse starts from the 0.8 the logo was created with, so it begins without a jump;
        // change both together.
        pulse.From = new Vector3(0.8f, 0.8f, 1f);
        pulse.To = new Vector3(0.86f, 0.86f, 1f);
        pulse.Duration = 0.9f;
        pulse.Style = TweenStyle.PingPong;

        canvas.Picture("face1", "patients/1/face", -390f, -20f, 0.6f);
        canvas.Picture("face2", "patients/2/face", -130f, -20f, 0.6f);
        canvas.Picture("face3", "patients/3/face", 130f, -20f, 0.6f);
        canvas.Picture("face4", "patients/4/face", 390f, -20f, 0.6f);

        AddTarget(canvas, 0f, -330f);
        AddDraggable(canvas, -300f, -640f);
        AddBurstButton(canvas, 300f, -640f);
        canvas.Text("hint", "Drag the face into the frame, tap the star", 0f, -860f, 40f, Color.White, 1000f);
    }

    private static void AddTarget(GameObject canvas, float x, float y)
    {
        var target = canvas.Node("target", x, y);
        var glow = target.Picture("glow", "ui/star", 0f, 0f, 2.4f).GetComponent<Image>()!;
        // A fade of zero length hides the glow at once, so it stays dark until the first overlap.
        glow.CrossFadeAlpha(0f, 0f, true);
        target.Picture("frame", "ui/level-frame");
        var collider = target.AddComponent<BoxCollider>();
        collider.Size = new Vector2(300f, 300f);
        collider.IsTrigger = true;
        // Glow can only be set in an initialiser, so the component is constructed here and passed
        // in whole.
        target.AddComponent(new GlowOnEnter { Glow = glow });
    }

    private static void AddDraggable(GameObject canvas, float x, float y)
    {
        var face = canvas.Picture("draggable", "patients/1/face", x, y);
        face.GetComponent<Image>()!.RaycastTarget = true;
        face.AddComponent<BoxCollider>().Size = new Vector2(200f, 200f);
        face.AddComponent<DragAround>();
    }

    private static void AddBurstButton(GameObject canvas, float x, float y)
    {
        var burst = canvas.Node("burst", x, y).AddComponent<ParticleEffect>();
        burst.Burst = 40;
        // Room for two full bursts of 40, so a second quick tap need not wait for the first
        // burst's particles to die.
        burst.MaxParticles = 80;
        burst.Lifetime = new FloatRange(0.6f, 1.1f);
        burst.StartSpeed = new FloatRange(1.2f, 3f);
        burst.Spread = 360f;
        burst.Gravity = new Vector2(0f, -3.5f);
        burst.StartSize = 0.3f;
        burst.EndSize = 0.12f;
        burst.StartColor = ScenePalette.Sun;
        burst.EndColor = Color.FromBytes(0xFF, 0x6B, 0x6B, 0);

        var sound = burst.GameObject.AddComponent<AudioSource>();
        sound.Clip = PopClip.Value;
        sound.Volume = SoundBook.Volume("popIn");

        // The callback captures burst and sound, so both must be created before the button.
        canvas.Button("star", "ui/star", x, y, () =>
        {
            burst.Play();
            sound.Play();
        });
    }

    /// <summary>Follows the pointer while dragged.</summary>
    private sealed class DragAround : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        private Vector2 grab;

        public void OnBeginDrag(PointerEventData eventData)
        {
            var position = Transform.Position;
            // Keeps the offset from pointer to object, so the face does not jump to centre itself
            // on the finger. With the face at (2, 1) and the pointer at (2.5, 1.2), grab is (-0.5,
            // -0.2); moving the pointer to (3, 2) then puts the face at (2.5, 1.8).
            grab = new Vector2(position.X - eventData.WorldPosition.X, position.Y - eventData.WorldPosition.Y);
            GameObject.SetAsLastSibling();
        }

        public void OnDrag(PointerEventData eventData) =>
            Transform.Position = new Vector3(eventData.WorldPosition.X + grab.X, eventData.WorldPosition.Y + grab.Y, Transform.Position.Z);

        /// <summary>
        /// Nothing to undo: the face stays where it was dropped, and the next drag overwrites grab.
        /// </summary>
        public void OnEndDrag(PointerEventData eventData) { }
    }

    /// <summary>Lights its glow while something overlaps it.</summary>
    private sealed class GlowOnEnter : Behaviour, ITriggerEnterHandler, ITriggerExitHandler
    {
        /// <summary>
        /// Number of colliders inside now; it relies on each enter being matched by one exit.
        /// </summary>
        private int overlapping;

        public Image Glow { get; init; } = null!;

        public void OnTriggerEnter(BoxCollider other)
        {
            // Only the step from 0 to 1 lights the glow; a second collider raises the count
            // without restarting the fade.
            if (overlapping++ == 0)
            {
                Glow.CrossFadeAlpha(1f, 0.25f, false);
            }
        }

        public void OnTriggerExit(BoxCollider other)
        {
            // With two colliders inside, the first exit leaves 1 and the glow stays lit; only the
            // last one out dims it.
            if (--overlapping == 0)
            {
                Glow.CrossFadeAlpha(0f, 0.4f, false);
            }
        }
    }
}
