namespace Vermal.Catalogue.Files;

/// <summary>
/// One option of an eventuality as written: its button's text and the effects an eventuality can have, a debt it
/// brings and the turns the eventuality then stays out of the draw (0 for the usual).
/// </summary>
internal sealed record OpcionDatos(
    string? texto, int aumentoHoras = 0, string? tipoAumentoDinero = null, int aumentoDinero = 0,
    bool afectaPosicion = false, int indicePosicion = 0, string? destino = null, DeudaDatos? deuda = null,
    int turnosFuera = 0);
