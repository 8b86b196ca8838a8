using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Effects;

namespace SniffleClinic.Engine.UI;

/// <summary>The order things are drawn in: depth first in sibling order, the active scene first, then the persistent one on top.</summary>
public static class DrawOrder
{
    /// <summary>
    /// Fills the list with what is drawn this frame, first drawn first (the last one is on top): enabled graphics and
    /// particle effects with live particles, on active objects.
    /// </summary>
    public static void Collect(GameLoop loop, List<Behaviour> into)
    {
        into.Clear();
        if (loop.Scenes.Active is { } active)
        {
            CollectRoots(active, into);
        }

        CollectRoots(loop.Scenes.Persistent, into);
    }

    private static void CollectRoots(Scene scene, List<Behaviour> into)
    {
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            CollectObject(roots[i], into);
        }
    }

    private static void CollectObject(GameObject node, List<Behaviour> into)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }

        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Graphic { IsActiveAndEnabled: true } graphic:
                    into.Add(graphic);
                    break;
                case ParticleEffect { IsActiveAndEnabled: true, ParticleCount: > 0 } effect:
                    into.Add(effect);
                    break;
            }
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            CollectObject(children[i], into);
        }
    }
}
