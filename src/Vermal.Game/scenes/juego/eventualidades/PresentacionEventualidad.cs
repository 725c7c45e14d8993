using Vermal.Catalogue;
using Vermal.Game.Events.Info;
using Vermal.Ui.Cards;
using Vermal.Ui.Kit;

namespace Vermal.Scenes.Juego.Eventualidades;

/// <summary>How the window shows an eventuality: its own card, in the colour of what it does, with its figures.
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
            if (efecto.Length > 0) tarjeta.Info.Contenido += "\n\n" + efecto;
            return [tarjeta.Acciones.Primario];
        });
    }
}
