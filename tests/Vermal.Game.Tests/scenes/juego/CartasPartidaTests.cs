using Vermal.Game.Careers.Jobs;
using Vermal.Game.Careers.Training;
using Vermal.Game.Events;
using Vermal.Game.Tests.Simulation.Autoplay;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Juego.Empleo;
using Vermal.Scenes.Juego.Estudios;
using Vermal.Scenes.Juego.Eventualidades;
using Vermal.Ui.Cards;
using Vermal.Ui.Panels;
using Vermal.Ui.Texts;

namespace Vermal.Game.Tests.Scenes.Juego;

/// <summary>
/// A whole game played through the screen: each card, as it opens, shows the figures of what it offers.
/// </summary>
public class CartasPartidaTests
{
    private const int Turnos = 160;
    private static readonly string[] TitulosBonificacion =
        ["¡Bonificación para tu curso!", "Sin bonificación esta vez"];

    [Fact]
    public void Every_card_of_a_played_game_shows_its_figures_and_each_ended_job_its_own_notice_before_the_landing()
    {
        using var partida = new PartidaAutomatica(5);
        var logica = partida.Cargar();
        var aplicacion = partida.Buscar<ControladorAplicacionEmpleo>();
        var lanzamientoMinimo = partida.Buscar<ControladorVinculacionLaboral>()._lanzamientoMinimo;
        var eventualidad = partida.Buscar<HelperAplicacionEventualidad>();
        var cursoLaboral = partida.Buscar<HelperInformacionFormacionLaboral>();
        var porMes = logica.Reloj.Dias.DiasPorMes;
        var bonoPendiente = false;
        partida.Buscar<HelperBonificacionFormacion>()._alAplicarBonificacionFormacion.AddListener(_ =>
            bonoPendiente = true);
        var fines = 0;
        logica.Reloj.Duracion._alFinalizarCargo.AddListener(_ => fines++);
        var vistas = new Dictionary<string, int>();
        GenericPanel? anterior = null;

        void Revisar()
        {
            var panel = GenericPanel.CurrentOpened is { PanelOpened: true } abierto ? abierto : null;
            if (panel == anterior) return;
            anterior = panel;
            if (panel is null) return;
            var info = panel.GetComponent<ComponenteInfoTarjeta>()!;
            var clase = Clase(panel.Name, info);
            vistas[clase] = vistas.GetValueOrDefault(clase) + 1;
            switch (clase)
            {
                case "cargo":
                    var cargo = aplicacion.UltimoCargoDisponible!;
                    var lineas = panel.GameObject.GetComponentInChildren<CifrasTarjeta>()!.Lineas();
                    Assert.Equal(TextoOferta.Datos(cargo, porMes, logica.Activos.ProbabilidadEmpleo.Value)
                        .Select(c => c.Titulo + ": " + c.Valor), lineas.Take(4));
                    Assert.StartsWith($"Lanzamiento: contratación: {lanzamientoMinimo} o más: ", lineas[4]);
                    Assert.DoesNotContain("\n ", info.Contenido);
                    break;
                case "curso laboral":
                    Assert.Equal(TextoCurso.Datos(cursoLaboral.FormacionElegida!, porMes).Select(c => c.Titulo + ": " + c.Valor),
                        panel.GameObject.GetComponentInChildren<CifrasTarjeta>()!.Lineas().Take(5));
                    break;
                case "eventualidad":
                    var efecto = TextoEventualidad.Efecto(eventualidad.EventualidadElegida!, logica.Catalogo.Tablero);
                    Assert.EndsWith(efecto, info.Contenido);
                    break;
                case "fin de contrato":
                    // Told on the way, before the square reached has its say.
                    Assert.Contains(partida.Flujo.EstadoActual, new EstadoJuego?[] { EstadoJuego.Moviendo, EstadoJuego.FinTurno });
                    Assert.Single(info.Contenido.Split("- Cargo: ")[1..]);
                    break;
            }
            if (panel.Name != "Tarjeta resultado" || !bonoPendiente) return;
            bonoPendiente = false;
            vistas["bonificación"] = vistas.GetValueOrDefault("bonificación") + 1;
            Assert.Contains(info.Titulo, TitulosBonificacion);
            Assert.DoesNotContain("bonificación:\n\nSin bonificación", info.Contenido);
        }

        partida.Test.World.Input = partida.Jugador;
        Assert.True(partida.Test.StepUntil(() =>
        {
            Revisar();
            return logica.Reloj.Turnos.TurnoActual >= Turnos && partida.Flujo.PuedeLanzar;
        }, Turnos * 400), $"se detuvo en {partida.Flujo.EstadoActual}");

        foreach (var clase in new[] { "cargo", "curso laboral", "eventualidad", "fin de contrato", "bonificación" })
            Assert.True(vistas.GetValueOrDefault(clase) > 0,
                $"ninguna tarjeta de {clase}: {string.Join(", ", vistas)}");
        Assert.Equal(fines, vistas["fin de contrato"]);
        Assert.Empty(partida.Test.Errors);
    }

    private static string Clase(string panel, ComponenteInfoTarjeta info) => panel switch
    {
        "Tarjeta oferta" when info.GameObject.GetComponentInChildren<CifrasTarjeta>()!.Lineas().FirstOrDefault()?.StartsWith("Salario: ", StringComparison.Ordinal) == true => "cargo",
        "Tarjeta oferta" => "curso laboral",
        "Tarjeta eventualidad" => "eventualidad",
        "Notificacion cargos" when info.Titulo == "Terminó tu contrato" => "fin de contrato",
        _ => panel,
    };
}
