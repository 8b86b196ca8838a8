using SniffleClinic.Engine.Core;

namespace SniffleClinic.Game.Services;

/// <summary>The story scene's icon advertisement slot; its pause and resume buttons do nothing.</summary>
public sealed class AdIconForStoryScene : Behaviour
{
    public GameObject? consoliAdIcon;

    public void PauseButtonPressed() { }

    public void ResumeButtonPressed() { }
}
