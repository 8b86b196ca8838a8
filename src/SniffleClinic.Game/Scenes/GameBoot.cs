using System.Globalization;
using System.Text.RegularExpressions;
using SniffleClinic.Engine.Core;
using SniffleClinic.Game.Art;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Shell.Menus;

namespace SniffleClinic.Game.Scenes;

/// <summary>Sets a loop up as the game: pictures, the scene list, and the first scene.</summary>
public static partial class GameBoot
{
    /// <summary>The scene a normal launch starts in.</summary>
    public const string FirstScene = "PreSplash";

    /// <summary>Feeds the sprite library from the art book and registers every scene in build order.</summary>
    public static void Configure(GameLoop loop)
    {
        loop.Sprites.Provider = ArtBook.SpriteFor;
        SceneList.Register(loop.Scenes);
    }

    /// <summary>Loads the first scene, or another one after switching sound on, creating the objects the first scene would have left alive and starting the music.</summary>
    public static SceneLoad Start(GameLoop loop, string? sceneName = null)
    {
        if (sceneName is not null && sceneName != FirstScene && loop.Scenes.IndexOf(sceneName) >= 0)
        {
            PreSplashManager.SwitchSoundsOn();
            Survivors.AddTo(loop.Scenes.Persistent);
            // Every scene after the pre-splash one is reached with the music the main menu started.
            loop.Scenes.FindObjectOfType<SoundController>()?.PlayBgMusic();
            EnterAsTheRoadWould(sceneName);
        }

        return loop.Scenes.Load(sceneName ?? FirstScene);
    }

    /// <summary>Sets the patient and screen numbers the story scene or the screen before would have set for a treatment screen opened directly.</summary>
    public static void EnterAsTheRoadWould(string sceneName)
    {
        var match = TreatmentScreenName().Match(sceneName);
        if (match.Success)
        {
            Constants.CHAR_NO = int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
            Constants.LEVEL_NO = Constants.CHAR_NO * 10 + int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture) - 1;
        }
    }

    [GeneratedRegex(@"^Character([1-4])_Screen_([12])$")]
    private static partial Regex TreatmentScreenName();
}
