/*
 * Checks how the state machine finds a state by name, switches to it and raises events, with and
 * without delays. State and Machine attach handlers that write to one log, so the order of its
 * entries is the order of the calls. The delays decide what comes first: without them the handlers
 * run before the switch, and with them the switch comes first and the handlers run as the test
 * steps time.
 */
using Vermal.Game.Flow;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Flow;

public class MaquinaEstadosTests
{
    private readonly List<string> _log = new();

    private Estado State(string name)
    {
        // The logging handlers are added first, so a handler that a test adds later writes after
        // the "on" line.
        var estado = new Estado { Name = name };
        estado.AlActivar += e => _log.Add($"on {e.Name}");
        estado.AlDesactivar += e => _log.Add($"off {e.Name}");
        return estado;
    }

    private MaquinaEstados Machine(params Estado?[] estados)
    {
        var maquina = new MaquinaEstados { _estados = estados };
        maquina.AlCambiarEstado += (anterior, actual, m) =>
            _log.Add($"change {anterior?.Name ?? "none"}->{actual?.Name} ({m.Name})");
        return maquina;
    }

    [Fact]
    public void Without_delays_handlers_run_inside_the_call_before_the_state_switches()
    {
        using var test = new TestWorld();
        var a = State("A");
        var b = State("B");
        var maquina = Machine(a, b);
        a.AlActivar += _ => _log.Add($"current during on A: {maquina.EstadoActual?.Name ?? "none"}");
        b.AlActivar += _ => _log.Add($"current during on B: {maquina.EstadoActual?.Name ?? "none"}");

        maquina.CambiarAEstado("A");
        Assert.Same(a, maquina.EstadoActual);
        Assert.Null(maquina.EstadoAnterior);

        maquina.CambiarAEstado("B");
        Assert.Same(a, maquina.EstadoAnterior);

        // Changing to the current state still deactivates and activates it and makes it its own
        // predecessor, but no change is announced: the log ends without a "B->B" line.
        maquina.CambiarAEstado("B");
        Assert.Same(b, maquina.EstadoAnterior);
        Assert.Same(b, maquina.EstadoActual);

        Assert.Equal(
        [
            "on A", "current during on A: none", "change none->A (Maquina Estados)",
            "off A", "on B", "current during on B: A", "change A->B (Maquina Estados)",
            "off B", "on B", "current during on B: B",
        ], _log);
    }

    [Fact]
    public void With_delays_the_state_switches_at_once_and_a_waiting_duplicate_is_refused()
    {
        using var test = new TestWorld();
        var a = State("A");
        var b = State("B");
        var maquina = Machine(a, b);
        maquina._delayActivacionMillisegundos = 500;
        maquina._delayDesactivacionMillisegundos = 200;

        maquina.CambiarAEstado("A");
        Assert.Same(a, maquina.EstadoActual);
        Assert.Equal(["change none->A (Maquina Estados)"], _log);
        // The activation waits 0.5 seconds: nothing has run at 0.45, and at 0.55 it has.
        test.StepSeconds(0.45f);
        Assert.DoesNotContain("on A", _log);
        test.StepSeconds(0.1f);
        Assert.Contains("on A", _log);

        _log.Clear();
        maquina.CambiarAEstado("B");
        // The second call finds the activation of B still waiting, so that one is refused with an
        // error and "on B" appears once. The rest of the call goes through: B becomes its own
        // predecessor and its deactivation is scheduled.
        maquina.CambiarAEstado("B");
        Assert.Same(b, maquina.EstadoActual);
        Assert.Same(b, maquina.EstadoAnterior);
        Assert.Single(test.Errors,
            "Timeout Argument is already running, please wait until it's finished or force it's execution");
        // Past the 0.2 seconds of the deactivations but short of the 0.5 of the activation, which
        // comes with the next step at 0.55.
        test.StepSeconds(0.25f);
        Assert.Equal(["change A->B (Maquina Estados)", "off A", "off B"], _log);
        test.StepSeconds(0.3f);
        Assert.Equal(["change A->B (Maquina Estados)", "off A", "off B", "on B"], _log);
    }

    [Fact]
    public void A_change_asked_from_inside_an_activation_completes_first()
    {
        using var test = new TestWorld();
        var a = State("A");
        var b = State("B");
        var maquina = Machine(a, b);
        // The inner change runs while A is still being activated, before the outer call has
        // switched. It completes and sets B; then the outer call goes on and sets A. The outer one
        // therefore wins, with no predecessor, and no "off" is logged because there was no current
        // state when either began.
        a.AlActivar += _ => maquina.CambiarAEstado("B");

        maquina.CambiarAEstado("A");

        Assert.Equal(["on A", "on B", "change none->B (Maquina Estados)", "change none->A (Maquina Estados)"], _log);
        Assert.Same(a, maquina.EstadoActual);
        Assert.Null(maquina.EstadoAnterior);
    }

    [Fact]
    public void Names_are_matched_exactly_and_the_first_of_equal_names_wins()
    {
        using var test = new TestWorld();
        var first = State("B");
        var second = State("B");
        // The null entry comes first to show that the search passes over it instead of failing.
        var maquina = Machine(null, first, second);

        Assert.Same(first, maquina.EncontrarEstado("B"));
        Assert.Null(maquina.EncontrarEstado("b"));
        Assert.Null(new MaquinaEstados().EncontrarEstado("B"));

        maquina.CambiarAEstado("b");
        maquina.CambiarAEstado("");
        maquina.CambiarAEstado(null);
        Assert.Null(maquina.EstadoActual);
        Assert.Empty(_log);
        // The three calls together leave one warning, so they are not all reported, and none of
        // them changes the state or raises an event.
        Assert.Equal(["No se ha encontrado el estado seleccionado en la lista"], test.Warnings);
    }
}
