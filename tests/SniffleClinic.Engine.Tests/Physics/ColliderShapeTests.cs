/*
 * Checks which boxes count as overlapping once rotation, offset, size and parent scale are
 * applied. The rows of Layouts each build a scene through Pair, Scaled or Panel, and the theory
 * runs one step and looks for the enter record between "spot" and "tool". The helpers must
 * therefore keep to those two names, or a row expecting no overlap would pass without testing
 * anything. A separate test reads the world box directly.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Physics;

namespace SniffleClinic.Engine.Tests.Physics;

public sealed class ColliderShapeTests
{
    private const float CanvasScale = 1f / 192f;

    /// <summary>
    /// Shared edges do not count as overlap, nor does a box without area. The diamond at (1.1, 1.1)
    /// has bounds starting at 0.39, inside the spot's 0.5, yet the spot's corner is 0.85 from its
    /// centre along the diagonal and its side only 0.5, so a test on bounds alone would be wrong. A
    /// canvas box at 140 begins at 90 / 192 = 0.47 and overlaps; at 150 it begins at 0.52 and does
    /// not.
    /// </summary>
    public static TheoryData<string, Action<ContactScene>, bool> Layouts => new()
    {
        { "unit boxes 0.9 apart", s => Pair(s, new(0.9f, 0f)), true },
        { "unit boxes touching edges", s => Pair(s, new(1f, 0f)), false },
        { "unit boxes 1.1 apart", s => Pair(s, new(1.1f, 0f)), false },
        { "diamond beside the box, bounds overlapping", s => Pair(s, new(1.1f, 1.1f), rotation: 45f), false },
        { "diamond corner inside the box", s => Pair(s, new(0.9f, 0f), rotation: 45f), true },
        { "long box turned upright reaches above", s => Pair(s, new(0f, 1.2f), rotation: 90f, size: new(2f, 0.2f)), true },
        { "long box turned upright misses at the side", s => Pair(s, new(0.7f, 0f), rotation: 90f, size: new(2f, 0.2f)), false },
        { "offset turns with the object", s => Pair(s, new(0f, 1.1f), rotation: 90f, offset: new(-0.5f, 0f)), true },
        { "offset turned away", s => Pair(s, new(0f, 1.1f), rotation: 90f, offset: new(0.5f, 0f)), false },
        { "under a parent of scale 2", s => Scaled(s, 2f, new(0.6f, 0f), new(2.5f, 0f)), true },
        { "under a parent of scale 1", s => Scaled(s, 1f, new(0.6f, 0f), new(2.5f, 0f)), false },
        { "canvas box of 100 units at 140", s => Scaled(s, CanvasScale, new(140f, 0f), Vector2.Zero, size: new(100f, 100f)), true },
        { "canvas box of 100 units at 150", s => Scaled(s, CanvasScale, new(150f, 0f), Vector2.Zero, size: new(100f, 100f)), false },
        { "canvas box in a turned canvas panel", s => Panel(s, 90f, new(0f, 130f)), true },
        { "canvas box in an upright canvas panel", s => Panel(s, 0f, new(0f, 130f)), false },
        { "box scaled to nothing", s => Pair(s, Vector2.Zero, size: Vector2.Zero), false },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Colliders_overlap_as_their_rotated_and_scaled_world_boxes_do(string layout, Action<ContactScene> build, bool overlapping)
    {
        var scene = new ContactScene();
        build(scene);

        scene.Steps(1);

        // Comparing with the expected flag covers hits and misses in one line, and the layout text
        // names the failing row.
        Assert.True(scene.Record.Contains("spot enter tool") == overlapping, layout);
    }

    [Fact]
    public void The_world_box_of_a_canvas_collider_is_in_world_units()
    {
        var scene = new ContactScene();
        var canvas = scene.Scene.Add("Canvas");
        canvas.Transform.LocalScale = new Vector3(CanvasScale, CanvasScale, CanvasScale);
        var spot = scene.Box("spot", new Vector2(-28.8f, -172.8f), new Vector2(192f, 96f), parent: canvas);

        var box = spot.WorldBox;

        // The centre is the canvas position divided by 192, and Extents are half sizes: 192 / 192
        // / 2 = 0.5 and 96 / 192 / 2 = 0.25.
        Assert.Equal(-0.15f, box.Center.X, 5);
        Assert.Equal(-0.9f, box.Center.Y, 5);
        Assert.Equal(0.5f, box.Extents.X, 5);
        Assert.Equal(0.25f, box.Extents.Y, 5);
    }

    // A unit trigger "spot" at the origin and a "tool" placed, turned and sized as asked.
    private static void Pair(ContactScene scene, Vector2 at, float rotation = 0f, Vector2? size = null, Vector2? offset = null)
    {
        scene.Box("spot", Vector2.Zero, Vector2.One);
        var tool = scene.Box("tool", at, size ?? Vector2.One);
        tool.Transform.LocalRotation = rotation;
        // The offset is in the object's own space: (-0.5, 0) turned by 90 degrees becomes (0,
        // -0.5), bringing a tool at height 1.1 down to 0.6 and into the spot.
        tool.Offset = offset ?? Vector2.Zero;
    }

    private static void Scaled(ContactScene scene, float parentScale, Vector2 toolAt, Vector2 spotAt, Vector2? size = null)
    {
        scene.Box("spot", spotAt, Vector2.One);
        var parent = scene.Scene.Add("parent");
        // The parent's scale applies to the tool's position and size alike. At scale 2 the tool is
        // centred at 1.2 and reaches 2.2, past the spot's edge at 2.0; at scale 1 it ends at 1.1.
        parent.Transform.LocalScale = new Vector3(parentScale, parentScale, 1f);
        scene.Box("tool", toolAt, size ?? Vector2.One, parent: parent);
    }

    // A 400 x 20 canvas bar in a panel; turned a quarter, it reaches the unit spot from 130 canvas units below it.
    private static void Panel(ContactScene scene, float panelRotation, Vector2 panelAt)
    {
        scene.Box("spot", Vector2.Zero, Vector2.One);
        var canvas = scene.Scene.Add("Canvas");
        canvas.Transform.LocalScale = new Vector3(CanvasScale, CanvasScale, CanvasScale);
        var panel = canvas.AddChild("panel");
        // Y is negated, so panelAt gives the distance below the spot as a positive number.
        panel.Transform.LocalPosition = new Vector3(panelAt.X, -panelAt.Y, 0f);
        panel.Transform.LocalRotation = panelRotation;
        // The bar covers -50 to 350 along the panel's X axis. Turned upright it spans -180 to 220
        // canvas units and crosses the spot; unturned, its top is at -120, below the spot's edge
        // at -96.
        scene.Box("tool", new Vector2(150f, 0f), new Vector2(400f, 20f), parent: panel);
    }
}
