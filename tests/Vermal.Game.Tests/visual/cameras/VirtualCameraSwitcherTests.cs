/*
 * Covers three cooperating camera components: a switcher that raises and lowers virtual camera
 * priorities, a tracker that remembers the live and previous cameras, and a rotator that turns a
 * follow offset with its target. Build puts the switcher and tracker on one object, so a SetLive
 * or SetSoloLive call changes priorities and reaches the tracker, whose listeners write to the
 * shared event list. The last two tests build their own object for the rotator and need world
 * steps, whereas the switcher's effects are read right after the call.
 */
using System.Numerics;
using Vermal.Engine.Cameras;
using Vermal.Engine.Mathematics;
using Vermal.Engine.Scenes;
using Vermal.Testing;
using Vermal.Visual.Cameras;

namespace Vermal.Game.Tests.Visual.Cameras;

public class VirtualCameraSwitcherTests
{
    private sealed record Rig(VirtualCameraSwitcher Switcher, CurrentVirtualCamera Current, VirtualCamera[] Cameras, List<string> Events);

    /// <summary>Three switchable cameras A, B, C at priority 10, a plain object in the list, and a tracker on the switcher.</summary>
    private static Rig Build(params string[] ignore)
    {
        var cameras = new VirtualCamera[3];
        var objects = new GameObject?[4];
        for (var i = 0; i < 3; i++)
        {
            cameras[i] = new GameObject(((char)('A' + i)).ToString()).AddComponent<VirtualCamera>();
            objects[i] = cameras[i].GameObject;
        }
        // Has no VirtualCamera, so the switcher must leave it out: Cameras is expected to hold 3
        // entries, not 4.
        objects[3] = new GameObject("sin camara");
        var owner = new GameObject("Camaras");
        // Inactive while the object list, ignore list and listeners are filled in, so they are
        // ready when both components are enabled.
        owner.SetActive(false);
        var switcher = owner.AddComponent<VirtualCameraSwitcher>();
        switcher._cameraObjects = objects;
        var current = owner.AddComponent<CurrentVirtualCamera>();
        current._ignore = ignore;
        var events = new List<string>();
        current._onCameraChange.AddListener(() => events.Add("cambio"));
        switcher.CameraSetLive += (camera, from) => events.Add("live " + camera.Name);
        owner.SetActive(true);
        return new Rig(switcher, current, cameras, events);
    }

    private static int[] Priorities(Rig rig) => [.. rig.Cameras.Select(c => c.Priority)];

    [Fact]
    public void Solo_live_leaves_only_the_named_camera_up_and_tells_once()
    {
        using var test = new TestWorld();
        var rig = Build();

        rig.Switcher.SetSoloLive("B");

        // The named camera goes from 10 to 20 and the others drop to -1. The switcher's own event
        // comes before the tracker's.
        Assert.Equal([-1, 20, -1], Priorities(rig));
        Assert.Equal(["live B", "cambio"], rig.Events);
        Assert.Equal(3, rig.Switcher.Cameras!.Count);
    }

    [Fact]
    public void An_unknown_name_puts_all_on_standby_logs_and_tells_nothing()
    {
        using var test = new TestWorld();
        var rig = Build();

        // Names are matched by case, so "b" does not find "B". The cameras still go to standby
        // although the search fails.
        rig.Switcher.SetSoloLive("b");

        Assert.Equal([-1, -1, -1], Priorities(rig));
        Assert.Equal("Camera with name \"b\" has not been found", Assert.Single(test.Errors));
        Assert.Empty(rig.Events);
    }

    [Fact]
    public void Set_live_leaves_the_others_and_an_empty_name_does_nothing()
    {
        using var test = new TestWorld();
        var rig = Build();

        rig.Switcher.SetLive("A");
        rig.Switcher.SetLive("C");
        rig.Switcher.SetLive("");
        rig.Switcher.SetLive(null);

        // A stays at 20 after C is raised, and B keeps its starting 10. The empty and null names
        // change nothing and log nothing.
        Assert.Equal([20, 10, 20], Priorities(rig));
        Assert.Empty(test.Log);
    }

