/*
 * Tests the player's path from both ends: what a played game records in it and how its panel shows
 * it. The first test counts events through its own listeners while the autoplayer plays, then
 * compares those counts and the monthly money with the recorded path. The second works the real
 * buttons and uses the chart's draw counter to tell a needed redraw from a wasted one. In both,
 * the game must be loaded first, because the listeners and the panel belong to the loaded scene.
 */
using Vermal.Game.Careers.Jobs;
using Vermal.Game.Events;
using Vermal.Game.Tests.Simulation.Autoplay;
using Vermal.Game.Trajectory;
using Vermal.Ui.Trajectory;
using Xunit.Abstractions;

namespace Vermal.Game.Tests.Scenes.Juego;

/// <summary>The path recorded by a whole game played through the screen, and the panel that shows it.</summary>
public class TrayectoriaEscenaTests
{
    private readonly ITestOutputHelper _output;

    public TrayectoriaEscenaTests(ITestOutputHelper output) => _output = output;

    [Fact]
    public void A_played_game_records_every_hiring_ended_occupation_eventuality_and_monthly_settlement()
    {
        using var partida = new PartidaAutomatica(2);
        var logica = partida.Cargar();
        var trayectoria = logica.Trayectoria;
        var contratos = 0;
        var finContratos = 0;
        var finCursos = 0;
        var eventualidades = 0;
        // The expected series opens with the starting money as month 1, because the path records
        // that point before any settlement.
        var cierres = new List<(int, int)> { (1, logica.Dinero.Dinero) };
        partida.Buscar<ControladorVinculacionLaboral>()._vinculacionExitosa.AddListener(() => contratos++);
        logica.Reloj.Duracion._alFinalizarCargo.AddListener(_ => finContratos++);
        logica.Reloj.Duracion._alFinalizarFormacion.AddListener(_ => finCursos++);
        partida.Buscar<HelperAplicacionEventualidad>()._alAplicarEventualidad.AddListener(_ => eventualidades++);
        // Days are divided as whole numbers and months start at 1, so with 30-day months a
        // settlement on day 30 belongs to month 2. The money is read inside the listener, at the
        // moment of the settlement.
        logica.Finanzas._alCobrarMensual.AddListener(() =>
            cierres.Add((logica.Reloj.Dias.DiasTranscurridos / logica.Reloj.Dias.DiasPorMes + 1,
                logica.Dinero.Dinero)));

        Assert.True(partida.JugarHasta(logica, 150), $"se detuvo en el estado {partida.Flujo.EstadoActual}");

        _output.WriteLine(string.Join("\n", Lineas(trayectoria)));
        Assert.Equal(contratos, trayectoria.Contar(TipoHito.Contratado));
        Assert.Equal(finContratos, trayectoria.Contar(TipoHito.FinContrato));
        Assert.Equal(finCursos, trayectoria.Contar(TipoHito.FinCurso));
        Assert.Equal(eventualidades, trayectoria.Contar(TipoHito.Eventualidad));
        // Equal counts would also hold at zero on both sides, so the seed must give a game in
        // which these three things happened.
        Assert.True(contratos > 0 && finCursos > 0 && eventualidades > 0, "la partida no tuvo de todo");
        // Every finished course was begun in this game, so its start is on record too.
        Assert.InRange(trayectoria.Contar(TipoHito.InicioCurso), finCursos, int.MaxValue);
        var puntos = new List<(int, int)>();
        foreach (var punto in trayectoria.DineroMensual) puntos.Add((punto.mes, punto.dinero));
        Assert.Equal(cierres, puntos);
        // Milestones are kept in the order they happened, so the month may repeat from one to the
        // next but not go back.
        for (var i = 1; i < trayectoria.Hitos.Count; i++)
            Assert.True(trayectoria.Hitos[i - 1].mes <= trayectoria.Hitos[i].mes);
        Assert.Equal(logica.Reloj.Dias.DiasTranscurridos / logica.Reloj.Dias.DiasPorMes + 1, trayectoria.MesActual);
        Assert.Empty(partida.Test.Errors);
    }

