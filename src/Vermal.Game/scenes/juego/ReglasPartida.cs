using Vermal.Catalogue;
using Vermal.Game.Alternativas;
using Vermal.Game.Board;
using Vermal.Game.Storage;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Empleo;
using Vermal.Scenes.Juego.Estudios;
using Vermal.Scenes.Juego.Eventualidades;
using Vermal.Scenes.Juego.Fincarrera;
using Vermal.Scenes.Juego.Guardado;
using Vermal.Scenes.Juego.Metas;
using Vermal.Scenes.Juego.Negocio;
using Vermal.Scenes.Juego.Tablero;
using Vermal.Scenes.Juego.Turno;

namespace Vermal.Scenes.Juego;

/// <summary>
/// The rules of one game and their wiring, with nothing to see or hear: every flow over the board, the pawn and the
/// die it is given, asking the player through the port. The window dresses them; the simulator plays them as they are.
/// </summary>
public static class ReglasPartida
{
    /// <summary>What the rules of one game hand to whoever shows them.</summary>
    public sealed record Piezas(
        ContextoJuego Juego,
        ReglasEmpleo Empleo,
        ReglasFormacion Formacion,
        FlujoFormacion FlujoFormacion,
        ReglasEmprendimiento Emprendimiento,
        HelperCargaMenuPrincipal GuardaMenu,
        SeguimientoMetas Metas);

    /// <summary>The session is the window's run, which a new game from the career's end goes back to; none headless.</summary>
    public static Piezas Construir(Catalogo catalogo, TableroComponente tablero, JugadorComponente peon,
        DadoEscena.Piezas dado, IPuertoDecisiones puerto, int mesesCarrera, Sesion? sesion = null)
    {
        // Every answer and every face of the die is kept, so the career can be played again with other choices.
        var grabacion = new GrabacionSuerte();
        var juego = ModuloTurno.Crear(new ActivosJuego(catalogo), tablero, peon, puerto, mesesCarrera);
        if (puerto is IPuertoRespondido respondido)
            respondido.AlResponderCada((pregunta, opcion) =>
            {
                // A question of one option is no choice: played again, it is answered the same without being kept.
                if (pregunta.Opciones.Length > 1) grabacion.AnotarRespuesta(pregunta.GetType().Name, opcion);
            });
        grabacion._mes = () => juego.Reloj.Dias.ObtenerMesesTranscurridos(juego.Reloj.Dias.DiasTranscurridos);
        dado.Resultado.AddListener(grabacion.AnotarCara);
        var empleo = ModuloEmpleo.Crear(juego);
        var (formacion, flujoFormacion) = ModuloFormacion.Crear(juego);
        var emprendimiento = ModuloEmprendimiento.Crear(juego);
        ModuloEventualidad.Crear(juego);
        ModuloFinCarrera.Crear(juego, sesion);
        var (guardado, guardaMenu) = ModuloGuardado.Crear(juego);
        guardado.Guardado._grabacion = guardado.Cargado._grabacion = grabacion;
        // After the new game is set up: its luck is kept from the first throw.
        guardado.Datos._perfilDatosNuevo.AddListener(_ => grabacion.Empezar());
        var metas = ModuloMetas.Crear(juego);
        CableadoTurno.Conectar(juego, dado, tablero);
        return new Piezas(juego, empleo, formacion, flujoFormacion, emprendimiento, guardaMenu, metas);
    }
}
