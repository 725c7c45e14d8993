/*
 * Drives a back button handler through simulated frames and checks on which frames its response is
 * raised. Make builds the handler, attaches a listener that records the frame count, and steps
 * once, so the first key press of each test lands on frame 2. PressKey has to come before the Step
 * that should see it.
 */
using Vermal.Core.Services;
using Vermal.Engine.Events;
using Vermal.Engine.Input;
using Vermal.Engine.Scenes;
using Vermal.Testing;

namespace Vermal.Game.Tests.Core.Services;

public class BackButtonHandlerTests
{
    private static (BackButtonHandler Handler, List<int> Frames) Make(TestWorld test)
    {
        var handler = new GameObject("back").AddComponent<BackButtonHandler>();
        var frames = new List<int>();
        handler._response.AddListener(() => frames.Add(test.World.Time.FrameCount));
        test.Step();
        return (handler, frames);
    }

    [Fact]
    public void A_press_raises_the_response_once_on_the_frame_it_goes_down()
    {
        using var test = new TestWorld();
        var (handler, frames) = Make(test);

        test.Input.PressKey(Key.Enter);
        test.Step();
        test.Input.PressKey(Key.Escape);
        test.Step(3);

        Assert.Equal([3], frames);
        Assert.False(handler.BackButtonPressed());
    }

    [Fact]
    public void A_key_held_down_with_repeats_counts_once_until_released()
    {
        using var test = new TestWorld();
        var (_, frames) = Make(test);

        // The key stays held while presses repeat on frames 2 to 5, and just frame 2 counts. Frame
        // 6 sees the release, so the press on frame 7 is a new one.
        test.Input.HoldKey(Key.Escape, true);
        for (var i = 0; i < 4; i++)
        {
            test.Input.PressKey(Key.Escape);
            test.Step();
        }
        test.Input.HoldKey(Key.Escape, false);
        test.Step();
        test.Input.PressKey(Key.Escape);
        test.Step();

        Assert.Equal([2, 7], frames);
    }

    [Fact]
    public void Nothing_is_raised_while_disabled_and_an_unset_response_is_harmless()
    {
        using var test = new TestWorld();
        var (handler, frames) = Make(test);
        handler.Enabled = false;

        test.Input.PressKey(Key.Escape);
        test.Step();
        handler.Enabled = true;
        // The recording listener stays on the old event, so for this press the empty log is the
        // evidence that an event without listeners can be raised.
        handler._response = new BoundEvent();
        test.Input.PressKey(Key.Escape);
        test.Step();

        Assert.Empty(frames);
        Assert.Empty(test.Log);
    }
}
