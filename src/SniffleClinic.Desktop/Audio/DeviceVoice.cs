namespace SniffleClinic.Desktop.Audio;

/// <summary>Something sounding on the device for one voice id.</summary>
internal abstract class DeviceVoice
{
    public abstract void Stop(int voice);

    public abstract void SetVolume(int voice, float volume);
}
