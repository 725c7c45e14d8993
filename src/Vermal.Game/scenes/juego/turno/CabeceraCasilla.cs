using Vermal.Catalogue;
using Vermal.Scenes.Juego.Tablero;
using Vermal.Ui.Cards;
using Vermal.Ui.Kit;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>
/// A card's header in the colour and with the icon of the square it is about: the kind a question names, or the square
/// the pawn stands on for the results and throws of the flow that square started.
/// </summary>
public static class CabeceraCasilla
{
    public static void De(Tarjetas.Piezas tarjeta, TipoCasilla tipo)
    {
        var estilo = EstiloCasilla.De(tipo);
        tarjeta.Cabecera.Pintar(estilo.Color, IconoCabecera.De(tipo, estilo.Color));
    }

    public static void DeCasillaActual(ContextoJuego juego, Tarjetas.Piezas tarjeta)
    {
        if (TipoActual(juego) is { } tipo) De(tarjeta, tipo);
    }

    /// <summary>The kind of the square the pawn stands on, or none before the first landing.</summary>
    public static TipoCasilla? TipoActual(ContextoJuego juego)
    {
        var indice = CasillaDelPeon.Indice(juego);
        var planes = juego.Catalogo.Tablero;
        return indice >= 0 && indice < planes.Length ? planes[indice].Tipo : null;
    }
}