    [Fact]
    public void Standby_without_cameras_is_reported()
    {
        using var test = new TestWorld();
        var rig = Build();

        rig.Switcher.SetToStandby(null);

        Assert.Equal("The cameras are null, can't continue", Assert.Single(test.Errors));
    }

    [Fact]
    public void The_tracker_tells_exactly_when_the_live_camera_changes()
    {
        using var test = new TestWorld();
        var rig = Build();
        var (a, b) = (rig.Cameras[0], rig.Cameras[1]);
        var changes = 0;
        rig.Current._onCameraChange.AddListener(() => changes++);

        // The calls make live and previous go from A and none, to B and A, to A and B: three
        // changes.
        rig.Switcher.SetLive("A");
        rig.Switcher.SetLive("B");
        Assert.Equal((b, a), (rig.Current.LiveCamera, rig.Current.PreviousLiveCamera));
        Assert.Same(a.Transform, rig.Current.LiveBeforeLastChange);
        rig.Switcher.SetLive("A");
        Assert.Equal((a, b), (rig.Current.LiveCamera, rig.Current.PreviousLiveCamera));
        Assert.Equal(3, changes);

        // Repeating the live camera must not shift it into the previous slot. CameraChanged still
        // answers true afterwards, so it does not report on the latest call alone.
        rig.Switcher.SetLive("A");
        Assert.Equal(3, changes);
        Assert.Equal((a, b), (rig.Current.LiveCamera, rig.Current.PreviousLiveCamera));
        Assert.True(rig.Current.CameraChanged());
        Assert.Same(a.Transform, rig.Current.LiveCameraTransform);
        Assert.Same(b.Transform, rig.Current.PreviousLiveCameraTransform);
    }

    [Fact]
    public void An_ignored_camera_leaves_the_tracker_as_it_was()
    {
        using var test = new TestWorld();
        var rig = Build("C");
        rig.Switcher.SetLive("A");
        // Counting starts after A went live, so only a reaction to the ignored C could raise it.
        var changes = 0;
        rig.Current._onCameraChange.AddListener(() => changes++);

        rig.Switcher.SetLive("C");

        Assert.Same(rig.Cameras[0], rig.Current.LiveCamera);
        Assert.Null(rig.Current.PreviousLiveCamera);
        Assert.Equal(0, changes);
    }

    [Fact]
    public void A_destroyed_tracker_stops_listening()
    {
        using var test = new TestWorld();
        var rig = Build();
        // Destroys only the tracker component; the switcher lives on and still raises its event,
        // which must no longer reach the tracker.
        GameObject.DestroyImmediate(rig.Current);

        rig.Switcher.SetLive("A");

        Assert.Null(rig.Current.LiveCamera);
    }

    [Fact]
    public void The_follow_offset_turns_with_the_tracked_object()
    {
        using var test = new TestWorld();
        var target = new GameObject("Peon").Transform;
        var owner = new GameObject("Seguidora");
        owner.SetActive(false);
        var camera = owner.AddComponent<VirtualCamera>();
        camera.Transposer = new Transposer { FollowOffset = new Vector3(0f, 2f, -5f) };
        owner.AddComponent<FollowOffsetRotator>()._trackingTarget = target;
        owner.SetActive(true);
        test.Step();

        target.Rotation = Rotations.Euler(0f, 90f, 0f);
        // A 90 degree yaw takes (0, 2, -5) to (-5, 2, 0). Several frames show that the turn does
        // not build up: applied three times it would end at X = 5.
        test.Step(3);

        var offset = camera.Transposer.FollowOffset;
        Assert.Equal(-5f, offset.X, 4);
        Assert.Equal(2f, offset.Y, 4);
        Assert.Equal(0f, offset.Z, 4);
    }

    [Fact]
    public void A_camera_without_a_transposer_warns_once_and_stays_idle()
    {
        using var test = new TestWorld();
        var owner = new GameObject("Fija");
        owner.SetActive(false);
        owner.AddComponent<VirtualCamera>();
        owner.AddComponent<FollowOffsetRotator>()._trackingTarget = new GameObject("Peon").Transform;
        owner.SetActive(true);

        // Three frames with a single warning expected show that it is not repeated per frame.
        test.Step(3);

        Assert.Equal("The following virtual camera doesn't have a transposer property : Fija", Assert.Single(test.Warnings));
    }
}
