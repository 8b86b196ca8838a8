using SniffleClinic.Engine.Audio;

namespace SniffleClinic.Game.Art.Sound;

/// <summary>
/// How one of the game's sounds is made: its name, whether its source loops, the volume it plays at in the mix,
/// and the synthesis that produces its samples at <see cref="Signal.SampleRate"/>.
/// </summary>
public sealed record SoundRecipe(string Name, bool Loop, float Volume, Func<float[]> Synthesise)
{
    /// <summary>Synthesises the clip; the same samples every time.</summary>
    public AudioClip Render() => new(Name, Synthesise(), Signal.SampleRate);

    /// <summary>The clip, synthesised when its samples or its length are first asked for.</summary>
    public AudioClip Clip() => new(Name, Synthesise, Signal.SampleRate);
}
