using SniffleClinic.Engine.Audio;
using SniffleClinic.Engine.Core;
using SniffleClinic.Game.Art.Sound;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Services;
using SniffleClinic.Game.Shell;

namespace SniffleClinic.Game.Scenes;

/// <summary>The objects the pre-splash scene creates and every later scene shares.</summary>
public static class Survivors
{
    /// <summary>
    /// The sound controller's clips, one set per run (the pre-splash scene is loaded once, but tests build it many
    /// times). Each is synthesised on first use, so nothing waits for sounds before the first frame; the host may
    /// prepare them on other threads.
    /// </summary>
    public static IReadOnlyDictionary<string, AudioClip> Clips { get; } = SoundBook.Recipes.ToDictionary(r => r.Name, r => r.Clip());

    /// <summary>Adds the sound controller, the ad facade, the notifications and the app-open marker as roots of a scene.</summary>
    public static void AddTo(Scene scene)
    {
        AddSoundController(scene);
        scene.Add("AdsWrapper").AddComponent<AdsWrapper>();
        scene.Add("LOcalNotification").AddComponent<LOcalNotification>();
        scene.Add("OnAPPOpen").AddComponent<OnAPPOpen>();
    }

    private static void AddSoundController(Scene scene)
    {
        var node = scene.Add("SoundController");
        var controller = new SoundController();
        foreach (var field in typeof(SoundController).GetFields().Where(f => f.FieldType == typeof(AudioSource)))
        {
            var source = node.AddComponent<AudioSource>();
            source.Clip = Clips[field.Name];
            source.Looping = SoundBook.IsLooping(field.Name);
            source.Volume = SoundBook.Volume(field.Name);
            field.SetValue(controller, source);
        }

        node.AddComponent(controller);
    }
}
