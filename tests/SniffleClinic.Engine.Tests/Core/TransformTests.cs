/*
 * Checks how a transform joins its local placement with those of its parents, in both directions:
 * local values read as world values, and world values set and turned back into local ones. The
 * tests build small trees in a fresh World, set placements and compare positions, rotations,
 * scales and matrices. The last test makes the leaf remember its matrix and then moves something,
 * so that a matrix left unrefreshed shows up.
 */
using System.Numerics;
using SniffleClinic.Engine.Tests.Core.Fixtures;
using static SniffleClinic.Engine.Tests.Core.ObjectTreeTests;

namespace SniffleClinic.Engine.Tests.Core;

public sealed class TransformTests
{
    /// <summary>Parent placement (x, y, rotation, scale x, scale y), child local (x, y), then the child's expected world x, y.</summary>
    [Theory]
    [InlineData(10f, 5f, 0f, 1f, 1f, 1f, 2f, 11f, 7f)]
    [InlineData(0f, 0f, 90f, 1f, 1f, 1f, 0f, 0f, 1f)]
    [InlineData(10f, 0f, 90f, 2f, 2f, 1f, 0f, 10f, 2f)]
    [InlineData(0f, 0f, 0f, 2f, 3f, 1f, 1f, 2f, 3f)]
    [InlineData(0f, 0f, 180f, 0.5f, 0.5f, 4f, 2f, -2f, -1f)]
    [InlineData(1f, 1f, -90f, 1f, 1f, 0f, 3f, 4f, 1f)]
    public void WorldPositionComposesScaleThenRotationThenTranslation(
        float px, float py, float rotation, float sx, float sy, float cx, float cy, float wx, float wy)
    {
        var world = new World();
        var parent = world.Scene.Add("Parent");
        parent.Transform.LocalPosition = new Vector3(px, py, 0f);
        parent.Transform.LocalRotation = rotation;
        parent.Transform.LocalScale = new Vector3(sx, sy, 1f);
        var child = parent.AddChild("Child");
        child.Transform.LocalPosition = new Vector3(cx, cy, 0f);

        // With the parent at (10, 0), turned by 90 and scaled by 2, the child's (1, 0) is scaled
        // to (2, 0), turned to (0, 2) and moved to (10, 2); another order would give another
        // point.
        AssertNear(new Vector3(wx, wy, 0f), child.Transform.Position);
    }

    [Fact]
    public void RotationScaleAndDepthAddUpThroughTwoParents()
    {
        var world = new World();
        var top = world.Scene.Add("Top");
        top.Transform.LocalPosition = new Vector3(0f, 0f, 10f);
        top.Transform.LocalRotation = 30f;
        top.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var mid = top.AddChild("Mid");
        mid.Transform.LocalPosition = new Vector3(1f, 0f, -2f);
        mid.Transform.LocalRotation = 60f;
        mid.Transform.LocalScale = new Vector3(1f, 3f, 1f);
        var leaf = mid.AddChild("Leaf");
        leaf.Transform.LocalPosition = new Vector3(1f, 0f, 1f);
        leaf.Transform.LocalRotation = 15f;

        Assert.Equal(105f, leaf.Transform.Rotation, 3);
        // Scales multiply axis by axis, 2 * 1 and 2 * 3, while rotations add up to 30 + 60 + 15 =
        // 105.
        AssertNear(new Vector3(2f, 6f, 1f), leaf.Transform.LossyScale);
        // Depth adds up along the chain: 10 - 2 + 1 = 9.
        Assert.Equal(9f, leaf.Transform.Position.Z, 4);
        var cos30 = MathF.Cos(MathF.PI / 6);
        var sin30 = MathF.Sin(MathF.PI / 6);
        // Mid sits at (2cos30, 2sin30); the leaf one mid-unit further along mid's x axis, which points up at 90 degrees, scaled by 2.
        AssertNear(new Vector3(2f * cos30, 2f * sin30 + 2f, 9f), leaf.Transform.Position);
        AssertNear(leaf.Transform.Position with { Z = 0f }, new Vector3(leaf.Transform.TransformPoint(Vector2.Zero), 0f));
    }

