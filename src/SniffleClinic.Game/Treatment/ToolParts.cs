using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Effects;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Game.Treatment;

/// <summary>Switches the pictures, colliders and sprays of tools, spots and hints; a missing part is skipped.</summary>
public static class ToolParts
{
    /// <summary>Shows or hides the object's picture.</summary>
    public static void SetImage(GameObject? node, bool on)
    {
        if (node?.GetComponent<Image>() is { } image)
        {
            image.Enabled = on;
        }
    }

    /// <summary>Shows or hides the picture of the object's first child.</summary>
    public static void SetFirstChildImage(GameObject node, bool on)
    {
        if (node.Children.Count > 0)
        {
            SetImage(node.GetChild(0), on);
        }
    }

    /// <summary>Hides the pictures of every child, in child order.</summary>
    public static void HideChildImages(GameObject node)
    {
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            SetImage(children[i], false);
        }
    }

    /// <summary>Switches the object's box collider on or off.</summary>
    public static void SetCollider(GameObject? node, bool on)
    {
        if (node?.GetComponent<BoxCollider>() is { } collider)
        {
            collider.Enabled = on;
        }
    }

    /// <summary>The particle effect on the first child of the tool's first child: the dryer's air, the shower's water.</summary>
    public static ParticleEffect? Spray(GameObject tool) =>
        tool.Children.Count > 0 && tool.GetChild(0).Children.Count > 0
            ? tool.GetChild(0).GetChild(0).GetComponent<ParticleEffect>()
            : null;
}
