namespace SniffleClinic.Game.Common;

/// <summary>The current patient and treatment screen, and every preference key.</summary>
public static class Constants
{
    /// <summary>The patient a treatment screen sees when entered without the level selection.</summary>
    public const int LaunchCharNo = 3;

    /// <summary>The screen number a treatment screen sees when entered without the story scene.</summary>
    public const int LaunchLevelNo = 21;

    /// <summary>Current patient, 1 to 4.</summary>
    public static int CHAR_NO = LaunchCharNo;

    /// <summary>Current treatment screen: 10 × patient + (screen − 1).</summary>
    public static int LEVEL_NO = LaunchLevelNo;

    public const string KEY_SOUND = "keysound";
    public const string SFX_KEY_SOUND = "SfxKeySound";

    public const string LEVEL_1_UNLOCK = "Level1Unlock";
    public const string LEVEL_2_UNLOCK = "Level2Unlock";
    public const string LEVEL_3_UNLOCK = "Level3Unlock";
    public const string LEVEL_4_UNLOCK = "Level4Unlock";

    public const string LEVEL_1_POP = "Level1Pop";
    public const string LEVEL_2_POP = "Level2Pop";
    public const string LEVEL_3_POP = "Level3Pop";
    public const string LEVEL_4_POP = "Level4Pop";

    /// <summary>Key prefixes; the patient number is appended.</summary>
    public const string CLIP_2_UNLOCK = "Clip2UnlockChar";
    public const string CLIP_3_UNLOCK = "Clip3UnlockChar";
    public const string CLIP_4_UNLOCK = "Clip4UnlockChar";

    /// <summary>Key prefix; the level number is appended.</summary>
    public const string rewardedunlockpref = "rewardedUnlockGamePlayLevel";

    /// <summary>The key of level button k's unlock ("Level" k "Unlock").</summary>
    public static string LevelUnlockKey(int level) => "Level" + level + "Unlock";

    /// <summary>The key of level button k's celebration ("Level" k "Pop").</summary>
    public static string LevelPopKey(int level) => "Level" + level + "Pop";

    /// <summary>Puts the run-time statics back to their launch values (a new run, or a test).</summary>
    public static void ResetForLaunch()
    {
        CHAR_NO = LaunchCharNo;
        LEVEL_NO = LaunchLevelNo;
    }
}
