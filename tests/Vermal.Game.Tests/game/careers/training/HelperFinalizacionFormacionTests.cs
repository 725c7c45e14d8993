/*
 * Verifies the effects of a finished course, which depend on its kind. An educational end
 * overwrites the player's level and resets the hiring chance, while a labour end raises the chance
 * and the extra pay of one held job picked at random. Both log a line and take the course out of
 * the itinerary. The level, the chance and the itinerary are shared with the helper, so tests set
 * them before the call and read them afterwards.
 */
using Vermal.Core.Events.Values;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Catalogue.Events;
using Vermal.Game.Careers.Itinerary;
using Vermal.Game.Careers.Training;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Careers.Training;

public sealed class HelperFinalizacionFormacionTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly Itinerario _itinerario = new();
    private readonly ScriptableValueNivelFormacion _nivel = new() { Value = NivelFormacion.Operario };
    private readonly ScriptableValueFloat _probabilidad = new();
    private readonly HelperFinalizacionFormacion _finalizacion;
    private readonly List<string> _eventos = new();

    public HelperFinalizacionFormacionTests()
    {
        // The values are handed over by reference, so what the helper writes to the level and the
        // chance is visible through the test's own fields.
        _finalizacion = Build.Behaviour<HelperFinalizacionFormacion>(f =>
        {
            f._nivelFormacion = _nivel;
            f._probabilidadContrato = _probabilidad;
            f._itinerario = _itinerario;
        });
        _finalizacion._finalizacionFormacionEducativa.AddListener(() => _eventos.Add("educativa"));
        _finalizacion._finalizacionFormacionLaboral.AddListener(() => _eventos.Add("laboral"));
    }

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(NivelFormacion.Profesional, 0.8f)]
    [InlineData(NivelFormacion.SinFormacion, 0.1f)]
    public void Educational_end_sets_the_course_level_and_resets_the_hiring_chance(NivelFormacion mejora, float antes)
    {
        // The starting level is Operario, so the SinFormacion row shows that the course's level is
        // assigned even when it is lower. Likewise 0.8 falls and 0.1 rises to the same 0.3, which
        // is set and not added, hence the exact comparison.
        _probabilidad.Value = antes;
        var curso = new Formacion { Name = "Bachillerato", MejoraFormacion = mejora };
        _itinerario.RegistrarOcupacion(curso);

        _finalizacion.FinalizarFormacion(curso);

        Assert.Equal(mejora, _nivel.Value);
        Assert.Equal(0.3f, _probabilidad.Value);
        Assert.False(_itinerario.HayFormaciones());
        Assert.Equal(["educativa"], _eventos);
        // The log text is made of Name, not Nombre, followed by the full type name in brackets.
        Assert.Contains(_test.Lines(Vermal.Engine.Logging.LogLevel.Information),
            l => l.Text == "Finalizando formacion educativa: Bachillerato (Vermal.Game.Careers.Catalogue.Formacion)");
    }

    // Forced own increase, probability before → after.
    [Theory]
    [InlineData(false, 0.5f, 0.55f)]
    [InlineData(true, 0.5f, 0.6f)]
    [InlineData(false, 0.98f, 1f)]
    public void Labour_end_raises_the_chance_and_one_random_salary(bool forzar, float antes, float despues)
    {
        // Unforced, a course that sets no increase of its own adds 0.05, so 0.5 becomes 0.55;
        // forced, the helper's own 0.1 gives 0.6. 0.98 + 0.05 would be 1.03 and is capped at 1.
        _probabilidad.Value = antes;
        _finalizacion._forzarAumentoProbabilidadDefinido = forzar;
        var a = new Cargo();
        var b = new Cargo();
        _itinerario.RegistrarOcupacion(a);
        _itinerario.RegistrarOcupacion(b);
        // A starting extra of 50 tells adding from replacing: 50 + 200 = 250.
        b.SalarioExtra = 50;
        // Index 1 of the two held jobs selects b, so a must stay at 0; the course registered below
        // is not counted, as the request (0, 2) shows.
        var random = _test.UseScriptedRandom().Integers(1);
        var curso = new Formacion { Name = "Taller", Tipo = Formacion.TipoInstitucion.Laboral, MejoraSalario = 200 };
        _itinerario.RegistrarOcupacion(curso);

        _finalizacion.FinalizarFormacion(curso);

        Assert.Equal(despues, _probabilidad.Value, 5);
        Assert.Equal((0, 250), (a.SalarioExtra, b.SalarioExtra));
        Assert.Equal([(0, 2)], random.IntegerRequests);
        Assert.Equal(["laboral"], _eventos);
        // The level belongs to educational courses, so a labour end has to leave it at Operario.
        Assert.Equal(NivelFormacion.Operario, _nivel.Value);
        Assert.False(_itinerario.HayFormaciones());
        Assert.Contains(_test.Lines(Vermal.Engine.Logging.LogLevel.Information),
            l => l.Text == "Finalizando formacion laboral: Taller (Vermal.Game.Careers.Catalogue.Formacion)");
    }

    [Fact]
    public void Labour_end_without_a_job_still_raises_the_chance_but_announces_nothing()
    {
        // The chance rises by the course's own 0.1, from 0.2 to 0.3, before the missing job
        // matters. With no salary to raise, the labour event is held back.
        _probabilidad.Value = 0.2f;
        var curso = new Formacion
        {
            Tipo = Formacion.TipoInstitucion.Laboral, MejoraSalario = 200, MejoraProbabilidadEmpleo = 0.1f
        };

        _finalizacion.FinalizarFormacion(curso);

        Assert.Equal(0.3f, _probabilidad.Value, 5);
        Assert.Empty(_eventos);
    }

    [Fact]
    public void Unset_values_stop_the_effects_after_the_log_line()
    {
        // Only the itinerary is assigned. The course is still logged and removed, but without the
        // level and chance values the finishing event is not raised.
        var sinValores = Build.Behaviour<HelperFinalizacionFormacion>(f => f._itinerario = _itinerario);
        var curso = new Formacion();
        _itinerario.RegistrarOcupacion(curso);
        var avisos = 0;
        sinValores._finalizacionFormacionEducativa.AddListener(() => avisos++);

        sinValores.FinalizarFormacion(curso);
        // Calls the educational branch directly with null, which must reach the log as the text
        // "null" without failing.
        sinValores.FinalizarFormacionEducativa(null);

        Assert.False(_itinerario.HayFormaciones());
        Assert.Equal(0, avisos);
        Assert.Contains(_test.Lines(Vermal.Engine.Logging.LogLevel.Information),
            l => l.Text == "Finalizando formacion educativa: null");
    }
}