    [Fact]
    public void SettingTheWorldPlacementUnderARotatedScaledParentReadsBack()
    {
        var world = new World();
        var parent = world.Scene.Add("Parent");
        parent.Transform.LocalPosition = new Vector3(-4f, 2f, 3f);
        parent.Transform.LocalRotation = 135f;
        parent.Transform.LocalScale = new Vector3(0.5f, 2f, 1f);
        var child = parent.AddChild("Child");

        child.Transform.Position = new Vector3(5f, -7f, 10f);
        child.Transform.Rotation = 20f;

        AssertNear(new Vector3(5f, -7f, 10f), child.Transform.Position);
        // The parent's depth of 3 is taken off, 10 - 3 = 7, just as the local rotation below is 20
        // - 135 = -115.
        Assert.Equal(7f, child.Transform.LocalPosition.Z, 4);
        Assert.Equal(20f, child.Transform.Rotation, 3);
        Assert.Equal(-115f, child.Transform.LocalRotation, 3);
        // A point off the child's origin goes to local space and back, so scale and rotation must
        // be undone as well as position.
        var local = child.Transform.InverseTransformPoint(new Vector2(6f, -7f));
        AssertNear(new Vector3(6f, -7f, 0f), new Vector3(child.Transform.TransformPoint(local), 0f));
    }

    /// <summary>
    /// Each name needs a case with the same text in the switch below, or the tree stays as it was
    /// built.
    /// </summary>
    public static TheoryData<string> Moves =>
        ["the grandparent moves", "the parent turns", "the child grows", "the parent is re-parented", "the child is re-parented", "the child becomes a root"];

    /// <summary>Matrices are remembered between asks; each kind of move must reach every object below it.</summary>
    [Theory]
    [MemberData(nameof(Moves))]
    public void A_remembered_world_matrix_follows_every_move_above_it(string move)
    {
        var world = new World();
        var top = world.Scene.Add("Top");
        var mid = top.AddChild("Mid");
        var leaf = mid.AddChild("Leaf");
        var other = world.Scene.Add("Other");
        other.Transform.LocalPosition = new Vector3(5f, -3f, 0f);
        mid.Transform.LocalPosition = new Vector3(1f, 2f, 0f);
        leaf.Transform.LocalPosition = new Vector3(0.5f, 0f, 0f);
        // Read before the move so that a matrix is already remembered; without this the later read
        // would be the first and could not be stale.
        _ = leaf.Transform.WorldMatrix;

        switch (move)
        {
            case "the grandparent moves": top.Transform.LocalPosition = new Vector3(3f, 4f, 0f); break;
            case "the parent turns": mid.Transform.LocalRotation = 90f; break;
            case "the child grows": leaf.Transform.LocalScale = new Vector3(2f, 2f, 1f); break;
            case "the parent is re-parented": mid.SetParent(other, keepWorldPlacement: false); break;
            case "the child is re-parented": leaf.SetParent(other, keepWorldPlacement: false); break;
            case "the child becomes a root": leaf.SetParent(null, keepWorldPlacement: false); break;
        }

        // Multiplies each node's scale, rotation and translation from the leaf up to the root, so
        // the result uses no remembered matrix. The child's matrix stands on the left, because
        // Matrix3x2 transforms row vectors.
        var expected = Matrix3x2.Identity;
        for (var node = leaf; node is not null; node = node.Parent)
        {
            var t = node.Transform;
            expected *= Matrix3x2.CreateScale(t.LocalScale.X, t.LocalScale.Y) * Matrix3x2.CreateRotation(t.LocalRotation * MathF.PI / 180f)
                * Matrix3x2.CreateTranslation(t.LocalPosition.X, t.LocalPosition.Y);
        }

        Assert.Equal(expected, leaf.Transform.WorldMatrix);
    }
}
