using Raylib_cs;
using SniffleClinic.Engine.Audio;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Desktop.Audio;

/// <summary>The device the game's sounds go to: the sound card when one comes up, else the engine's silent device.</summary>
internal sealed class AudioOutput : IDisposable
{
    private readonly RaylibAudioDevice? real;

    private AudioOutput(IAudioDevice device, RaylibAudioDevice? real)
    {
        Device = device;
        this.real = real;
    }

    public IAudioDevice Device { get; }

    /// <summary>True when sounds really play.</summary>
    public bool IsAudible => real is not null;

    /// <summary>Opens the sound card unless muted; without one the game runs the same, silently.</summary>
    /// <param name="verbose">Lets the sound library's own error lines through to the console.</param>
    public static AudioOutput Open(bool mute, bool verbose, GameTime time, Logger log)
    {
        if (mute)
        {
            log.Write("sound: muted");
            return new AudioOutput(new SilentAudioDevice(time), null);
        }

        if (!verbose)
        {
            AlsaErrors.Silence();
        }

        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Write("sound: no audio device came up; playing silently");
            return new AudioOutput(new SilentAudioDevice(time), null);
        }

        log.Write("sound: audio device ready");
        var device = new RaylibAudioDevice();
        return new AudioOutput(device, device);
    }

    /// <summary>Once a frame, after the loop's step.</summary>
    public void Update() => real?.Update();

    public void Dispose() => real?.Dispose();
}
