using SniffleClinic.Engine.Core;
using SniffleClinic.Game.Art;

namespace SniffleClinic.Game.Scenes;

/// <summary>Sets a loop up as the game: pictures, the scene list, and the first scene.</summary>
public static class GameBoot
{
    /// <summary>The scene a normal launch starts in.</summary>
    public const string FirstScene = "PreSplash";

    /// <summary>Feeds the sprite library from the art book and registers every scene in build order.</summary>
    public static void Configure(GameLoop loop)
    {
        loop.Sprites.Provider = ArtBook.SpriteFor;
        SceneList.Register(loop.Scenes);
    }

    /// <summary>Loads the first scene, or another one after creating the objects the first scene would have left alive.</summary>
    public static SceneLoad Start(GameLoop loop, string? sceneName = null)
    {
        if (sceneName is not null && sceneName != FirstScene && loop.Scenes.IndexOf(sceneName) >= 0)
        {
            Survivors.AddTo(loop.Scenes.Persistent);
        }

        return loop.Scenes.Load(sceneName ?? FirstScene);
    }
}
