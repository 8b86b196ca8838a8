namespace SniffleClinic.Engine.Core;

/// <summary>A requested scene load; done once the new scene has replaced the old one between frames.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string sceneName, bool failed)
    {
        SceneName = sceneName;
        Failed = failed;
    }

    public string SceneName { get; }

    /// <summary>True when the scene name or index is unknown; such a load never completes.</summary>
    public bool Failed { get; }

    public bool IsDone { get; internal set; }

    /// <summary>0 while waiting, 1 when done, as the loading indicators show it.</summary>
    public float Progress => IsDone ? 1f : 0f;
}
