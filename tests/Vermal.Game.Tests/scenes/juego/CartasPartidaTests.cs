/*
 * Plays one automatic game with seed 5 until the turn counter reaches 160, checking cards as they
 * open. The predicate given to StepUntil calls Revisar on each poll; Revisar spots a newly opened
 * panel, gets its kind from Clase, counts it in vistas and compares its text with values read from
 * the running game. Listeners attached before the automatic input is switched on record bonuses
 * and finished jobs, so the closing assertions can require that the listed kinds appeared and that
 * contract notices match finished jobs in number.
 */
using Vermal.Game.Business;
using Vermal.Game.Careers.Jobs;
using Vermal.Game.Careers.Training;
using Vermal.Game.Events;
using Vermal.Game.Tests.Simulation.Autoplay;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Juego.Decisiones;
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
        // Read once before play, like the days per month below, so the comparisons assume that
        // neither changes during the game.
        var lanzamientoMinimo = partida.Buscar<ControladorVinculacionLaboral>()._lanzamientoMinimo;
        var eventualidad = partida.Buscar<HelperAplicacionEventualidad>();
        var cursoLaboral = partida.Buscar<HelperInformacionFormacionLaboral>();
        var negocio = partida.Buscar<ControladorEmprendimiento>();
        var porMes = logica.Reloj.Dias.DiasPorMes;
        var bonoPendiente = false;
        // The event only raises a flag, which the next "Tarjeta resultado" to open consumes; that
        // tells a bonus result from an ordinary one.
        partida.Buscar<HelperBonificacionFormacion>()._alAplicarBonificacionFormacion.AddListener(_ =>
            bonoPendiente = true);
        var fines = 0;
        logica.Reloj.Duracion._alFinalizarCargo.AddListener(_ => fines++);
        var vistas = new Dictionary<string, int>();
        GenericPanel? anterior = null;

        void Revisar()
        {
            var panel = GenericPanel.CurrentOpened is { PanelOpened: true } abierto ? abierto : null;
            // A panel counts once per opening: while it stays open it equals anterior and is
            // skipped, and a poll that finds nothing open resets anterior to null, so the same
            // panel counts again when it reopens.
            if (panel == anterior) return;
            anterior = panel;
            if (panel is null) return;
            var info = panel.GetComponent<ComponenteInfoTarjeta>()!;
            var clase = Clase(panel.Name, info);
            vistas[clase] = vistas.GetValueOrDefault(clase) + 1;
            switch (clase)
            {
                case "cargo":
                    var oferta = (OfertaCargo)((PuertoTarjetas)logica.Puerto).Mostrada!;
                    Assert.Same(aplicacion.UltimoCargoDisponible, oferta.Cargo);
                    Assert.Equal(logica.Activos.ProbabilidadEmpleo.Value, oferta.Probabilidad);
                    Assert.Equal(lanzamientoMinimo, oferta.LanzamientoMinimo);
                    var lineas = panel.GameObject.GetComponentInChildren<CifrasTarjeta>()!.Lineas();
                    var datos = TextoOferta.Datos(oferta, porMes);
                    Assert.Equal(datos.Select(c => c.Titulo + ": " + c.Valor), lineas.Take(datos.Length));
                    Assert.StartsWith($"Lanzamiento: contratación: {lanzamientoMinimo} o más: ", lineas[datos.Length]);
                    Assert.DoesNotContain("\n ", info.Contenido);
                    break;
                case "curso laboral":
                    // Only the card's first five lines are compared; later ones go unchecked, and
                    // more than five entries from Datos would fail.
                    Assert.Equal(TextoCurso.Datos(cursoLaboral.FormacionElegida!, porMes).Select(c => c.Titulo + ": " + c.Valor),
                        panel.GameObject.GetComponentInChildren<CifrasTarjeta>()!.Lineas().Take(5));
                    break;
                case "eventualidad":
                    var elegida = eventualidad.EventualidadElegida!;
                    var efecto = TextoEventualidad.Efecto(elegida, logica.Catalogo.Tablero);
                    // Contrapartida is optional: when present it closes the text on a line after
                    // the effect, otherwise the effect itself must come last.
                    Assert.EndsWith(elegida.Contrapartida is { } porQue ? efecto + "\n" + porQue : efecto, info.Contenido);
                    break;
                case "eventualidad con opciones":
                    var pregunta = Assert.IsType<EventualidadConOpciones>(((PuertoTarjetas)logica.Puerto).Mostrada);
                    // Options on offer and options in the content are paired by index, so both
                    // arrays must keep the same order.
                    for (var i = 0; i < pregunta.Opciones.Length; i++)
                        Assert.Contains(TextoEventualidad.Opcion(pregunta.Eventualidad.Opciones[i], logica.Catalogo.Tablero,
                            pregunta.Opciones[i].Impedimento), info.Contenido);
                    break;
                case "Tarjeta negocio":
                case "venta":
                    // What selling would pay is on the card that offers it and on the one that confirms it.
                    Assert.Contains(Moneda.Texto(negocio.ValorVenta()), info.Contenido);
                    Assert.Contains(Moneda.Texto(Math.Abs(logica.Catalogo.Emprendimiento.Beneficio)), info.Contenido);
                    break;
                case "fin de contrato":
                    // Told on the way, before the square reached has its say.
                    Assert.Contains(partida.Flujo.EstadoActual, new EstadoJuego?[] { EstadoJuego.Moviendo, EstadoJuego.FinTurno });
                    // Dropping the text before the first mark leaves one piece per job listed, so
                    // a notice that grouped two ended jobs would leave two pieces and fail.
                    Assert.Single(info.Contenido.Split("- Cargo: ")[1..]);
                    break;
            }
            // Sits outside the switch because a bonus is recognised by the pending flag, not by
            // the panel's name; the card is thus counted under both its own name and
            // "bonificación".
            if (panel.Name != "Tarjeta resultado" || !bonoPendiente) return;
            bonoPendiente = false;
            vistas["bonificación"] = vistas.GetValueOrDefault("bonificación") + 1;
            Assert.Contains(info.Titulo, TitulosBonificacion);
            Assert.DoesNotContain("bonificación:\n\nSin bonificación", info.Contenido);
        }

        partida.Test.World.Input = partida.Jugador;
        Assert.True(partida.Test.StepUntil(() =>
        {
            // Checked before the stop condition, so a card open on the final poll is still
            // inspected. The limit allows 400 per turn, 160 × 400 = 64,000 in all.
            Revisar();
            return logica.Reloj.Turnos.TurnoActual >= Turnos && partida.Flujo.PuedeLanzar;
        }, Turnos * 400), $"se detuvo en {partida.Flujo.EstadoActual}");

        foreach (var clase in new[]
                 {
                     "cargo", "curso laboral", "eventualidad", "eventualidad con opciones", "fin de contrato",
                     "bonificación", "Tarjeta negocio", "venta",
                 })
            Assert.True(vistas.GetValueOrDefault(clase) > 0,
                $"ninguna tarjeta de {clase}: {string.Join(", ", vistas)}");
        // The loop above has already proved that this key exists, so the indexer cannot throw.
        Assert.Equal(fines, vistas["fin de contrato"]);
        Assert.Empty(partida.Test.Errors);
    }

    /// <summary>
    /// Three kinds share "Tarjeta oferta", so arm order matters: a first line starting with
    /// "Salario: " means a job, then the title picks out a sale, and whatever remains is a course.
    /// A card with no lines gives null, which is not true, and falls through. Unmatched panels keep
    /// their own name, which is how "Tarjeta negocio" reaches its case in the switch.
    /// </summary>
    private static string Clase(string panel, ComponenteInfoTarjeta info) => panel switch
    {
        "Tarjeta oferta" when info.GameObject.GetComponentInChildren<CifrasTarjeta>()!.Lineas().FirstOrDefault()
            ?.StartsWith("Salario: ", StringComparison.Ordinal) == true => "cargo",
        "Tarjeta oferta" when info.Titulo == "¿Vender tu negocio?" => "venta",
        "Tarjeta oferta" => "curso laboral",
        "Tarjeta eventualidad" => "eventualidad",
        "Tarjeta eventualidad opciones" => "eventualidad con opciones",
        "Notificacion cargos" when info.Titulo == "Terminó tu contrato" => "fin de contrato",
        _ => panel,
    };
}
