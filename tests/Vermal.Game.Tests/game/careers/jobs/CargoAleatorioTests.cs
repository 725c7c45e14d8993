/*
 * Exercises the random job draw: a fresh controller gets a set of two companies with a null
 * between them, and each test triggers BuscarCargoAleatorio and reads back what was announced and
 * remembered. The controller and the tests share one itinerary and one level value, so a test
 * steers the outcome by changing those before the call. Both events write into one list, which
 * lets a single equality check prove that the other event stayed silent.
 */
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Catalogue.Events;
using Vermal.Game.Careers.Itinerary;
using Vermal.Game.Careers.Jobs;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Careers.Jobs;

public sealed class CargoAleatorioTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly Itinerario _itinerario = new();
    private readonly ScriptableValueNivelFormacion _nivel = new() { Value = NivelFormacion.Operario };
    private readonly Cargo _a = new() { Name = "A" };
    private readonly Cargo _b = new() { Name = "B", TipoNivelTrabajo = NivelTrabajo.Tactico };
    private readonly Cargo _c = new() { Name = "C" };
    private readonly ControladorCargoAleatorio _aleatorio;
    private readonly List<string> _eventos = new();

    public CargoAleatorioTests()
    {
        // The null company and the second listing of A are deliberate: the gap must be skipped,
        // while the repeated job must survive as a separate chance in the draw.
        var conjunto = new ConjuntoEmpresas
        {
            Datos = [new Empresa { Cargos = [_a, _b] }, null, new Empresa { Cargos = [_c, _a] }],
        };
        _aleatorio = Build.Behaviour<ControladorCargoAleatorio>(c =>
        {
            c._nivelFormacion = _nivel;
            c._conjuntoEmpresas = conjunto;
            c._itinerario = _itinerario;
        });
        _aleatorio._alObtenerCargoAleatorio.AddListener(c => _eventos.Add(c?.Name ?? "ninguno"));
        _aleatorio._yaTieneEmpleo.AddListener(() => _eventos.Add("ya tiene"));
    }

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(0, "A")]
    [InlineData(1, "C")]
    [InlineData(2, "A")]
    public void Draw_is_over_every_suitable_candidate_duplicates_included(int indice, string cargo)
    {
        // At level Operario the Tactico job B drops out of [A, B, C, A], leaving [A, C, A]. That
        // is why the request is (0, 3), and why index 1 gives C and index 2 gives A again.
        var random = _test.UseScriptedRandom().Integers(indice);

        _aleatorio.BuscarCargoAleatorio();

        Assert.Equal([(0, 3)], random.IntegerRequests);
        Assert.Equal([cargo], _eventos);
        Assert.Equal(cargo, _aleatorio.UltimoCargoAleatorio!.Name);
    }

    [Fact]
    public void Candidates_are_every_company_in_set_order()
    {
        Assert.Equal([_a, _b, _c, _a], _aleatorio.ObtenerCargosDisponibles(_aleatorio._conjuntoEmpresas));
        Assert.Empty(_aleatorio.ObtenerCargosDisponibles(null));
    }

    [Fact]
    public void A_player_with_a_job_is_told_so_and_the_last_draw_is_kept()
    {
        // A remembered draw is planted first, so the test can tell "kept" from "was null anyway".
        _aleatorio.UltimoCargoAleatorio = _c;
        _itinerario.RegistrarOcupacion(_b);

        _aleatorio.BuscarCargoAleatorio();

        Assert.Equal(["ya tiene"], _eventos);
        Assert.Same(_c, _aleatorio.UltimoCargoAleatorio);
    }

    [Fact]
    public void No_candidate_is_announced_as_none()
    {
        // None of the three jobs suits Profesional, so the listener receives null, logged as
        // "ninguno", and the earlier draw C is cleared rather than left behind.
        _nivel.Value = NivelFormacion.Profesional;
        _aleatorio.UltimoCargoAleatorio = _c;

        _aleatorio.BuscarCargoAleatorio();

        Assert.Equal(["ninguno"], _eventos);
        Assert.Null(_aleatorio.UltimoCargoAleatorio);
        _aleatorio.UltimoCargoAleatorio = _a;
        _aleatorio.BorrarUltimoCargo();
        Assert.Null(_aleatorio.UltimoCargoAleatorio);
    }
}
