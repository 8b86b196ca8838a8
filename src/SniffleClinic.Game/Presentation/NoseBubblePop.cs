using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Effects;
using SniffleClinic.Game.Audio;

namespace SniffleClinic.Game.Presentation;

/// <summary>The main menu's nose bubble bursting: its pop sound and a spray of little bubbles where it was.</summary>
public sealed class NoseBubblePop : Behaviour
{
    public ParticleEffect? burst;
    public SoundController? _SoundController;

    protected override void Start() => _SoundController = FindObjectOfType<SoundController>();

    /// <summary>Called by the bubble animation's event at the moment the bubble vanishes.</summary>
    public void BubblePop()
    {
        burst?.Play();
        _SoundController?.BubbleBurstSound();
    }
}
