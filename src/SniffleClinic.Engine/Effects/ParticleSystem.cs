using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Effects;

/// <summary>Advances every enabled <see cref="ParticleEffect"/> once a frame, after tweens and animators.</summary>
public sealed class ParticleSystem(GameLoop loop) : FrameSystem(loop)
{
    private readonly SwapList<ParticleEffect> effects = new(e => e.Slot, (e, slot) => e.Slot = slot);

    public override FramePhase Phase => FramePhase.Motion;

    public override int Order => 30;

    /// <summary>Effects that are enabled on active objects.</summary>
    public int EffectCount => effects.Count;

    internal void Add(ParticleEffect effect) => effects.Add(effect);

    internal void Remove(ParticleEffect effect) => effects.Remove(effect);

    public override void Step()
    {
        var time = Loop.Time;
        for (var i = 0; i < effects.Count; i++)
        {
            var effect = effects[i];
            effect.Advance(effect.Clock == Clock.Real ? time.UnscaledDeltaTime : time.DeltaTime);
        }
    }
}
