using SniffleClinic.Engine.Core;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tools.Cleaning;

/// <summary>A spot that is its tool's only one: the last stroke finishes the spot and the tool together.</summary>
public abstract class OnlyWipingSpot : WipingSpot
{
    /// <summary>
    /// Whether the whole tool glides back and its tray picture shows again; otherwise the tool is used up and only its
    /// in-hand part glides back, out of sight.
    /// </summary>
    protected abstract bool BackToTray { get; }

    protected sealed override void Wipe(GameObject contact, GameObject tool)
    {
        PlayWipeSound();
        if (Fade())
        {
            return;
        }

        ToolParts.HideChildImages(GameObject);
        Burst(0);
        Finished();
        _SoundController?.tissue.Stop();
        ToolParts.SetCollider(GameObject, false);
        tool.Tag = GameObject.Untagged;
        SendBack(contact, BackToTray ? tool : contact);
    }

    protected sealed override void ChangeOtherImages(GameObject image)
    {
        if (BackToTray)
        {
            ToolParts.SetImage(image.Parent, true);
        }
    }
}
