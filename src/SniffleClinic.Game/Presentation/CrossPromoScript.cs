using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;

namespace SniffleClinic.Game.Presentation;

/// <summary>Pulses the cross-promotion icon at a fixed period, also while the game is paused.</summary>
public sealed class CrossPromoScript : Behaviour
{
    public float defaultScale = 1f;
    public float enlargedScale = 1.15f;
    public Ease anim = Ease.OutQuad;
    public float startWait = 6f;
    public float repeatDelay = 6f;

    protected override void OnEnable() => InvokeRepeating(nameof(AnimateIcon), startWait, repeatDelay);

    protected override void OnDisable() => CancelInvoke(nameof(AnimateIcon));

    public void AnimateIcon()
    {
        var tweens = Loop.System<Tweens>();
        var sequence = tweens.Sequence().IgnoreTimeScale();
        foreach (var scale in new[] { enlargedScale, defaultScale, enlargedScale, defaultScale })
        {
            sequence.Append(tweens.Scale(GameObject, new System.Numerics.Vector3(scale), 0.15f).SetEase(anim));
        }
    }
}
