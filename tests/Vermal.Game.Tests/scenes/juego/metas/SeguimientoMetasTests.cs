/*
 * Drives the real game scene through PartidaAutomatica and checks what goals and achievements
 * leave on screen, in the stores and in the log. Each test prepares the store or the session,
 * loads with Cargar, moves the career on (by hand through the loaded game, or by the automatic
 * player), then reads the SeguimientoMetas found in that scene. The chosen goal, the unlocked
 * achievements and the records are kept in the world's store, so they outlive a second Cargar,
 * while LogrosDeEstaCarrera starts again with it. A goal is therefore chosen before the load that
 * should show it.
 */
using System.Globalization;
using Vermal.Engine.Logging;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Goals;
using Vermal.Game.Storage;
using Vermal.Game.Tests.Simulation.Autoplay;
using Vermal.Game.Trajectory;
using Vermal.Scenes;
using Vermal.Scenes.Juego.Metas;

namespace Vermal.Game.Tests.Scenes.Juego.Metas;

/// <summary>The goal and the achievements followed in the real game scene, and what the end of a career adds.</summary>
public class SeguimientoMetasTests
{
    /// <summary>
    /// The expected score is formatted with Spanish grouping, such as 1.234, whatever culture the
    /// machine running the tests has.
    /// </summary>
    private static readonly CultureInfo Cultura = CultureInfo.GetCultureInfo("es-ES");

    [Fact]
    public void An_achievement_is_unlocked_once_with_a_notice_kept_under_its_key_and_new_games_do_not_unlock_it_again()
    {
        using var partida = new PartidaAutomatica(3);
        var logica = partida.Cargar();
        var metas = partida.Buscar<SeguimientoMetas>();
        var aviso = partida.Buscar<AvisoLogro>();

        // The money is set to exactly the threshold before the month closes, so the unlock that
        // follows shows that the limit itself counts.
        logica.Dinero.Dinero = CatalogoLogros.DineroColchon;
        logica.Trayectoria.RegistrarCierreMes();

        var colchon = CatalogoLogros.Todos.First(l => l.Id == "colchon");
        Assert.Equal([colchon], metas.LogrosDeEstaCarrera);
        // Calma is in seconds and the wait is in steps, 60 to a second; the two extra steps absorb
        // what the cast to int cuts off.
        Assert.True(partida.Test.StepUntil(() => aviso.Mostrando, (int)(AvisoLogro.Calma * 60) + 2));
        Assert.Equal("Colchón", aviso._texto!.Text);
        // The notice stays a few seconds of the player's time, whatever the game's speed, then goes by itself.
        partida.Test.Step(60);
        Assert.True(aviso.Mostrando);
        Assert.True(partida.Test.StepUntil(() => !aviso.Mostrando, (int)(AvisoLogro.Segundos * 60) + 10));
        var preferencias = partida.Test.World.Preferences;
        Assert.Equal("colchon", Assert.Single(AlmacenLogros.Leer(AlmacenPartida.De(partida.Test.World))).Id);

        // Neither a second close in the same career nor a richer close after a reload may unlock
        // it again: the store already holds the achievement.
        logica.Trayectoria.RegistrarCierreMes();
        var otra = partida.Cargar();
        otra.Dinero.Dinero = CatalogoLogros.DineroColchon + 1;
        otra.Trayectoria.RegistrarCierreMes();

        Assert.Empty(partida.Buscar<SeguimientoMetas>().LogrosDeEstaCarrera);
        // Twice the usual delay passes before looking, so a notice wrongly queued would have had
        // time to appear.
        partida.Test.StepSeconds(AvisoLogro.Calma * 2f);
        Assert.False(partida.Buscar<AvisoLogro>().Mostrando);
        Assert.Single(AlmacenLogros.Leer(AlmacenPartida.De(partida.Test.World)));
        // The log covers both loads, so a single line proves the unlock was announced once over
        // the two games.
        Assert.Single(partida.Test.Lines(LogLevel.Information), i => i.Text == LineasLog.LogroDesbloqueado + "Colchón");
    }

