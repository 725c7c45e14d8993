/*
 * Checks how a CameraBrain picks one of the virtual cameras and carries its position, aim and size
 * over to the real Camera on the same object. The helpers build the two sides: Brain makes the
 * real camera with its brain, Virtual makes a candidate with a priority. Tests change priorities,
 * enabled states or followed targets, and the outcome is read only after a step, since the brain
 * works as frames pass. Tests of exact following set the blend time to 0 so that no blend mixes
 * into the position.
 */
using System.Numerics;
using Vermal.Engine.Cameras;
using Vermal.Engine.Scenes;
using Vermal.Testing;

namespace Vermal.Engine.Tests.Cameras;

public class CameraBrainTests
{
    private static VirtualCamera Virtual(string name, int priority, Vector3 position, float size = 5f)
    {
        var camera = new GameObject(name).AddComponent<VirtualCamera>();
        camera.Priority = priority;
        camera.OrthographicSize = size;
        camera.Transform.Position = position;
        return camera;
    }

    /// <summary>
    /// The camera is orthographic so that a virtual camera's OrthographicSize can be followed
    /// through to it.
    /// </summary>
    private static (CameraBrain Brain, Camera Camera) Brain()
    {
        var target = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        var camera = target.AddComponent<Camera>();
        camera.Orthographic = true;
        return (target.AddComponent<CameraBrain>(), camera);
    }

    [Fact]
    public void The_highest_priority_is_shown_and_the_latest_enabled_wins_a_tie()
    {
        using var test = new TestWorld();
        var (brain, _) = Brain();
        var low = Virtual("low", 10, Vector3.Zero);
        var high = Virtual("high", 20, Vector3.One);
        test.Step(2);
        Assert.Same(high, brain.ActiveVirtualCamera);

        // Both now have priority 20, but high was enabled later and stays. Raising a priority does
        // not count as being enabled anew.
        low.Priority = 20;
        test.Step();
        Assert.Same(high, brain.ActiveVirtualCamera);

        // Switching off and on makes low the latest enabled, which now wins the same tie.
        low.Enabled = false;
        low.Enabled = true;
        test.Step();
        Assert.Same(low, brain.ActiveVirtualCamera);
    }

    [Fact]
    public void The_first_camera_is_cut_to_and_a_change_blends_over_the_blend_time()
    {
        using var test = new TestWorld();
        var (brain, camera) = Brain();
        brain.DefaultBlendTime = 0.5f;
        Virtual("board", 10, new Vector3(0, 10, 0), size: 4);
        test.Step(2);
        Assert.Equal(new Vector3(0, 10, 0), camera.Transform.Position);
        Assert.Equal(4f, camera.OrthographicSize);
        Assert.False(brain.IsBlending);

        // Half of the 0.5 s blend has passed after 0.25 s, so a linear blend would stand near X =
        // 5 and size 3. The ranges around these allow for an easing curve and for frame rounding.
        var pawn = Virtual("pawn", 30, new Vector3(10, 10, 0), size: 2);
        test.StepSeconds(0.25f);
        Assert.True(brain.IsBlending);
        Assert.InRange(camera.Transform.Position.X, 3f, 7f);
        Assert.InRange(camera.OrthographicSize, 2.5f, 3.5f);

        // 0.25 + 0.3 = 0.55 s is past the blend time, so the values must be exactly those of pawn,
        // with no remainder.
        test.StepSeconds(0.3f);
        Assert.False(brain.IsBlending);
        Assert.Same(pawn, brain.ActiveVirtualCamera);
        Assert.Equal(new Vector3(10, 10, 0), camera.Transform.Position);
        Assert.Equal(2f, camera.OrthographicSize);

        // The active camera changes as soon as the blend back starts: one step is far less than
        // 0.5 s.
        pawn.Priority = -1;
        test.Step();
        Assert.Equal("board", brain.ActiveVirtualCamera!.Name);
    }

    [Fact]
    public void A_following_camera_keeps_its_offset_from_the_target_and_aims_at_it()
    {
        using var test = new TestWorld();
        var (brain, camera) = Brain();
        brain.DefaultBlendTime = 0f;
        var pawn = new GameObject("pawn").Transform;
        var follow = Virtual("follow", 10, Vector3.Zero);
        follow.Follow = pawn;
        follow.LookAt = pawn;
        follow.Transposer = new Transposer { FollowOffset = new Vector3(0, 2, -5) };

        pawn.Position = new Vector3(3, 0, 3);
        test.Step(2);

        // The pawn at (3, 0, 3) plus the offset (0, 2, −5) gives (3, 2, −2).
        Assert.Equal(new Vector3(3, 2, -2), camera.Transform.Position);
        var toPawn = Vector3.Normalize(pawn.Position - camera.Transform.Position);
        Assert.True(Vector3.Distance(toPawn, camera.Transform.Forward) < 1e-4f);
    }

    /// <summary>
    /// Positions of the followed die, and where the camera's aim must be after each: inside the dead zone the camera
    /// holds still, past it the camera moves just enough to keep the die on the zone's edge.
    /// </summary>
    [Fact]
    public void A_camera_with_a_dead_zone_moves_only_to_keep_its_target_inside_it_and_starts_on_it_when_shown_again()
    {
        using var test = new TestWorld();
        var (brain, camera) = Brain();
        brain.DefaultBlendTime = 0f;
        var die = new GameObject("die").Transform;
        die.Position = new Vector3(4, 1, 0);
        var offset = new Vector3(0, 14, -11);
        var follow = Virtual("follow", 10, Vector3.Zero);
        follow.Follow = die;
        // The dead zone is a reach to either side of the aim on each axis, not a full width: X may
        // stray 2 from it, Y and Z 1.
        follow.Transposer = new Transposer { FollowOffset = offset, DeadZone = new Vector3(2, 1, 1) };

        (Vector3 Die, Vector3 Aim)[] path =
        [
            (new Vector3(4, 1, 0), new Vector3(4, 1, 0)),
            (new Vector3(5.5f, 1.8f, -0.5f), new Vector3(4, 1, 0)),
            (new Vector3(7, 1, 0), new Vector3(5, 1, 0)),
            (new Vector3(7, -1, 2.5f), new Vector3(5, 0, 1.5f)),
            (new Vector3(6, 0.5f, 1), new Vector3(5, 0, 1.5f)),
        ];
        // The steps build on each other, so their order matters. From aim (4, 1, 0), a die at X =
        // 7 is 3 away, 1 past the reach of 2, and the aim moves to 5. Then Y = −1 pulls the aim
        // from 1 to 0 and Z = 2.5 pulls it from 0 to 1.5, while X, exactly on the edge, stays.
        foreach (var (at, aim) in path)
        {
            die.Position = at;
            test.Step();
            Assert.Equal(aim + offset, camera.Transform.Position);
        }

        follow.Priority = -1;
        Virtual("other", 5, new Vector3(0, 20, 0));
        test.Step();
        Assert.Equal("other", brain.ActiveVirtualCamera!.Name);
        // The die moves while the other camera is shown. Had follow kept its old aim (5, 0, 1.5),
        // it would come back aimed at (−1, 0, 3), on the zone's edge, and not at the die itself.
        die.Position = new Vector3(-3, 1, 4);
        follow.Priority = 10;
        test.Step();
        Assert.Equal(die.Position + offset, camera.Transform.Position);
    }
}
