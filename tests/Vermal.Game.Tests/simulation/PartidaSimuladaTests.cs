using Vermal.Catalogue;
using Vermal.Engine;
using Vermal.Engine.Audio;
using Vermal.Engine.Rendering;
using Vermal.Engine.UI;
using Vermal.Game.Board;
using Vermal.Game.Business;
using Vermal.Game.Trajectory;
using Vermal.Scenes;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Empleo;
using Vermal.Scenes.Juego.Estudios;
using Vermal.Scenes.Juego.Negocio;
using Vermal.Scenes.Juego.Turno;
using Vermal.Simulation;
using Vermal.Simulation.Autoplay;
using Vermal.Ui.Panels;

namespace Vermal.Game.Tests.Simulation;

/// <summary>
/// Simulated games run the real game scene with the die drawn from the random source, and repeat by seed.
/// </summary>
public class PartidaSimuladaTests
{
    /// <summary>
    /// At 1 to 6 squares of 10 days per turn and 30 days per month, 40 turns must last between 40 ×
    /// 10 / 30 = 13 and 40 × 60 / 30 = 80 months.
    /// </summary>
    private const int Turnos = 40;

    [Fact]
    public void A_simulated_game_plays_its_turns_without_physics_and_reports_what_the_game_shows()
    {
        var registro = new RegistroSimulacion();
        using var partida = new PartidaSimulada(3, CatalogueLoader.DefaultFolder, registro);
        var resultado = partida.Jugar(Turnos);

        Assert.True(resultado.Completa);
        Assert.Equal(Turnos, resultado.Turnos);
        Assert.Empty(registro.PrimerasLineas);
        Assert.False(partida.World.Physics.IsSimulating);
        Assert.Empty(Todos<DadoFisico>(partida.World));
        Assert.Single(Todos<DadoAleatorio>(partida.World));
        // No widget, card or sound, and no frame where only time passes: the whole game is its first frame.
        Assert.Empty(Todos<Canvas>(partida.World));
        Assert.Empty(Todos<Graphic>(partida.World));
        Assert.Empty(Todos<GenericPanel>(partida.World));
        Assert.Empty(Todos<AudioSource>(partida.World));
        Assert.Empty(Todos<MeshRenderer>(partida.World));
        Assert.Equal(1, partida.World.Time.FrameCount);

        var logica = Todos<FlujoTurno>(partida.World)[0].Juego;
        // Integer division counts completed months only: 125 days at 30 per month are 4.
        Assert.Equal(logica.Reloj.Dias.DiasTranscurridos / logica.Reloj.Dias.DiasPorMes, resultado.Meses);
        // A walk is 1 to 6 squares of 10 days: the months must lie between those bounds.
        Assert.InRange(resultado.Meses, Turnos * 10 / 30, Turnos * 60 / 30);
        Assert.Equal(logica.Dinero.Dinero, resultado.Dinero);
        // A null month means the event never happened in this career, so only the months reached
        // are checked.
        foreach (var mes in new[] { resultado.MesPrimerEmpleo, resultado.MesProfesional, resultado.MesEmprendimiento })
            if (mes is { } m) Assert.InRange(m, 0, resultado.Meses);
        Assert.InRange(resultado.MesesEnCero, 0, resultado.Meses);

        // What the career met, on the board the game drew.
        var tablero = CatalogueLoader.Load(CatalogueLoader.DefaultFolder, resultado.Tablero).Catalogo!.TableroElegido;
        // Loading the catalogue with the reported id must select that same board, which is then
        // compared with the one in the scene.
        Assert.Equal(resultado.Tablero, tablero.Id);
        Assert.Equal(tablero.Casillas.Length, Todos<TableroComponente>(partida.World)[0].TotalCasillas());
        // Repeated events count once here, so the distinct ones cannot outnumber those seen; those
        // seen exactly once are in turn part of the distinct ones.
        Assert.InRange(resultado.EventualidadesDistintas, 1, resultado.EventualidadesVistas);
        Assert.InRange(resultado.EventualidadesUnaVez, 0, resultado.EventualidadesDistintas);
        // Several squares may belong to one company, so companies are counted without repeats to
        // get the upper bound.
        var empresas = tablero.Casillas.Where(c => c.Empresa is not null).Select(c => c.Empresa).Distinct().Count();
        Assert.InRange(resultado.EmpresasDistintas, 1, empresas);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_simulation_gets_the_die_without_a_body(bool simulacion)
    {
        using var world = new World(1, new RegistroSimulacion());
        // The mode is set before the scene loads, because it decides which die the scene gets.
        Escenas.Registrar(world).ModoSimulacion = simulacion;
        world.Scenes.Load(Escenas.Juego);
        world.Tick(1f / 60f);

        // Exactly one kind of die is present in each mode, and physics runs only with the one that
        // has a body.
        Assert.Equal(simulacion ? 0 : 1, Todos<DadoFisico>(world).Count);
        Assert.Equal(simulacion ? 1 : 0, Todos<DadoAleatorio>(world).Count);
        Assert.Equal(!simulacion, world.Physics.IsSimulating);
    }

    [Fact]
    public void The_same_seed_plays_the_same_game_and_another_seed_another()
    {
        // Each game has its own world, disposed before the next starts, so no state carries over
        // between the runs compared.
        ResultadoPartida Jugar(int semilla)
        {
            using var partida = new PartidaSimulada(semilla, CatalogueLoader.DefaultFolder, new RegistroSimulacion());
            return partida.Jugar(Turnos);
        }

        // Two separate results must be equal by value, so the whole report is compared and not
        // just the money.
        Assert.Equal(Jugar(11), Jugar(11));
        Assert.NotEqual(Jugar(11), Jugar(12));
    }

    [Fact]
    public void The_accepting_player_turns_an_offer_down_only_when_it_cannot_take_it()
    {
        using var partida = new PartidaSimulada(4, CatalogueLoader.DefaultFolder, new RegistroSimulacion());
        var aceptadas = 0;
        var rechazosPudiendoAceptar = 0;
        // Set before playing so that every answer is heard. Questions other than job offers are
        // ignored.
        partida.Puerto._alResponder = (pregunta, opcion) =>
        {
            if (pregunta is not OfertaCargo oferta) return;
            if (opcion.Rol == RolOpcion.Aceptar) aceptadas++;
            else if (oferta.Opciones[0].Disponible) rechazosPudiendoAceptar++;
        };

        Assert.True(partida.Jugar(Turnos).Completa);

        // Without at least one accepted offer, zero wrong refusals would prove nothing.
        Assert.True(aceptadas > 0);
        Assert.Equal(0, rechazosPudiendoAceptar);
    }

    [Fact]
    public void The_careful_player_spends_only_what_leaves_its_reserve()
    {
        // Both counts add up over the four seeds, so a single career without spending does not
        // fail the test.
        var gastos = 0;
        var gastosSinReserva = 0;
        for (var semilla = 1; semilla <= 4; semilla++)
        {
            using var partida = new PartidaSimulada(
                semilla, CatalogueLoader.DefaultFolder, new RegistroSimulacion(), PoliticaJugador.Prudente);
            // Loading first gives the callback the game whose money it reads; Jugar then plays
            // that same game.
            var juego = partida.Cargar()!.Juego;
            // Heard once the answer has run: the course or the business is paid by then.
            partida.Puerto._alResponder = (pregunta, opcion) =>
            {
                // Only choosing a course or a sector is spending; other questions, and answers
                // that choose nothing, are skipped.
                if (pregunta is not (EleccionCurso or EleccionSector) || opcion.Rol != RolOpcion.Elegir) return;
                gastos++;
                // The price has already been taken, so this is what remains. Ending exactly on the
                // reserve is allowed.
                if (juego.Dinero.Dinero < CriterioPrudente.Reserva) gastosSinReserva++;
            };

            Assert.True(partida.Jugar(120).Completa);
        }

        // Some spending must have happened for the zero below to mean anything.
        Assert.True(gastos > 0);
        Assert.Equal(0, gastosSinReserva);
    }

    [Fact]
    public void A_career_of_fixed_length_ends_the_simulated_game_at_its_last_month()
    {
        using var partida = new PartidaSimulada(
            5, CatalogueLoader.DefaultFolder, new RegistroSimulacion(), PoliticaJugador.Prudente,
            DuracionCarrera.Corta);

        // The 300 turns are only a cap; the career length is what should end this game.
        var resultado = partida.Jugar(300);

        Assert.True(resultado.Completa);
        // The last walk may cover two months.
        Assert.InRange(resultado.Meses, DuracionCarrera.Corta, DuracionCarrera.Corta + 2);
        // With 30-day months, walks of 60 days give the fewest turns and walks of 10 days the
        // most: a length of 48 months would allow 24 to 144.
        Assert.InRange(resultado.Turnos, DuracionCarrera.Corta * 30 / 60, DuracionCarrera.Corta * 30 / 10);
    }

    [Fact]
    public void A_founded_business_is_improved_from_its_sector_package_by_the_improvement_throws()
    {
        using var partida = new PartidaSimulada(2, CatalogueLoader.DefaultFolder, new RegistroSimulacion());
        // The scene must exist before its improvement helper can be found and listened to.
        partida.Cargar();
        var mejora = Todos<HelperMejoraEmprendimiento>(partida.World)[0];
        var mejoras = new List<MejoraEmprendimiento>();
        // Attached before play so that no improvement is missed.
        mejora._alAplicarMejora.AddListener(mejoras.Add);

        var resultado = partida.Jugar(150);

        Assert.NotNull(resultado.MesEmprendimiento);
        Assert.NotEmpty(mejoras);
        // Read after the game, once a business has been founded and its package can be set.
        var paquete = mejora._paqueteMejora!;
        // Each improvement applied must appear in one of the ranges of that package; one from
        // another sector would fail.
        Assert.All(mejoras,
            m => Assert.Contains(paquete.RangoMejoras!, r => Array.IndexOf(r!.Mejoras!.Datos!, m) >= 0));
    }

    /// <summary>
    /// Returns a new list for each call, a snapshot that later frames do not update.
    /// </summary>
    private static List<T> Todos<T>(World world) where T : class
    {
        var lista = new List<T>();
        world.Scenes.FindAll(lista);
        return lista;
    }
}
