using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Game.Layout;

/// <summary>Short forms for laying out user-interface objects in canvas units.</summary>
public static class UiKit
{
    /// <summary>An empty child at a local position.</summary>
    public static GameObject Node(this GameObject parent, string name, float x = 0f, float y = 0f)
    {
        var node = parent.AddChild(name);
        node.Transform.LocalPosition = new Vector3(x, y, 0f);
        return node;
    }

    /// <summary>A child showing the picture at a resources path at its native size; not a raycast target.</summary>
    public static GameObject Picture(this GameObject parent, string name, string path, float x = 0f, float y = 0f, float scale = 1f)
    {
        var node = parent.Node(name, x, y);
        node.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var image = node.AddComponent<Image>();
        image.Sprite = parent.Loop.Sprites.Load(path);
        image.SetNativeSize();
        image.RaycastTarget = false;
        return node;
    }

    /// <summary>A plain colour rectangle, e.g. a backdrop that blocks touches when it is a raycast target.</summary>
    public static GameObject Box(this GameObject parent, string name, Color color, float width, float height, float x = 0f, float y = 0f, bool blocksTouches = true)
    {
        var node = parent.Node(name, x, y);
        var image = node.AddComponent<Image>();
        image.Color = color;
        image.Size = new Vector2(width, height);
        image.RaycastTarget = blocksTouches;
        return node;
    }

    /// <summary>A picture button that calls <paramref name="onClick"/> when clicked.</summary>
    public static Button Button(this GameObject parent, string name, string path, float x, float y, Action onClick, float scale = 1f)
    {
        var node = parent.Picture(name, path, x, y, scale);
        node.GetComponent<Image>()!.RaycastTarget = true;
        var button = node.AddComponent<Button>();
        button.OnClick.AddListener(onClick);
        return button;
    }

    /// <summary>A line of text, outlined in the art guide's ink so it reads on any background.</summary>
    public static Label Text(this GameObject parent, string name, string text, float x, float y, float size, Color color, float width = 900f)
    {
        var node = parent.Node(name, x, y);
        var label = node.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.Size = new Vector2(width, size * 1.4f);
        label.OutlineWidth = size / 12f;
        label.OutlineColor = ScenePalette.Ink;
        return label;
    }

}
