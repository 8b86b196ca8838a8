/*
 * Checks the object tree: active flags, parents, sibling order, placement, and lookup by name,
 * path or component type. Most tests build a small tree in a World and check it without stepping a
 * frame, so these changes must show at once. Only the destroy test needs a step, because removal
 * waits for the end of the frame. Placement is compared through AssertNear, which allows for float
 * rounding.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Tests.Core.Fixtures;

namespace SniffleClinic.Engine.Tests.Core;

public sealed class ObjectTreeTests
{
    [Fact]
    public void AnInactiveObjectHidesItsSubtreeButKeepsTheChildrensOwnFlags()
    {
        var world = new World();
        var root = world.Scene.Add("Root");
        var child = root.AddChild("Child");
        var grandchild = child.AddChild("Grandchild");
        var switchedOff = root.AddChild("Off");
        // Switched off on its own before the root is, so it must stay off when the root comes
        // back.
        switchedOff.SetActive(false);

        root.SetActive(false);

        Assert.All([root, child, grandchild], o => Assert.False(o.ActiveInHierarchy));
        Assert.True(grandchild.ActiveSelf);
        Assert.Null(world.Scene.Find("Grandchild"));
        // A path search from an object still reaches inactive children, while the scene search
        // above gives null for them.
        Assert.Same(grandchild, root.Find("Child/Grandchild"));

        root.SetActive(true);

        Assert.True(grandchild.ActiveInHierarchy);
        Assert.Same(grandchild, world.Scene.Find("Grandchild"));
        Assert.False(switchedOff.ActiveInHierarchy);
    }

    [Fact]
    public void ReparentingUnderAnInactiveParentHidesAndBackShows()
    {
        var world = new World();
        var hidden = world.Scene.Add("Hidden");
        hidden.SetActive(false);
        var mover = world.Scene.Add("Mover");

        mover.SetParent(hidden);
        Assert.False(mover.ActiveInHierarchy);

        // A null parent makes the object a root again, and it is listed after the existing one.
        mover.SetParent(null);
        Assert.True(mover.ActiveInHierarchy);
        Assert.Equal(["Hidden", "Mover"], world.Scene.Roots.Select(r => r.Name));
    }

    [Theory]
    [InlineData("c", 0, "c a b")]
    [InlineData("a", 2, "b c a")]
    [InlineData("a", 99, "b c a")]
    [InlineData("c", -5, "c a b")]
    [InlineData("b", 1, "a b c")]
    public void SetSiblingIndexMovesWithinTheSiblingOrder(string name, int index, string expected)
    {
        // The index is the final position after the move, so "a" at 2 gives "b c a". Values
        // outside the range are clamped: 99 means last and -5 means first.
        var world = new World();
        var parent = world.Scene.Add("Parent");
        foreach (var n in new[] { "a", "b", "c" })
        {
            parent.AddChild(n);
        }

        parent.Find(name)!.SetSiblingIndex(index);

        Assert.Equal(expected, string.Join(' ', parent.Children.Select(c => c.Name)));
        // Reads back the position actually taken, which for 99 is 2.
        Assert.Equal(expected.Split(' ').ToList().IndexOf(name), parent.Find(name)!.SiblingIndex);
    }

    [Fact]
    public void SetAsLastSiblingDrawsOnTopAmongChildrenAndAmongRoots()
    {
        var world = new World();
        var first = world.Scene.Add("First");
        world.Scene.Add("Second");
        var panel = first.AddChild("Panel");
        first.AddChild("Other");

        first.SetAsLastSibling();
        // Only the order within its own siblings changes; the move of its parent among the roots
        // is separate.
        panel.SetAsLastSibling();

        Assert.Equal(["Second", "First"], world.Scene.Roots.Select(r => r.Name));
        Assert.Equal(["Other", "Panel"], first.Children.Select(c => c.Name));
        Assert.Equal(1, panel.SiblingIndex);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPlacementUnderARotatedScaledParent()
    {
        var world = new World();
        var parent = world.Scene.Add("Parent");
        parent.Transform.LocalPosition = new Vector3(3f, 1f, 2f);
        parent.Transform.LocalRotation = 90f;
        parent.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var item = world.Scene.Add("Item");
        item.Transform.LocalPosition = new Vector3(1f, 2f, 5f);
        item.Transform.LocalRotation = 30f;

        item.SetParent(parent);

        AssertNear(new Vector3(1f, 2f, 5f), item.Transform.Position);
        Assert.Equal(30f, item.Transform.Rotation, 3);
        AssertNear(Vector3.One, item.Transform.LossyScale);
        // The offset from the parent is (-2, 1, 3). Turning it back by 90 degrees gives (1, 2, 3),
        // and dividing by the scale (2, 2, 1) gives (0.5, 1, 3).
        AssertNear(new Vector3(0.5f, 1f, 3f), item.Transform.LocalPosition);
        // The item's 30 degrees less the parent's 90.
        Assert.Equal(-60f, item.Transform.LocalRotation, 3);

        item.SetParent(null);

        // Without a parent, local and world values are the same, so the round trip must restore
        // the starting ones.
        AssertNear(new Vector3(1f, 2f, 5f), item.Transform.LocalPosition);
        Assert.Equal(30f, item.Transform.LocalRotation, 3);
        AssertNear(Vector3.One, item.Transform.LocalScale);
    }

    [Fact]
    public void ReparentingWithoutKeepingTheWorldPlacementKeepsTheLocalValues()
    {
        var world = new World();
        var parent = world.Scene.Add("Parent");
        parent.Transform.LocalPosition = new Vector3(3f, 1f, 0f);
        parent.Transform.LocalScale = new Vector3(2f, 4f, 1f);
        var item = world.Scene.Add("Item");
        item.Transform.LocalPosition = new Vector3(1f, 2f, 0f);

        item.SetParent(parent, keepWorldPlacement: false);

        Assert.Equal(new Vector3(1f, 2f, 0f), item.Transform.LocalPosition);
        // The kept local position is now read through the parent: 3 + 2 × 1 = 5 and 1 + 4 × 2 = 9.
        AssertNear(new Vector3(5f, 9f, 0f), item.Transform.Position);
        AssertNear(new Vector3(2f, 4f, 1f), item.Transform.LossyScale);
    }

    [Fact]
    public void AnObjectCannotBecomeAChildOfItsOwnDescendant()
    {
        var world = new World();
        var root = world.Scene.Add("Root");
        var leaf = root.AddChild("Mid").AddChild("Leaf");

        Assert.Throws<InvalidOperationException>(() => root.SetParent(leaf));
        // The refused move must leave the tree as it was.
        Assert.Null(root.Parent);
    }

    [Fact]
    public void ObjectsAreFoundByNamePathAndIndex()
    {
        var world = new World();
        var canvas = world.Scene.Add("Canvas");
        var panel = canvas.AddChild("Panel");
        var yes = panel.AddChild("Yes");
        var no = panel.AddChild("No");
        var hiddenPanel = canvas.AddChild("Hidden");
        hiddenPanel.AddChild("Yes");
        hiddenPanel.SetActive(false);

        Assert.Same(yes, canvas.Find("Panel/Yes"));
        Assert.Same(no, panel.GetChild(1));
        Assert.Same(yes, world.Scene.Find("Canvas/Panel/Yes"));
        // Two objects have this name; the one under the inactive panel is passed over.
        Assert.Same(yes, world.Scene.Find("Yes"));
        Assert.Same(hiddenPanel, canvas.Find("Hidden"));
        // An inactive object anywhere along the path hides the target from the scene search,
        // although canvas.Find still returns the panel itself.
        Assert.Null(world.Scene.Find("Canvas/Hidden/Yes"));
        Assert.Null(canvas.Find("Panel/Maybe"));
        Assert.Null(world.Scene.Find("Nowhere/Yes"));
        Assert.Equal("Canvas/Panel/Yes", yes.Path);
        Assert.Same(yes, world.Loop.Scenes.Find("Canvas/Panel/Yes"));
    }

    [Fact]
    public void ComponentsAreFoundByTypeOnTheObjectItsParentsAndItsChildren()
    {
        var world = new World();
        var root = world.Scene.Add("Root");
        var rootTicker = root.AddComponent<Ticker>();
        var child = root.AddChild("Child");
        var first = child.AddComponent<Recorder>();
        var second = child.AddComponent<Recorder>();
        var hidden = root.AddChild("Hidden");
        hidden.SetActive(false);
        // Active by its own flag but under an inactive parent, which is enough to leave it out of
        // the default child search.
        var hiddenRecorder = hidden.AddChild("Deep").AddComponent<Recorder>();

        Assert.Same(first, child.GetComponent<Recorder>());
        // A base type matches too, and the component added first wins.
        Assert.Same(first, child.GetComponent<Behaviour>());
        Assert.Equal([first, second], child.GetComponents<Recorder>());
        Assert.Null(child.GetComponent<Ticker>());
        Assert.Same(rootTicker, child.GetComponentInParent<Ticker>());
        Assert.Same(first, root.GetComponentInChildren<Recorder>());
        // Starting the search at the inactive object itself makes no difference; only
        // includeInactive does.
        Assert.Null(hidden.GetComponentInChildren<Recorder>());
        Assert.Same(hiddenRecorder, hidden.GetComponentInChildren<Recorder>(includeInactive: true));
    }

    [Fact]
    public void ADestroyedComponentIsGoneAtTheEndOfTheFrame()
    {
        var world = new World();
        var item = world.Scene.Add("Item");
        var ticker = item.AddComponent<Ticker>();
        var recorder = item.AddComponent<Recorder>();
        recorder.During = (_, hook) =>
        {
            if (hook == "Update")
            {
                // Destroyed by another component during Update, so the removal has to be complete
                // when this one step returns.
                ticker.Destroy();
            }
        };

        world.Step();

        Assert.True(ticker.IsDestroyed);
        Assert.Null(item.GetComponent<Ticker>());
        Assert.Equal([recorder], item.Components);
    }

    /// <summary>
    /// Accepts a distance below 0.0001, since turning and scaling in floats seldom gives exact
    /// values.
    /// </summary>
    internal static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
