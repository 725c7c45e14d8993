/*
 * Checks how a per-type singleton is found, created, destroyed and kept across scenes. Reading
 * Instance looks for a loaded Service first and creates one if the search gives none, while
 * SingletonExist reports without creating. CountLoaded is the independent check that no extra
 * instance was left behind. Each test opens its own TestWorld, because the instance belongs to the
 * current world.
 */
using Vermal.Core.Services;
using Vermal.Engine;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Testing;

namespace Vermal.Game.Tests.Core.Services;

public class SingletonTests
{
    public sealed class Service : AbstractSingleton<Service>
    {
    }

    /// <summary>
    /// Lets a test run code in the middle of a frame, where a destroyed object has not yet been
    /// cleared away.
    /// </summary>
    private sealed class FrameHook : Behaviour
    {
        public Action? OnUpdate;

        protected override void Update() => OnUpdate?.Invoke();
    }

    /// <summary>
    /// Searches the current world directly and does not touch Service.Instance, so counting cannot
    /// create the instance being counted. Inactive components are included, as the inactive holder
    /// test relies on.
    /// </summary>
    private static int CountLoaded()
    {
        var all = new List<Service>();
        World.Current.Scenes.FindAll(all);
        return all.Count;
    }

    [Fact]
    public void First_read_creates_one_object_named_after_the_full_type_and_later_reads_return_it()
    {
        using var test = new TestWorld();
        Assert.False(Service.SingletonExist);

        var first = Service.Instance;

        Assert.True(Service.SingletonExist);
        // The plus sign is how .NET writes a nested type in its full name.
        Assert.Equal("Vermal.Game.Tests.Core.Services.SingletonTests+Service", first.GameObject.Name);
        Assert.Same(first, Service.Instance);
        Assert.Equal(1, CountLoaded());
    }

    [Fact]
    public void An_inactive_instance_in_the_scene_is_found_instead_of_creating_one()
    {
        using var test = new TestWorld();
        var holder = new GameObject("holder");
        holder.SetActive(false);
        var placed = holder.AddComponent<Service>();

        Assert.Same(placed, Service.Instance);
        Assert.Equal(1, CountLoaded());
    }

    /// <summary>
    /// The flags are compared for equality and not bit by bit: NotEditable alone is skipped, yet
    /// NotEditable with HideInHierarchy is found. A skipped component stays loaded, so creating
    /// another brings the count to 2.
    /// </summary>
    [Theory]
    [InlineData(HideFlags.NotEditable, false)]
    [InlineData(HideFlags.HideAndDontSave, false)]
    [InlineData(HideFlags.None, true)]
    [InlineData(HideFlags.HideInHierarchy, true)]
    [InlineData(HideFlags.NotEditable | HideFlags.HideInHierarchy, true)]
    public void Only_exactly_internal_or_template_flags_are_skipped_by_the_search(HideFlags flags, bool found)
    {
        using var test = new TestWorld();
        var placed = new GameObject("holder").AddComponent<Service>();
        placed.HideFlags = flags;

        var instance = Service.Instance;

        Assert.Equal(found, ReferenceEquals(placed, instance));
        Assert.Equal(found ? 1 : 2, CountLoaded());
    }

    [Fact]
    public void After_destroying_inside_a_frame_the_next_read_makes_a_new_instance_not_the_dying_one()
    {
        using var test = new TestWorld();
        var first = Service.Instance;
        Service? second = null;
        var hook = new GameObject("hook").AddComponent<FrameHook>();
        hook.OnUpdate = () =>
        {
            // The hook clears itself because the test steps two frames, and a second run would
            // destroy the new instance as well.
            hook.OnUpdate = null;
            Service.DestroySingleton();
            Assert.False(Service.SingletonExist);
            // This read comes in the same frame as the destruction, so it must not find the old
            // component again.
            second = Service.Instance;
        };

        test.Step(2);

        Assert.True(first.IsDestroyed);
        Assert.NotNull(second);
        Assert.NotSame(first, second);
        Assert.True(EngineObject.Exists(second));
        Assert.Equal(1, CountLoaded());
    }

    [Fact]
    public void Destroying_without_an_instance_does_nothing()
    {
        using var test = new TestWorld();
        var bystander = new GameObject("bystander");

        Service.DestroySingleton();

        Assert.False(Service.SingletonExist);
        Assert.False(bystander.IsDestroyed);
        Assert.Empty(test.Log);
    }

    [Fact]
    public void Only_a_created_instance_survives_a_scene_change()
    {
        using var test = new TestWorld();
        test.World.Scenes.Register("next", _ => { });
        var plain = Service.Instance;

        test.World.Scenes.Load("next");

        Assert.True(plain.IsDestroyed);
        Assert.False(Service.SingletonExist);

        // An instance made by merely reading Instance was lost with the scene above. One made
        // through CreateInstance has to outlive the same load.
        Service.CreateInstance();
        var kept = Service.Instance;
        test.World.Scenes.Load("next");

        Assert.False(kept.IsDestroyed);
        Assert.Same(kept, Service.Instance);
    }

    [Fact]
    public void Each_world_has_its_own_instance()
    {
        using var first = new TestWorld();
        var inFirst = Service.Instance;
        // The new world becomes the current one while the first is still open, so the static
        // members now answer for the second world.
        using var second = new TestWorld();

        Assert.False(Service.SingletonExist);
        Assert.NotSame(inFirst, Service.Instance);
    }
}
