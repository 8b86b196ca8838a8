using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.UI;

/// <summary>The order graphics are drawn in: depth first in sibling order, the active scene first, then the persistent one on top.</summary>
public static class DrawOrder
{
    /// <summary>Fills the list with the enabled graphics on active objects, first drawn first (the last one is on top).</summary>
    public static void Collect(GameLoop loop, List<Graphic> into)
    {
        into.Clear();
        if (loop.Scenes.Active is { } active)
        {
            CollectRoots(active, into);
        }

        CollectRoots(loop.Scenes.Persistent, into);
    }

    private static void CollectRoots(Scene scene, List<Graphic> into)
    {
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            CollectObject(roots[i], into);
        }
    }

    private static void CollectObject(GameObject node, List<Graphic> into)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }

        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsActiveAndEnabled: true } graphic)
            {
                into.Add(graphic);
            }
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            CollectObject(children[i], into);
        }
    }
}