    [Fact]
    public void The_panel_opens_from_the_status_bar_and_the_pause_menu_and_draws_only_when_shown_or_changed()
    {
        using var partida = new PartidaAutomatica(3);
        var logica = partida.Cargar();
        var trayectoria = partida.Flujo._trayectoria!;
        var panel = trayectoria.Panel;
        var grafico = trayectoria.Vista._grafico!;
        // Loading the scene must not draw the chart while its panel is closed.
        Assert.Equal(0, grafico.Dibujos);

        partida.Flujo._botones!.Trayectoria.Click();
        Assert.True(partida.Test.StepUntil(() => panel.PanelOpened, 600));
        Assert.Equal(1, grafico.Dibujos);
        Assert.False(partida.Flujo.PuedeLanzar);
        Assert.Equal("Aún no hay sucesos en tu trayectoria.", trayectoria.Vista._filas[0]!.Text);
        // The panel stays open for 120 steps with nothing new recorded, so the counter must not
        // move.
        partida.Test.Step(120);
        Assert.Equal(1, grafico.Dibujos);

        // Each milestone recorded with the panel open redraws once: the first draw plus these 14
        // makes 15.
        for (var i = 0; i < 14; i++)
            logica.Trayectoria.RegistrarEventualidad(new Eventualidad { _nombre = $"Suceso {i + 1}" });
        Assert.Equal(15, grafico.Dibujos);
        var vista = trayectoria.Vista;
        // Pages hold six rows, so 14 milestones fill 6, 6 and 2. The page index starts at zero and
        // the view follows the newest entries, hence index 2 of 3 pages, with four rows blank.
        Assert.Equal((2, 3), (vista.PaginaActual, vista.Paginas));
        Assert.Equal(["Mes 1 · Eventualidad: Suceso 13", "Mes 1 · Eventualidad: Suceso 14", "", "", "", ""],
            Filas(vista));
        Assert.Equal("Página 3 de 3", vista._pagina!.Text);
        Assert.False(vista._siguiente!.Interactable);
        // One page back holds milestones 7 to 12, so its first row is the seventh.
        vista._anterior!.Click();
        Assert.Equal("Mes 1 · Eventualidad: Suceso 7", Filas(vista)[0]);

        trayectoria.Cerrar.Click();
        Assert.True(partida.Test.StepUntil(() => !panel.GameObject.ActiveSelf, 600));
        Assert.True(partida.Flujo.PuedeLanzar);
        // With the panel closed, recording leaves the count at 15, and reopening draws both
        // entries at once, for 16.
        logica.Trayectoria.RegistrarPuntoEquilibrio();
        logica.Trayectoria.RegistrarPuntoEquilibrio();
        Assert.Equal(15, grafico.Dibujos);

        partida.Flujo._botones!.Pausa.Click();
        Assert.True(partida.Test.StepUntil(() => partida.Flujo._pausa!.Panel.PanelOpened, 600));
        partida.Flujo._pausa!.Trayectoria.Click();
        var pausa = partida.Flujo._pausa!.Panel;
        // The pause card must be gone as well as the path open, so that the two are not left on
        // screen together.
        Assert.True(partida.Test.StepUntil(() => panel.PanelOpened && !pausa.GameObject.ActiveSelf, 600));
        Assert.Equal(16, grafico.Dibujos);
        // Both break-even entries are kept, as milestones 15 and 16. The fourth row of the last
        // page is the sixteenth, which also shows that reopening returns to the newest page after
        // the earlier step back.
        Assert.Equal("Mes 1 · El emprendimiento alcanzó su punto de equilibrio", Filas(vista)[3]);
        Assert.Empty(partida.Test.Errors);
    }

    private static string[] Filas(VistaTrayectoria vista) => Array.ConvertAll(vista._filas, f => f!.Text);

    private static IEnumerable<string> Lineas(ControladorTrayectoria trayectoria)
    {
        foreach (var hito in trayectoria.Hitos) yield return hito.Describir();
    }
}
