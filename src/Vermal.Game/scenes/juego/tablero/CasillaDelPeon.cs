namespace Vermal.Scenes.Juego.Tablero;

/// <summary>Where on the ring the pawn stands, for what the screen says about that square.</summary>
public static class CasillaDelPeon
{
    /// <summary>The place of the pawn's square on the ring, or -1 before it stands on one.</summary>
    public static int Indice(ContextoJuego juego)
    {
        var actual = juego.Activos.CasillaActual.Value;
        if (actual is null || juego.Movimiento._tablero is not { } tablero) return -1;
        for (var i = 0; i < tablero.TotalCasillas(); i++)
            if (ReferenceEquals(tablero.ObtenerCasilla(i), actual)) return i;
        return -1;
    }
}
