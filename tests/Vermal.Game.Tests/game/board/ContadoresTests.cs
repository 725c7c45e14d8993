/*
 * Checks the day counter and the turn counter by calling them directly, with no frames stepped.
 * For the day counter a helper writes its events to a list, which lets a test compare both which
 * events were raised and in what order. A month event depends on the whole number of months before
 * and after a count, so the cases are chosen around multiples of the month length.
 */
using Vermal.Engine.Scenes;
using Vermal.Game.Board;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Board;

public class ContadoresTests
{
    /// <summary>
    /// The start is assigned before any listener is attached. Each day entry shows the amount the
    /// event reports and the count as it stands when the event is raised.
    /// </summary>
    private static (ContadorDiasComponente Counter, List<string> Log) Days(int start, int daysPerMonth = 30)
    {
        var counter = new GameObject("dias").AddComponent<ContadorDiasComponente>();
        counter.DiasTranscurridos = start;
        counter.DiasPorMes = daysPerMonth;
        var log = new List<string>();
        counter._alPasarUnMes.AddListener(() => log.Add("mes"));
        counter.alContarDias += (d, c) => log.Add($"contar {d} -> {c.DiasTranscurridos}");
        counter.alDescontarDias += (d, c) => log.Add($"descontar {d} -> {c.DiasTranscurridos}");
        counter.alDefinirDiasTranscurridos += (d, c) => log.Add($"definir {d} -> {c.DiasTranscurridos}");
        return (counter, log);
    }

    /// <summary>
    /// Months are whole divisions: 25 / 30 = 0 becomes 35 / 30 = 1 and raises the event, ahead of
    /// the day event. Going from 0 to 70 enters month 2 but still raises it once, and landing
    /// exactly on 30 is enough. A month length of 0 yields no months, and counts of zero or less
    /// change and raise nothing.
    /// </summary>
    [Theory]
    [InlineData(25, 10, 30, new[] { "mes", "contar 10 -> 35" })]
    [InlineData(0, 70, 30, new[] { "mes", "contar 70 -> 70" })]
    [InlineData(0, 29, 30, new[] { "contar 29 -> 29" })]
    [InlineData(20, 10, 30, new[] { "mes", "contar 10 -> 30" })]
    [InlineData(0, 500, 0, new[] { "contar 500 -> 500" })]
    [InlineData(12, 0, 30, new string[0])]
    [InlineData(12, -5, 30, new string[0])]
    public void Counting_raises_the_month_once_when_the_count_enters_a_new_month(int start, int days, int perMonth,
        string[] expected)
    {
        using var test = new TestWorld();
        var (counter, log) = Days(start, perMonth);
        counter.Contar(days);
        Assert.Equal(expected, log);
    }

    [Fact]
    public void Squares_add_their_days_and_a_lowered_count_crosses_the_same_month_again()
    {
        using var test = new TestWorld();
        var (counter, log) = Days(0);
        // Each square is worth 10 days, so the third one reaches 30 and enters the first month.
        for (var i = 0; i < 3; i++) counter.ContarUnaCasilla();
        Assert.Equal(30, counter.DiasTranscurridos);
        Assert.Equal(1, log.Count(l => l == "mes"));

        log.Clear();
        // Assigning the property raises no event, so the log starts with the call below.
        counter.DiasTranscurridos = 35;
        counter.Descontar(10);
        counter.Descontar(0);
        counter.Contar(10);
        // Falling from 35 to 25 returns to month 0, so climbing back to 35 enters month 1 a second
        // time. Descontar(0) leaves no entry.
        Assert.Equal(["descontar 10 -> 25", "mes", "contar 10 -> 35"], log);
    }

    [Fact]
    public void Setting_and_resetting_the_count_raise_no_month()
    {
        using var test = new TestWorld();
        var (counter, log) = Days(40);
        // A negative target is clamped to 0, so the change reported from 40 is -40 and not -48.
        counter.DefinirDiasTranscurridos(-8);
        Assert.Equal(0, counter.DiasTranscurridos);
        counter.DefinirDiasTranscurridos(95);
        counter.ReiniciarCuenta();
        Assert.Equal(0, counter.DiasTranscurridos);
        // DefinirDiasTranscurridos reports its signed change through alDescontarDias, while
        // ReiniciarCuenta reports through alDefinirDiasTranscurridos.
        Assert.Equal(["descontar -40 -> 0", "descontar 95 -> 95", "definir -95 -> 0"], log);
        Assert.Equal(3, counter.ObtenerMesesTranscurridos(95));
    }

    [Fact]
    public void The_turn_counter_never_goes_below_zero_and_announces_its_reset()
    {
        using var test = new TestWorld();
        var turns = new GameObject("turnos").AddComponent<ContadorTurnosComponente>();
        var resets = 0;
        turns._alReiniciar.AddListener(() => resets++);

        // Taking a turn away at zero leaves the count at zero.
        turns.DescontarTurno();
        Assert.Equal(0, turns.TurnoActual);
        turns.ContarTurno();
        turns.ContarTurno();
        turns.DescontarTurno();
        Assert.Equal(1, turns.TurnoActual);
        turns.ReiniciarTurno();
        Assert.Equal(0, turns.TurnoActual);
        Assert.Equal(1, resets);
    }
}
