using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Effects;

/// <summary>Advances every enabled <see cref="ParticleEffect"/> once a frame, after tweens and animators.</summary>
public sealed class ParticleSystem(GameLoop loop) : FrameSystem(loop)
{
    private readonly List<ParticleEffect> effects = [];

    public override FramePhase Phase => FramePhase.Motion;

    public override int Order => 30;

    /// <summary>Effects that are enabled on active objects.</summary>
    public int EffectCount => effects.Count;

    internal void Add(ParticleEffect effect)
    {
        if (effect.Slot >= 0)
        {
            return;
        }

        effect.Slot = effects.Count;
        effects.Add(effect);
    }

    internal void Remove(ParticleEffect effect)
    {
        var slot = effect.Slot;
        if (slot < 0)
        {
            return;
        }

        var last = effects[^1];
        effects[slot] = last;
        last.Slot = slot;
        effects.RemoveAt(effects.Count - 1);
        effect.Slot = -1;
    }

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
