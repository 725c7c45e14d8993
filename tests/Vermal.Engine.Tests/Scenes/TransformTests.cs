/*
 * Checks the arithmetic between local and world poses, the order of siblings and LookAt. Most
 * expected numbers come from one parent that is moved, turned and scaled at once, so a step left
 * out or taken in the wrong order shows up in the result. A child's local position is scaled, then
 * turned, then moved by the parent; setting a world position runs this backwards. Vectors are
 * compared with a small tolerance because the turns leave rounding errors.
 */
using System.Numerics;
using Vermal.Engine.Mathematics;
using Vermal.Engine.Scenes;
using Vermal.Testing;

namespace Vermal.Engine.Tests.Scenes;

public class TransformTests
{
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    /// <summary>
    /// A turn of 90 degrees about Y takes local +Z to world +X and local +X to world -Z. The
    /// expected positions below rest on this.
    /// </summary>
    private static Transform TurnedParent()
    {
        var parent = new GameObject("parent").Transform;
        parent.Position = new Vector3(10, 0, 0);
        parent.Rotation = Rotations.Euler(0, 90, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        return parent;
    }

    [Fact]
    public void A_child_sits_in_its_parents_frame_of_position_turn_and_scale()
    {
        using var test = new TestWorld();
        var parent = TurnedParent();
        var child = new GameObject("child").Transform;
        child.SetParent(parent, false);
        child.LocalPosition = new Vector3(0, 0, 1);
        child.LocalRotation = Rotations.Euler(0, 90, 0);

        // (0, 0, 1) doubles to (0, 0, 2), turns to (2, 0, 0) and moves by 10 to (12, 0, 0). The
        // two turns of 90 degrees add up to 180, so forward is -Z.
        Near(new Vector3(12, 0, 0), child.Position);
        Near(new Vector3(0, 0, -1), child.Forward);
        Assert.Equal(180f, Rotations.ToEuler(child.Rotation).Y, 2);

        child.Position = new Vector3(10, 4, 0);
        // Backwards: 4 above the parent, divided by the scale of 2.
        Near(new Vector3(0, 2, 0), child.LocalPosition);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_unless_asked_to_keep_the_local_one()
    {
        using var test = new TestWorld();
        var parent = TurnedParent();
        var kept = new GameObject("kept").Transform;
        kept.Position = new Vector3(1, 2, 3);
        var local = new GameObject("local").Transform;
        local.LocalPosition = new Vector3(1, 2, 3);

        kept.SetParent(parent, true);
        local.SetParent(parent, false);

        Near(new Vector3(1, 2, 3), kept.Position);
        Near(Vector3.UnitZ, kept.Forward);
        Near(new Vector3(1, 2, 3), local.LocalPosition);
        // (1, 2, 3) doubles to (2, 4, 6), turns to (6, 4, -2) and moves to (16, 4, -2).
        Near(new Vector3(16, 4, -2), local.Position);
        Assert.Same(parent, kept.Parent);
        Assert.Equal([kept, local], parent.Children);
    }

    [Fact]
    public void Sibling_order_moves_and_a_transform_cannot_become_its_own_descendant()
    {
        using var test = new TestWorld();
        var parent = new GameObject("p").Transform;
        var a = new GameObject("a").Transform;
        var b = new GameObject("b").Transform;
        var c = new GameObject("c").Transform;
        foreach (var child in new[] { a, b, c }) child.SetParent(parent, false);

        c.SetAsFirstSibling();
        // After c moves to the front the order is c, a, b, so a already stands at index 1 and
        // keeps its place.
        a.SiblingIndex = 1;

        Assert.Equal([c, a, b], parent.Children);
        Assert.Equal(2, b.SiblingIndex);
        // a is a child of parent, so this would close a loop in the hierarchy.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(a));
        Assert.Same(a, parent.Find("a"));
    }

    [Fact]
    public void Look_at_turns_forward_toward_the_point()
    {
        using var test = new TestWorld();
        var eye = new GameObject("eye").Transform;
        eye.Position = new Vector3(0, 5, 0);

        eye.LookAt(new Vector3(5, 5, 5));

        Near(Vector3.Normalize(new Vector3(1, 0, 1)), eye.Forward);
        // The target lies at the eye's own height, so the turn is level and up stays +Y.
        Near(Vector3.UnitY, eye.Up);
    }
}
