using SniffleClinic.Engine.Core;

namespace SniffleClinic.Game.Shell;

/// <summary>What covers what on a canvas: the fade overlay in front, then the pop-up opened last, then everything else.</summary>
public static class PopupLayer
{
    /// <summary>Puts a pop-up's root in front of its siblings, buttons and other pop-ups alike, but behind the fade overlay.</summary>
    public static void BringToFront(GameObject root)
    {
        root.SetAsLastSibling();
        if (root.Parent is not { } parent)
        {
            return;
        }

        GameObject? fade = null;
        foreach (var sibling in parent.Children)
        {
            if (sibling.GetComponent<Fade>() is not null)
            {
                fade = sibling;
            }
        }

        fade?.SetAsLastSibling();
    }
}
