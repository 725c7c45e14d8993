/*
 * Tests the pawn's timed move from where it stands to a target. MoverA makes its first progress
 * report inside the call, later frames carry the pawn on, and the callback runs once when it
 * arrives. While a move is running, further requests are ignored, so the tests step the world to
 * the end of one move before expecting another to start.
 */
using System.Numerics;
using Vermal.Engine.Scenes;
using Vermal.Game.Board;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Board;

public class JugadorComponenteTests
{
    private static JugadorComponente Pawn() => new GameObject("jugador").AddComponent<JugadorComponente>();

    [Fact]
    public void A_move_follows_the_curve_reports_every_frame_and_ends_exactly_on_the_target()
    {
        // A frame of 0.1 s splits the default move of one second into ten reports.
        using var test = new TestWorld(frameTime: 0.1f);
        var pawn = Pawn();
        test.Step();
        var progress = new List<float>();
        var hooked = new List<float>();
        pawn.EnTransicion += (t, p) => hooked.Add(t);
        pawn._progresoTransicion.AddListener(progress.Add);
        var arrived = 0;
        var target = new Vector3(10f, 0f, -4f);

        pawn.MoverA(target, () => arrived++);
        Assert.True(pawn.EstaEnMovimiento());
        Assert.Single(progress);
        // The report made inside the call plus four frames give five tenths of the move, where the
        // curve is at its midpoint: half of (10, 0, -4).
        test.Step(4);
        Assert.Equal(new Vector3(5f, 0f, -2f), pawn.Posicion);

        test.Step(10);
        Assert.False(pawn.EstaEnMovimiento());
        Assert.Equal(1, arrived);
        Assert.Equal(target, pawn.Posicion);
        // One report in the call and nine from frames make ten; the frames stepped after arrival
        // add none.
        Assert.Equal(10, progress.Count);
        Assert.Equal(progress, hooked);
        // The last progress may pass 1, yet the pawn ends exactly on the target.
        Assert.True(progress[^1] >= 1f);
    }

    [Fact]
    public void A_second_move_while_moving_is_dropped_and_never_calls_back()
    {
        using var test = new TestWorld();
        var pawn = Pawn();
        test.Step();
        var calls = new List<string>();
        pawn.MoverA(new Vector3(1f, 0f, 0f), () => calls.Add("first"));
        pawn.MoverA(new Vector3(-5f, 0f, 0f), () => calls.Add("second"));
        test.StepSeconds(3f);
        Assert.Equal(["first"], calls);
        Assert.Equal(new Vector3(1f, 0f, 0f), pawn.Posicion);
    }

    [Fact]
    public void A_zero_duration_places_the_pawn_at_once_and_an_interruption_ends_the_move_on_its_target()
    {
        using var test = new TestWorld();
        var pawn = Pawn();
        test.Step();
        var arrived = 0;
        pawn.MoverA(new Vector3(3f, 0f, 0f), () => arrived++, 0f);
        // No frame has run: a duration of zero moves the pawn and calls back within the call.
        Assert.Equal(1, arrived);
        Assert.Equal(new Vector3(3f, 0f, 0f), pawn.Posicion);

        pawn.MoverA(new Vector3(9f, 0f, 0f), () => arrived++, 5f);
        test.Step(2);
        pawn.InterrumpirMovimiento();
        // The interruption takes effect on the next frame. It then jumps to the target and still
        // runs the callback, instead of stopping halfway.
        Assert.True(pawn.EstaEnMovimiento());
        test.Step();
        Assert.False(pawn.EstaEnMovimiento());
        Assert.Equal(2, arrived);
        Assert.Equal(new Vector3(9f, 0f, 0f), pawn.Posicion);
    }
}
