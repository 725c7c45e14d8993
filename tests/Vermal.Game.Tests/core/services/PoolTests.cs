/*
 * Exercises an object pool that hands out inactive members in rotation and copies a template when
 * it has none, and the host that finds pools by name. MakePool builds a pool around a coin
 * template, and the tests control reuse by switching members active or inactive themselves. The
 * pool does not change that state when it returns a member, so an inactive one can be handed out
 * again on a later call.
 */
using System.Numerics;
using Vermal.Core.Services;
using Vermal.Engine.Mathematics;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Testing;

namespace Vermal.Game.Tests.Core.Services;

public class PoolTests
{
    /// <summary>
    /// Records the position at the moment Awake runs, which a check made after GetPooledObject
    /// returns could not tell apart from a later move.
    /// </summary>
    private sealed class AwakePose : Behaviour
    {
        /// <summary>
        /// Starts at a value that is neither the origin nor the template position, so a copy whose
        /// Awake did not run fails the comparison with zero.
        /// </summary>
        public Vector3 Seen = new(-1, -1, -1);

        protected override void Awake() => Seen = Transform.Position;
    }

    /// <summary>
    /// The template has a position and rotation away from the defaults, so a copy found at the
    /// origin shows that the pool replaced the pose. The templateActive flag decides whether new
    /// copies start active and force growth, or start inactive and can be reused at once.
    /// </summary>
    private static SimplePool.Pool MakePool(string name, bool templateActive = true)
    {
        var template = new Prefab("Coin", () =>
        {
            var root = new GameObject("Coin");
            root.Transform.Position = new Vector3(4, 5, 6);
            root.Transform.Rotation = Rotations.Euler(10, 20, 30);
            root.AddComponent<AwakePose>();
            root.SetActive(templateActive);
            return root;
        });
        return new SimplePool.Pool { Name = name, PoolObject = template };
    }

    [Fact]
    public void A_full_pool_grows_by_one_copy_at_the_origin_named_after_the_member_count()
    {
        using var test = new TestWorld();
        var pool = MakePool("coins");

        var first = pool.GetPooledObject()!;
        // The first copy is still active, so this call has nothing to reuse and must grow the
        // pool. One member exists by then, which gives the name coins_1.
        var second = pool.GetPooledObject()!;

        Assert.Equal(["coins_0", "coins_1"], pool._queue.Select(m => m.Name));
        Assert.Equal(Vector3.Zero, second.Transform.Position);
        Assert.Equal(Quaternion.Identity, second.Transform.Rotation);
        Assert.Null(second.Transform.Parent);
        Assert.Equal(Vector3.Zero, second.GetComponent<AwakePose>()!.Seen);
        Assert.True(first.ActiveSelf);
    }

    [Fact]
    public void A_copy_starts_inactive_when_its_template_does_and_is_then_reused()
    {
        using var test = new TestWorld();
        var pool = MakePool("coins", templateActive: false);

        var first = pool.GetPooledObject()!;

        Assert.False(first.ActiveSelf);
        Assert.Same(first, pool.GetPooledObject());
        Assert.Single(pool._queue);
    }

    [Fact]
    public void The_first_inactive_member_in_rotation_is_returned_and_the_order_comes_round_again()
    {
        using var test = new TestWorld();
        var pool = MakePool("coins");
        var members = new[] { pool.GetPooledObject()!, pool.GetPooledObject()!, pool.GetPooledObject()! };
        members[2].SetActive(false);

        var returned = pool.GetPooledObject();

        Assert.Same(members[2], returned);
        Assert.False(returned!.ActiveSelf);
        // The search moves members 0 and 1 to the back as it passes them, then member 2 as it is
        // returned, so a full turn restores the order 0, 1, 2.
        Assert.Equal(members, pool._queue);
    }

    [Fact]
    public void Rotation_resumes_after_the_member_last_returned()
    {
        using var test = new TestWorld();
        var pool = MakePool("coins");
        var members = new[] { pool.GetPooledObject()!, pool.GetPooledObject()!, pool.GetPooledObject()! };
        members[0].SetActive(false);
        members[2].SetActive(false);

        // Returning member 0 leaves the order 1, 2, 0. The next call passes the active member 1
        // and returns 2, leaving 0, 1, 2, so the third call gives member 0 again, which is still
        // inactive.
        Assert.Same(members[0], pool.GetPooledObject());
        Assert.Same(members[2], pool.GetPooledObject());
        Assert.Same(members[0], pool.GetPooledObject());
    }

    [Fact]
    public void A_member_lost_with_its_scene_is_never_handed_out()
    {
        using var test = new TestWorld();
        var pool = MakePool("coins");
        var lost = pool.GetPooledObject()!;
        lost.SetActive(false);
        // The member is made inactive first, so it would qualify for reuse if its destruction were
        // not noticed. The next copy is named coins_1, so the number 0 is not used again.
        GameObject.DestroyImmediate(lost);

        var next = pool.GetPooledObject();

        Assert.NotSame(lost, next);
        Assert.Equal("coins_1", next!.Name);
    }

    [Fact]
    public void The_host_hands_out_from_the_pool_with_exactly_that_name_and_nothing_for_others()
    {
        using var test = new TestWorld();
        SimplePool.Instance._pools = [MakePool("coins"), MakePool("gems")];

        Assert.Equal("gems_0", SimplePool.GetPooledObject("gems")!.Name);
        Assert.Null(SimplePool.GetPooledObject("Gems"));
        Assert.Null(SimplePool.GetPooledObject("rubies"));
        Assert.Empty(test.Log);
    }

    [Fact]
    public void A_host_placed_in_a_scene_is_the_one_asked_and_none_is_created_beside_it()
    {
        using var test = new TestWorld();
        SimplePool? placed = null;
        test.World.Scenes.Register("s", _ =>
        {
            placed = new GameObject("Pools").AddComponent<SimplePool>();
            placed._pools = [MakePool("coins")];
        });
        test.World.Scenes.Load("s");

        // Reading Instance after the load must find the placed host. The later search for an
        // object called SimplePool would reveal a second one, since that is the name a created
        // host gets.
        Assert.Same(placed, SimplePool.Instance);
        Assert.Equal("coins_0", SimplePool.GetPooledObject("coins")!.Name);
        Assert.Null(GameObject.Find("SimplePool"));
    }

    [Fact]
    public void The_first_use_creates_an_empty_host_named_SimplePool()
    {
        using var test = new TestWorld();

        var host = SimplePool.Instance;

        Assert.Equal("SimplePool", host.GameObject.Name);
        Assert.Empty(host._pools);
        Assert.Same(host, SimplePool.Instance);
        Assert.Null(SimplePool.GetPooledObject("coins"));
    }

    [Fact]
    public void A_pool_without_a_template_says_so_and_returns_nothing()
    {
        using var test = new TestWorld();
        var pool = new SimplePool.Pool { Name = "coins" };

        Assert.Null(pool.GetPooledObject());
        Assert.Equal(["Pool 'coins' has no template to copy."], test.Warnings);
    }
}
