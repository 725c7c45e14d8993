namespace Vermal.Catalogue;

/// <summary>The picture a tutorial card shows beside its text: the pieces of the game the card speaks of.</summary>
public enum ImagenTutorial
{
    Ninguna,
    Tablero,
    Dado,
    Empleos,
    Formacion,
    Emprendimiento,
    TiempoDinero,
    Eventualidades,
}
