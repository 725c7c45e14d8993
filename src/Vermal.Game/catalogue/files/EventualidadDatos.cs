namespace Vermal.Catalogue.Files;

/// <summary>
/// One eventuality as written. A jump names the kind of square it goes to (<c>destino</c>), which each board resolves
/// to its first square of that kind; a bare <c>indicePosicion</c> must fit every board. With <c>opciones</c> the player
/// chooses among them and the eventuality has no effects of its own; <c>mes</c> (1–12) keeps it to that month of the
/// year; <c>contrapartida</c> says why money it gives is owed to no one.
/// </summary>
internal sealed record EventualidadDatos(
    string? id, string? nombre, string? descripcion, string? tipo, int aumentoHoras, string? tipoAumentoDinero,
    int aumentoDinero, bool afectaPosicion, int indicePosicion, string? destino = null,
    List<OpcionDatos>? opciones = null, int mes = 0, string? contrapartida = null);
