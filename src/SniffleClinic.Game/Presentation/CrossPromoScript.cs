using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;

namespace SniffleClinic.Game.Presentation;

/// <summary>Pulses the cross-promotion icon at a fixed period, also while the game is paused.</summary>
public sealed class CrossPromoScript : Behaviour
{
    private const float StepSeconds = 0.15f;

    // Absorbs float drift of summed frame deltas, as the engine's tweens do.
    private const double Tolerance = 1e-6;

    public float defaultScale = 1f;
    public float enlargedScale = 1.15f;
    public Ease anim = Ease.OutQuad;
    public float startWait = 6f;
    public float repeatDelay = 6f;

    // A pulse every few seconds for the life of the menu, on one routine that eases the scale frame by frame on
    // real time, step after step as a sequence of tweens would.
    private readonly RepeatingRoutine pulses;

    public CrossPromoScript() => pulses = new RepeatingRoutine(this, Pulses);

    protected override void OnEnable() => InvokeRepeating(nameof(AnimateIcon), startWait, repeatDelay);

    protected override void OnDisable() => CancelInvoke(nameof(AnimateIcon));

    public void AnimateIcon() => pulses.Ask();

    private IEnumerator Pulses()
    {
        while (true)
        {
            var start = Time.RealTime;
            var from = Transform.LocalScale;
            for (var step = 0; step < 4; step++)
            {
                var to = new Vector3(step % 2 == 0 ? enlargedScale : defaultScale);
                double local;
                while ((local = Time.RealTime - start - step * (double)StepSeconds) + Tolerance < StepSeconds)
                {
                    Transform.LocalScale = from + (to - from) * Eases.Evaluate(anim, (float)(Math.Max(local, 0) / StepSeconds));
                    yield return null;
                }

                Transform.LocalScale = to;
                from = to;
            }

            yield return pulses.NextPass;
        }
    }
}
