using Vermal.Game.Money;
using Vermal.Game.Tests.Game.Careers;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Money;

public class ContadorDineroTests
{
    /// <summary>The counter's announcements, in the order they came.</summary>
    private static List<string> Escuchar(ContadorDinero contador)
    {
        var eventos = new List<string>();
        // Reads the money from the counter inside the handler, which proves that the new amount is
        // already stored when the event is raised.
        contador.AlSumarDinero += (c, quien) => eventos.Add($"sumar {c} {quien.Dinero}");
        contador.AlRestarDinero += (c, quien) => eventos.Add($"restar {c} {quien.Dinero}");
        contador.AlCambiarDinero += (c, _) => eventos.Add($"cambiar {c}");
        contador._nuevoDinero.AddListener(d => eventos.Add($"nuevo {d}"));
        return eventos;
    }

    [Fact]
    public void Creation_assigns_the_initial_money_through_the_full_assignment()
    {
        using var test = new TestWorld();
        var nuevos = new List<int>();
        var contador = Build.Behaviour<ContadorDinero>(c =>
        {
            c._dineroInicial = 1500;
            // Attached during configuration, before the counter assigns its initial money; added
            // after the build, it would miss the 1500.
            c._nuevoDinero.AddListener(nuevos.Add);
        });
        Assert.Equal(1500, contador.Dinero);
        Assert.Equal([1500], nuevos);
    }

    /// <summary>
    /// Each row holds the starting money, the change, the final money and the expected events.
    /// Announced amounts are those applied: 99000 + 5000 stops at 100000 and reports 1000.
    /// Assigning an equal value, or adding at the maximum, still reports the total, while adding or
    /// subtracting zero or less reports nothing. The int.MaxValue rows require that 300 plus that
    /// amount does not wrap round to a negative.
    /// </summary>
    public static TheoryData<int, Action<ContadorDinero>, int, string[]> Cambios => new()
    {
        { 200, c => c.Dinero = -50, 0, ["restar 200 0", "cambiar -200", "nuevo 0"] },
        { 200, c => c.Dinero = 700, 700, ["sumar 500 700", "cambiar 500", "nuevo 700"] },
        { 99000, c => c.SumarDinero(5000), 100000, ["sumar 1000 100000", "cambiar 1000", "nuevo 100000"] },
        { 100000, c => c.SumarDinero(10), 100000, ["nuevo 100000"] },
        { 200, c => c.RestarDinero(500), 0, ["restar 200 0", "cambiar -200", "nuevo 0"] },
        { 300, c => c.Dinero = 300, 300, ["nuevo 300"] },
        { 300, c => c.RestarDinero(0), 300, [] },
        { 300, c => c.SumarDinero(-5), 300, [] },
        { 300, c => c.RestarDinero(100), 200, ["restar 100 200", "cambiar -100", "nuevo 200"] },
        { 300, c => c.SumarDinero(int.MaxValue), 100000, ["sumar 99700 100000", "cambiar 99700", "nuevo 100000"] },
        { 300, c => c.RestarDinero(int.MaxValue), 0, ["restar 300 0", "cambiar -300", "nuevo 0"] },
    };

    [Theory]
    [MemberData(nameof(Cambios))]
    public void Every_change_is_clamped_and_announced_in_order(int inicial, Action<ContadorDinero> cambio, int final,
        string[] esperado)
    {
        using var test = new TestWorld();
        var contador = Build.Behaviour<ContadorDinero>(c => c._dineroInicial = inicial);
        var eventos = Escuchar(contador);

        cambio(contador);

        Assert.Equal(final, contador.Dinero);
        Assert.Equal(esperado, eventos);
    }

    [Fact]
    public void A_fall_after_the_maximum_was_lowered_is_announced_as_a_fall()
    {
        using var test = new TestWorld();
        var contador = Build.Behaviour<ContadorDinero>(c => c._dineroInicial = 3000);
        contador.DineroMaximo = 1000;
        var eventos = Escuchar(contador);

        // Asks for more than the 3000 held, but the limit of 1000 applies first. The direction is
        // taken from the result, 1000 - 3000 = -2000, so this is a fall.
        contador.Dinero = 4000;

        Assert.Equal(1000, contador.Dinero);
        Assert.Equal(["restar 2000 1000", "cambiar -2000", "nuevo 1000"], eventos);
    }

    [Fact]
    public void Lowering_the_maximum_waits_for_the_next_assignment()
    {
        using var test = new TestWorld();
        var contador = Build.Behaviour<ContadorDinero>(c => c._dineroInicial = 5000);
        // Changing the limit does not touch the money already held.
        contador.DineroMaximo = 3000;
        Assert.Equal(5000, contador.Dinero);
        // 5001 is cut to the new limit, so adding 1 ends up lowering the money to 3000.
        contador.SumarDinero(1);
        Assert.Equal(3000, contador.Dinero);
    }

    [Theory]
    [InlineData(500, 500, true)]
    [InlineData(500, 501, false)]
    [InlineData(0, -10, true)]
    public void Funds_cover_a_cost_up_to_the_whole_money(int dinero, int costo, bool hay)
    {
        using var test = new TestWorld();
        var contador = Build.Behaviour<ContadorDinero>(c => c._dineroInicial = dinero);
        // The cost may equal the money held, and a negative cost is covered even with nothing in
        // hand.
        Assert.Equal(hay, contador.HayDineroDisponible(costo));
    }

    [Fact]
    public void Reiniciar_returns_to_the_initial_money()
    {
        using var test = new TestWorld();
        var contador = Build.Behaviour<ContadorDinero>(c => c._dineroInicial = 1000);
        // Moves the money away from its initial value first, so that the reset has something to
        // undo.
        contador.Dinero = 42;
        contador.Reiniciar();
        Assert.Equal(1000, contador.Dinero);
    }
}