    [Fact]
    public void The_goal_shows_under_the_status_bar_and_in_Trayectoria_and_a_game_without_one_shows_nothing()
    {
        using var partida = new PartidaAutomatica(3);
        ObjetivoPartida.Elegir(AlmacenPartida.De(partida.Test.World), Objetivo.TodoTerreno);
        partida.Sesion.MesesCarrera = DuracionCarrera.Corta;
        partida.Cargar();
        var metas = partida.Buscar<SeguimientoMetas>();

        Assert.Equal("Objetivo: Todo terreno: tres empleos y dos cursos · Empleos: 0 de 3 · Cursos: 0 de 2",
            metas._tira!.Text);
        Assert.Equal(metas._tira.Text, metas._enTrayectoria!.Text);
        Assert.Equal(0f, metas._avance!.RectTransform.SizeDelta.X);

        // No job yet and both courses done: two fifths of the bar.
        var logica = partida.Flujo.Juego;
        foreach (var curso in logica.Catalogo.Formaciones.Datos!.Take(2)) logica.Trayectoria.RegistrarFinCurso(curso);
        partida.Test.Step();
        // The bar's parent is its track, whose width stands for a finished goal. Three jobs and
        // two courses make five parts, so two courses fill 2 / 5 = 0.4 of it.
        var pista = RectTransform.Of(metas._avance.Transform.Parent!.GameObject).SizeDelta.X;
        Assert.Equal(pista * 0.4f, metas._avance.RectTransform.SizeDelta.X, 2);

        ObjetivoPartida.Elegir(AlmacenPartida.De(partida.Test.World), Objetivo.Ninguno);
        partida.Cargar();
        // The null field shows that the new component built no strip; the search by name also
        // rules out one remaining from the previous load.
        Assert.Null(partida.Buscar<SeguimientoMetas>()._tira);
        Assert.Null(GameObject.Find("Tira objetivo"));
    }

    [Fact]
    public void A_career_s_end_gives_the_verdict_and_the_score_and_enters_the_record_once_however_often_it_is_shown()
    {
        // A seed whose short career never ends a month at $0, so its close unlocks achievements.
        using var partida = new PartidaAutomatica(3);
        var (preferencias, log, almacen) = (partida.Test.World.Preferences, partida.Test.World.Log, AlmacenPartida.De(partida.Test.World));
        ObjetivoPartida.Elegir(almacen, Objetivo.Estabilidad);
        partida.Sesion.MesesCarrera = DuracionCarrera.Corta;
        partida.Cargar();
        // From here the automatic player supplies the input, and the career must reach its summary
        // within 60,000 steps.
        partida.Test.World.Input = partida.Jugador;
        Assert.True(partida.Test.StepUntil(() => partida.Flujo._finCarrera!.Tarjeta.Panel.PanelOpened, 60_000),
            "sin resumen");
        var metas = partida.Buscar<SeguimientoMetas>();
        var estado = metas.Estado();
        var resumen = partida.Flujo._finCarrera!.Tarjeta.Info.Contenido;

        // The verdict is worked out again from the lowest money of the career, so the expected
        // text and record hold whichever way the seed's game goes.
        var cumplido = estado.DineroMinimo >= ReglasObjetivo.DineroEstable;
        var veredicto = cumplido ? "cumplido" : "no cumplido";
        Assert.Contains(
            $"\nObjetivo «Estabilidad: ningún mes por debajo de $1.000»: {veredicto} · " +
            $"Puntuación: {estado.Puntos.ToString("N0", Cultura)} · ¡Nuevo récord en carreras de 24 meses!",
            resumen);
        // The notices of what the close unlocked wait for a board the summary does not give back: it names them.
        var alCerrar = CatalogoLogros.Todos.Where(l => l.Id is "cuentas-sanas" or "meta-cumplida")
            .Where(l => metas.LogrosDeEstaCarrera.Contains(l)).Select(l => l.Nombre).ToArray();
        // Assert.All passes on an empty list, so this check keeps the next one from proving
        // nothing.
        Assert.NotEmpty(alCerrar);
        Assert.All(alCerrar, nombre => Assert.Contains(nombre, resumen[resumen.LastIndexOf('\n')..]));
        Assert.StartsWith("\nLogros desbloqueados: ", resumen[resumen.LastIndexOf('\n')..]);
        Assert.Null(partida.Buscar<AvisoLogro>().Actual);
        var record = Assert.Single(AlmacenRecords.Leer(almacen));
        Assert.Equal((24, estado.Puntos, "estabilidad", cumplido),
            (record.Meses, record.Puntos, record.Objetivo, record.Cumplido));
        Assert.Equal(cumplido, metas.LogrosDeEstaCarrera.Any(l => l.Id == "meta-cumplida"));

        // Closing the career again must return the same text the summary ends with, and leave the
        // one record alone.
        Assert.EndsWith("\n" + metas.CerrarCarrera(), resumen);
        Assert.Single(AlmacenRecords.Leer(almacen));
        Assert.Empty(partida.Test.Errors);
    }
}
