/*
 * Tests two branch points of hiring: whether a die result is enough, and whether the player
 * already holds a job. Each component has a pair of opposite events, recorded as true or false in
 * one list, so comparing with a single-element list proves that one fired once and the other not
 * at all.
 */
using Vermal.Core.Events.Values;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Itinerary;
using Vermal.Game.Careers.Jobs;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Careers.Jobs;

public class VinculacionTests
{
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(6, true)]
    [InlineData(0, false)]
    public void Hiring_needs_the_minimum_on_the_die(int lanzamiento, bool exito)
    {
        // The threshold is 4 and inclusive: 3 fails, 4 passes.
        using var test = new TestWorld();
        var vinculacion = Build.Behaviour<ControladorVinculacionLaboral>(v =>
            v._resultadoLanzamiento = new ScriptableValueInt { Value = lanzamiento });
        var resultado = new List<bool>();
        vinculacion._vinculacionExitosa.AddListener(() => resultado.Add(true));
        vinculacion._vinculacionFallida.AddListener(() => resultado.Add(false));

        vinculacion.ValidarLanzamiento();

        Assert.Equal([exito], resultado);
    }

    [Fact]
    public void Unset_die_result_reads_as_zero()
    {
        using var test = new TestWorld();
        // No die value is assigned, so the roll counts as 0, which is below 4 and fails instead of
        // throwing.
        var vinculacion = Build.Behaviour<ControladorVinculacionLaboral>();
        var fallidas = 0;
        vinculacion._vinculacionFallida.AddListener(() => fallidas++);
        vinculacion.ValidarLanzamiento();
        Assert.Equal(1, fallidas);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Decision_branches_on_holding_a_position(bool tiene)
    {
        using var test = new TestWorld();
        var itinerario = new Itinerario();
        // A course is registered in both cases, so the check must look for a job in particular;
        // testing for a non-empty itinerary would wrongly answer true in the second case.
        itinerario.RegistrarOcupacion(new Formacion());
        if (tiene) itinerario.RegistrarOcupacion(new Cargo());
        var decision = Build.Behaviour<HelperDecisionVinculacion>(d => d._itinerario = itinerario);
        var resultado = new List<bool>();
        decision._tieneTrabajo.AddListener(() => resultado.Add(true));
        decision._noTieneTrabajo.AddListener(() => resultado.Add(false));

        decision.ComprobarItinerario();

        Assert.Equal([tiene], resultado);
    }
}
