/*
 * Registers each scene's name with the method that builds it, in an order that matters because
 * scenes are also known by their position.
 */
using SniffleClinic.Engine.Core;
using SniffleClinic.Game.Scenes.Kit;
using SniffleClinic.Game.Scenes.Screens;

namespace SniffleClinic.Game.Scenes;

/// <summary>The scenes in build order: the pre-splash first, the main menu at 1, level selection at 2.</summary>
public static class SceneList
{
    public static void Register(SceneManager scenes)
    {
        scenes.Register("PreSplash", PreSplashScene.Build);
        scenes.Register("SplashScreen", SplashScreenScene.Build);
        scenes.Register("SelectionScreen", SelectionScreenScene.Build);
        scenes.Register("NurseDressUpScreen", NurseDressUpScene.Build);
        scenes.Register("StoryScene", StoryScene.Build);
        foreach (var table in TreatmentScreens.All)
        {
            // The lambda captures this pass's own table, so each name builds its own screen
            // although ScreenBuilder.Build serves them all.
            scenes.Register(table.Name, scene => ScreenBuilder.Build(scene, table));
        }

        scenes.Register(FinalScene.Name, FinalScene.Build);
        scenes.Register("Sandbox", SandboxScene.Build);
    }
}
