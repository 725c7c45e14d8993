/*
 * Checks contact events by dropping a box on a floor and stepping until it sleeps. Recorders on
 * both objects collect the names they are told, and a Faulty listener beside the box's Recorder
 * throws, which must end up in the world's error log without keeping the others from hearing.
 */
using System.Numerics;
using Vermal.Engine.Physics;
using Vermal.Engine.Scenes;
using Vermal.Testing;

namespace Vermal.Engine.Tests.Physics;

public class ContactTests
{
    private sealed class Recorder : Behaviour, IContactListener
    {
        public readonly List<string> Touched = new();

        public void OnContactBegin(GameObject other) => Touched.Add(other.Name);
    }

    private sealed class Faulty : Behaviour, IContactListener
    {
        public void OnContactBegin(GameObject other) => throw new InvalidOperationException("broken");
    }

    [Fact]
    public void Both_objects_hear_once_that_they_started_touching_and_a_faulty_listener_is_logged()
    {
        using var test = new TestWorld();
        var floor = new GameObject("floor");
        // Half of the height of 1 puts the floor's top at y = 0.
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>().Size = new Vector3(20f, 1f, 20f);
        var floorRecorder = floor.AddComponent<Recorder>();

        var box = new GameObject("box");
        box.Transform.Position = new Vector3(0f, 1.5f, 0f);
        box.AddComponent<Faulty>();
        box.AddComponent<BoxCollider>();
        box.AddComponent<RigidBody>();
        var boxRecorder = box.AddComponent<Recorder>();

        Assert.True(test.StepUntil(box.GetComponent<RigidBody>()!.IsSleeping, 600));
        // The box goes on resting on the floor, so a single entry shows that the event is not
        // repeated while contact lasts.
        Assert.Equal(["box"], floorRecorder.Touched);
        Assert.Equal(["floor"], boxRecorder.Touched);
        Assert.Contains(test.Errors, e => e.Contains("broken"));
    }
}
