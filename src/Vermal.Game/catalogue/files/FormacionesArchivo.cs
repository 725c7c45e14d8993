namespace Game.Catalogue;

internal sealed record FormacionesArchivo(
    List<FormacionDatos>? formaciones, List<ConjuntoFormacionesDatos>? conjuntos,
        List<BonificacionDatos>? bonificaciones);
