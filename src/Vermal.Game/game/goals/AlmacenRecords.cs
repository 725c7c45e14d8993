using Vermal.Game.Storage;

namespace Vermal.Game.Goals;

/// <summary>The best careers of each length, under their own key of the preference store, best first.</summary>
public static class AlmacenRecords
{
    public const string Llave = "records";

    /// <summary>How many careers of one length are kept.</summary>
    public const int PorDuracion = 5;

    private const string Que = "los récords";

    public static List<RecordCarrera> Leer(AlmacenPartida almacen)
    {
        var records = TextoGuardado.Leer(almacen, Llave, MetasJsonContext.Texto.ListRecordCarrera, Que) ?? [];
        // A stored list may hold null or a career of no length; neither is a record.
        records.RemoveAll(static r => r is null || r.Meses <= 0);
        Ordenar(records);
        return records;
    }

    /// <summary>Enters an ended career; true when no career of its length scored as much before.</summary>
    public static bool Anotar(AlmacenPartida almacen, RecordCarrera carrera)
    {
        var records = Leer(almacen);
        var mejor = records.TrueForAll(r => r.Meses != carrera.Meses || r.Puntos < carrera.Puntos);
        records.Add(carrera);
        Ordenar(records);
        var vistos = 0;
        var duracion = 0;
        records.RemoveAll(r =>
        {
            vistos = r.Meses == duracion ? vistos + 1 : 1;
            duracion = r.Meses;
            return vistos > PorDuracion;
        });
        TextoGuardado.Escribir(almacen, Llave, records, MetasJsonContext.Texto.ListRecordCarrera, Que);
        return mejor;
    }

    // Shortest careers first, and within a length the highest score, the earlier day first on a tie.
    private static void Ordenar(List<RecordCarrera> records) =>
        records.Sort(static (a, b) => a.Meses != b.Meses ? a.Meses.CompareTo(b.Meses)
            : a.Puntos != b.Puntos ? b.Puntos.CompareTo(a.Puntos)
            : string.CompareOrdinal(a.Fecha, b.Fecha));
}
