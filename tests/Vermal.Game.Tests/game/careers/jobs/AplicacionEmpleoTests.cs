/*
 * Checks how ControladorAplicacionEmpleo settles a job application: a random draw must fall below
 * the probability, and then the position's hours must fit beside those in use. Failing either step
 * raises the same event, without a reason; success raises another that carries the position.
 * Aplicacion connects the controller to the shared probability and to a ControladorTiempo reading
 * the shared itinerary, while TestWorld scripts the draws.
 */
using Vermal.Core.Events.Values;
using Vermal.Game.Board.Hours;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Itinerary;
using Vermal.Game.Careers.Jobs;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Careers.Jobs;

public sealed class AplicacionEmpleoTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly Itinerario _itinerario = new();
    private readonly ScriptableValueFloat _probabilidad = new();

    public void Dispose() => _test.Dispose();

    private ControladorAplicacionEmpleo Aplicacion(bool conTiempo = true) =>
        Build.Behaviour<ControladorAplicacionEmpleo>(a =>
        {
            // The controller holds the shared object, not a number, so a test can change the
            // probability between two applications.
            a._probabilidadEmpleo = _probabilidad;
            if (conTiempo) a._controladorTiempo = Build.Behaviour<ControladorTiempo>(t => t._itinerario = _itinerario);
        });

    // Probability, unit draw, hours in use, hours of the position (base + extra) → outcome.
    [Theory]
    [InlineData(0.5f, 0.49f, 0, 8, 0, true)]
    [InlineData(0.5f, 0.5f, 0, 8, 0, false)]
    [InlineData(0f, 0f, 0, 1, 0, false)]
    [InlineData(1f, 0.999f, 8, 7, 0, true)]
    [InlineData(1f, 0.2f, 8, 8, 0, false)]
    [InlineData(1f, 0.2f, 8, 6, 2, false)]
    [InlineData(1f, 0.2f, 15, 1, 0, false)]
    [InlineData(1f, 1f, 0, 1, 0, false)]
    public void Application_needs_the_draw_and_then_the_hours(float probabilidad, float sorteo, int enUso, int horas,
        int extra, bool exito)
    {
        // The draw must be strictly below the probability: at 0.5, 0.49 wins and 0.5 loses, and at
        // 0 even a draw of 0 loses. The hours must stay under 16: 8 + 7 = 15 fits, while 8 + 8 and
        // 8 + 6 + 2 do not.
        _probabilidad.Value = probabilidad;
        _itinerario.RegistrarOcupacion(new Cargo { CargaHorariaBase = enUso });
        _test.UseScriptedRandom().Values(sorteo);
        var aplicacion = Aplicacion();
        var cargo = new Cargo { CargaHorariaBase = horas, HorasExtra = extra };
        // Both outcomes land in one list, so the comparison also shows that exactly one event was
        // raised.
        var resultado = new List<object>();
        aplicacion._alAplicarSatisfactoriamenteCargo.AddListener(resultado.Add);
        aplicacion._alFallarAplicacionCargo.AddListener(() => resultado.Add("fallo"));
        aplicacion.UltimoCargoDisponible = cargo;

        aplicacion.AplicarEmpleoConUltimoCargoDisponible();

        Assert.Equal([exito ? cargo : "fallo"], resultado);
    }

    [Fact]
    public void The_draw_happens_even_when_the_hours_would_refuse()
    {
        _probabilidad.Value = 1f;
        // 16 hours in use leave no room, so the first application fails although its draw of 0.1
        // wins.
        _itinerario.RegistrarOcupacion(new Cargo { CargaHorariaBase = 16 });
        // Two draws queued: the first application must use exactly one.
        _test.UseScriptedRandom().Values(0.1f, 0.9f);
        var aplicacion = Aplicacion();
        var fallos = 0;
        aplicacion._alFallarAplicacionCargo.AddListener(() => fallos++);

        aplicacion.AplicarEmpleo(new Cargo { CargaHorariaBase = 1 });
        _probabilidad.Value = 0.5f;
        // With no time controller the hours no longer refuse anything, so the draw alone decides:
        // 0.9 against 0.5 fails.
        aplicacion._controladorTiempo = null;
        var exitos = 0;
        aplicacion._alAplicarSatisfactoriamenteCargo.AddListener(_ => exitos++);
        aplicacion.AplicarEmpleo(new Cargo());

        // Had the first application skipped its draw, the second would have drawn 0.1 and succeeded.
        Assert.Equal((2, 0), (fallos, exitos));
    }

    [Fact]
    public void Without_a_probability_value_every_application_fails_and_no_position_does_nothing()
    {
        var aplicacion = Build.Behaviour<ControladorAplicacionEmpleo>();
        var fallos = 0;
        aplicacion._alFallarAplicacionCargo.AddListener(() => fallos++);
        aplicacion.AplicarEmpleo(new Cargo());
        aplicacion.AplicarEmpleo(null);
        // The null position adds no failure; the one counted comes from the real position, refused
        // for lack of a probability value.
        Assert.Equal(1, fallos);
        Assert.True(aplicacion.HayHorasDisponibles(new Cargo { CargaHorariaBase = 100 }));
    }
}
