namespace Vermal.Game.Tests.Game.Storage;

/// <summary>The ways a player's store can be found damaged, or can refuse the next write.</summary>
public enum DanoAlmacen
{
    TipoErroneo,
    Cortado,
    Nulo,
    NumerosEnormes,
    ExtremosLegibles,
    Utf8Invalido,
    Vacio,
    Carpeta,
    SoloLectura,
    DiscoLleno,
}
