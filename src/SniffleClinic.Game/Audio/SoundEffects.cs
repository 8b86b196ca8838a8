/*
 * Plays one clip, picked by number, after a delay. audioClipSound stores the number and schedules
 * audioplaysound, which reads it back when the delay has passed.
 */
using SniffleClinic.Engine.Audio;
using SniffleClinic.Engine.Core;
using SniffleClinic.Game.Common;

namespace SniffleClinic.Game.Audio;

/// <summary>A minor player of one-shot clips chosen by number.</summary>
public sealed class SoundEffects : Behaviour
{
    public AudioClip? tap;
    public AudioClip? bpSound;
    public AudioClip? hearbeat;
    public AudioClip? digitalBeep;
    public AudioClip? cotton;
    public AudioClip? clamp;
    public AudioClip? liquide;
    public AudioClip? bubbles;
    public AudioClip? injection;
    /// <summary>
    /// Kept in a field because Invoke is given only a method name and a delay.
    /// </summary>
    public int number;

    public void audioClipSound(int no, float delay)
    {
        number = no;
        Invoke(nameof(audioplaysound), delay);
    }

    public void audioplaysound()
    {
        // Checked when the delay ends; only a stored 0 lets the clip play.
        if (MyUtils.GetInt("Sound") != 0)
        {
            return;
        }

        // Numbers without a case, such as 3, give null and play nothing.
        var clip = number switch
        {
            0 => tap,
            1 => bpSound,
            2 => hearbeat,
            4 => digitalBeep,
            5 => cotton,
            6 => clamp,
            7 => liquide,
            8 => bubbles,
            9 => injection,
            _ => null,
        };
        if (clip is not null)
        {
            GameObject.GetComponent<AudioSource>()?.PlayOneShot(clip, 1f);
        }
    }
}
