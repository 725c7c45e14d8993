namespace Game.Catalogue;

internal sealed record CobroMensualDatos(float? factor, int? minimo);
