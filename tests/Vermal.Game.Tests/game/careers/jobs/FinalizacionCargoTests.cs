/*
 * Checks what closing a job does to the three things it touches: the money counter, the itinerary
 * and the hiring probability. FinalizarCargo pays salary plus extra, takes the position out, moves
 * the probability up by 0.1 within 0 to 1, and then its event is expected exactly once. The second
 * test covers the two missing inputs that must leave everything as it was.
 */
using Vermal.Core.Events.Values;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Itinerary;
using Vermal.Game.Careers.Jobs;
using Vermal.Game.Money;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Careers.Jobs;

public class FinalizacionCargoTests
{
    // Salary, extra salary, probability before → money after (from 1000), probability after.
    [Theory]
    [InlineData(1200, 300, 0.5f, 2500, 0.6f)]
    [InlineData(0, -100, 0.5f, 1000, 0.6f)]
    [InlineData(1000, 0, 0.95f, 2000, 1f)]
    [InlineData(500, 0, -0.5f, 1500, 0f)]
    // A salary and bonus past the integer range pay the counter's cap instead of wrapping round to nothing.
    [InlineData(int.MaxValue - 5, 100, 0.5f, 100_000, 0.6f)]
    public void Ending_a_job_pays_removes_and_raises_the_hiring_chance(int salario, int extra, float antes, int dinero,
        float despues)
    {
        // First row: 1000 + 1200 + 300 = 2500, and 0.5 + 0.1 = 0.6. A total of 0 - 100 takes
        // nothing from the counter. The probability stays within its bounds: 0.95 + 0.1 stops at
        // 1, and -0.5 + 0.1 is lifted to 0.
        using var test = new TestWorld();
        var itinerario = new Itinerario();
        var cargo = new Cargo { Salario = salario };
        itinerario.RegistrarOcupacion(cargo);
        cargo.SalarioExtra = extra;
        var probabilidad = new ScriptableValueFloat { Value = antes };
        var contador = Build.Behaviour<ContadorDinero>(c => c._dineroInicial = 1000);
        var finalizacion = Build.Behaviour<HelperFinalizacionCargo>(f =>
        {
            f._probabilidadContrato = probabilidad;
            f._contadorDinero = contador;
            f._itinerario = itinerario;
        });
        var cerrados = 0;
        finalizacion._finalizacionCargo.AddListener(() => cerrados++);

        finalizacion.FinalizarCargo(cargo);

        Assert.Equal(dinero, contador.Dinero);
        Assert.False(itinerario.HayCargos());
        // Compared to five decimals because the value comes from a float addition.
        Assert.Equal(despues, probabilidad.Value, 5);
        Assert.Equal(1, cerrados);
    }

    [Fact]
    public void Without_an_itinerary_or_a_position_nothing_happens()
    {
        using var test = new TestWorld();
        var contador = Build.Behaviour<ContadorDinero>(c => c._dineroInicial = 1000);
        // Each guard is tried alone: first a real job with no itinerary, then, once an itinerary
        // is assigned, a null job. A salary of 500 would show up in the counter if the first call
        // went through.
        var sinItinerario = Build.Behaviour<HelperFinalizacionCargo>(f => f._contadorDinero = contador);
        var cerrados = 0;
        sinItinerario._finalizacionCargo.AddListener(() => cerrados++);
        sinItinerario.FinalizarCargo(new Cargo { Salario = 500 });
        sinItinerario._itinerario = new Itinerario();
        sinItinerario.FinalizarCargo(null);

        Assert.Equal(1000, contador.Dinero);
        Assert.Equal(0, cerrados);
    }
}
