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
        var actual = juego.Activos.CasillaActual.Value;
        var tablero = juego.Movimiento._tablero;
        if (actual is null || tablero is null) return null;
        var planes = juego.Catalogo.Tablero;
        for (var i = 0; i < tablero.TotalCasillas() && i < planes.Length; i++)
            if (ReferenceEquals(tablero.ObtenerCasilla(i), actual)) return planes[i].Tipo;
        return null;
    }
}
