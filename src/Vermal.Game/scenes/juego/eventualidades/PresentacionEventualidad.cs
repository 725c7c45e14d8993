/*
 * Registers with the window's port how two kinds of eventuality are shown: one that is simply
 * accepted, and one answered by choosing an option. Registrar builds both cards once; the port's
 * callbacks refill them for each question and return the buttons that answer it. An answer goes
 * back as an option's index, 0 on the plain card. On the options card, the pending reply is a
 * local shared by the presenter and the button listeners.
 */
using Vermal.Catalogue;
using Vermal.Game.Events.Info;
using Vermal.Scenes.Juego.Turno;
using Vermal.Ui.Cards;
using Vermal.Ui.Kit;

namespace Vermal.Scenes.Juego.Eventualidades;

/// <summary>
/// How the window shows an eventuality: its own card, in the colour of what it does, with its figures; one the player
/// answers on a card with a button per option, each option's figures listed above them.
/// </summary>
public static class PresentacionEventualidad
{
    public static void Registrar(PantallaJuego pantalla)
    {
        var juego = pantalla.Juego;
        var tarjeta = Tarjetas.Crear(pantalla.Raiz, "Tarjeta eventualidad", Tarjetas.TamanoNormal, Paleta.Peligro, false);
        Tarjetas.Ajustable(tarjeta);
        var info = pantalla.Lienzo.GameObject.AddComponent<ControladorInfoEventualidad>();
        info._infoTarjeta = tarjeta.Info;
        pantalla.Puerto.Presentar<EventualidadOcurrida>(tarjeta, (ocurrida, responder) =>
        {
            var elegida = ocurrida.Eventualidad;
            tarjeta.Acciones.Configurar("Aceptar", () => responder(0));
            var color = TextoEventualidad.Color(elegida);
            Tarjetas.Acento(tarjeta, color, IconoCabecera.De(TipoCasilla.Eventualidad, color));
            info.MostrarEventualidad(elegida);
            var efecto = TextoEventualidad.Efecto(elegida, juego.Catalogo.Tablero);
            // Appended to the text the card already holds, so this must come after
            // MostrarEventualidad. With no figures the effect is empty and the blank line is left
            // out.
            if (efecto.Length > 0) tarjeta.Info.Contenido += "\n\n" + efecto;
            if (elegida.Contrapartida is { } contrapartida) tarjeta.Info.Contenido += "\n" + contrapartida;
            return [tarjeta.Acciones.Primario];
        });
        Opciones(pantalla);
    }

    private static void Opciones(PantallaJuego pantalla)
    {
        var juego = pantalla.Juego;
        var (tarjeta, botones) = TarjetaOpciones.Crear(pantalla.Raiz);
        Action<int>? responder = null;
        for (var i = 0; i < botones.Length; i++)
        {
            // Each listener needs its own copy, as the closures share the loop variable and would
            // see its final value.
            var opcion = i;
            botones[i].OnClick.AddListener(() =>
            {
                if (responder is not { } pendiente) return;
                // Cleared before the reply is called, so a second click does nothing and a
                // question presented from within the reply keeps its own.
                responder = null;
                tarjeta.Panel.ClosePanel();
                pendiente(opcion);
            });
        }
        pantalla.Puerto.Presentar<EventualidadConOpciones>(tarjeta, (pregunta, alResponder) =>
        {
            responder = alResponder;
            var elegida = pregunta.Eventualidad;
            var opciones = pregunta.Opciones;
            var lineas = new List<string>(opciones.Length);
            // The text comes from the eventuality and the impediment from the question, paired by
            // index, so both must keep the same order.
            for (var i = 0; i < opciones.Length; i++)
                lineas.Add(TextoEventualidad.Opcion(elegida.Opciones[i], juego.Catalogo.Tablero,
                    opciones[i].Impedimento));
            var texto = (elegida.Descripcion ?? string.Empty) + "\n\n" + string.Join("\n", lineas);
            if (elegida.Contrapartida is { } contrapartida) texto += "\n\n" + contrapartida;
            tarjeta.Info.MostrarMensaje(elegida.Nombre ?? string.Empty, texto, null);
            CabeceraCasilla.De(tarjeta, TipoCasilla.Eventualidad);
            // The back key turns the eventuality down where an option does; with none, an option must be chosen.
            var rechazo = pregunta.Indice(Decisiones.RolOpcion.Declinar);
            // The question's index is used as the button's index, so both must follow the same
            // order.
            tarjeta.Acciones._alAtras = rechazo < 0 ? static () => { } : () => botones[rechazo].Click();
            return TarjetaOpciones.Mostrar(botones, elegida.Opciones, opciones);
        });
    }
}
