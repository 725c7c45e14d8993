/*
 * Checks that BoundEvent tells listeners apart by target and method, and that a raise is not
 * affected by listeners added while it runs. Target counts its calls, with one overload for each
 * kind of event.
 */
using Vermal.Engine.Events;

namespace Vermal.Engine.Tests.Events;

public class BoundEventTests
{
    private sealed class Target
    {
        public int Calls;

        public void Hit() => Calls++;

        public void Hit(int amount) => Calls += amount;
    }

    [Fact]
    public void A_fresh_callback_for_the_same_target_and_operation_removes_the_earlier_one()
    {
        var target = new Target();
        var other = new Target();
        var bound = new BoundEvent();
        bound.AddListener(target.Hit);
        bound.AddListener(other.Hit);

        // Each mention of target.Hit makes a new delegate, so removal cannot go by reference. A
        // Target never added must remove nothing.
        bound.RemoveListener(new Target().Hit);
        bound.RemoveListener(target.Hit);
        bound.Invoke();

        Assert.Equal(0, target.Calls);
        Assert.Equal(1, other.Calls);
    }

    [Fact]
    public void A_raise_runs_each_target_once_and_a_target_added_during_it_waits_for_the_next()
    {
        var bound = new BoundEvent<int>();
        var late = new Target();
        var early = new Target();
        bound.AddListener(early.Hit);
        bound.AddListener(_ => bound.AddListener(late.Hit));

        // The lambda adds late during this raise, so late misses the 2 and hears only the 3.
        bound.Invoke(2);
        Assert.Equal(2, early.Calls);
        Assert.Equal(0, late.Calls);

        bound.Invoke(3);
        Assert.Equal(5, early.Calls);
        Assert.Equal(3, late.Calls);
    }
}
