namespace Vermal.Catalogue.Files;

/// <summary>
/// One eventuality as written. A jump names the kind of square it goes to (<c>destino</c>), which each board resolves
/// to its first square of that kind; a bare <c>indicePosicion</c> must fit every board.
/// </summary>
internal sealed record EventualidadDatos(
    string? id, string? nombre, string? descripcion, string? tipo, int aumentoHoras, string? tipoAumentoDinero,
    int aumentoDinero, bool afectaPosicion, int indicePosicion, string? destino = null);
