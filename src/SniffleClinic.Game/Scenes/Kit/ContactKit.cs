using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Physics;

namespace SniffleClinic.Game.Scenes.Kit;

/// <summary>Short forms for the colliders of tools, items and spots, sized in the object's canvas units.</summary>
public static class ContactKit
{
    /// <summary>A trigger box on the object; the size defaults to its picture's size.</summary>
    public static BoxCollider Trigger(this GameObject node, float width = 0f, float height = 0f, float offsetX = 0f, float offsetY = 0f)
    {
        var size = node.GetComponent<Engine.UI.Graphic>()?.Size ?? Vector2.One;
        var collider = node.AddComponent<BoxCollider>();
        collider.IsTrigger = true;
        collider.Size = new Vector2(width > 0f ? width : size.X, height > 0f ? height : size.Y);
        collider.Offset = new Vector2(offsetX, offsetY);
        return collider;
    }

    /// <summary>Gives the object a tag and returns it, for layouts that read top to bottom.</summary>
    public static GameObject Tagged(this GameObject node, string tag)
    {
        node.Tag = tag;
        return node;
    }
}
