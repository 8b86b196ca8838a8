using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Effects;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Desktop.Rendering;

/// <summary>What to draw this frame, first drawn first: the active scene then the persistent one, depth first in sibling order.</summary>
/// <remarks>Only enabled graphics and particle effects with live particles on active objects are taken.</remarks>
internal static class DrawList
{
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
