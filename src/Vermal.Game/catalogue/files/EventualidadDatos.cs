/*
 * Carries one raw event for EventsContent to check; omitted numbers are 0, omitted flags false.
 */
namespace Game.Catalogue;

internal sealed record EventualidadDatos(
    string? id, string? nombre, string? descripcion, string? tipo, int aumentoHoras, string? tipoAumentoDinero,
    int aumentoDinero, bool afectaPosicion, int indicePosicion);
