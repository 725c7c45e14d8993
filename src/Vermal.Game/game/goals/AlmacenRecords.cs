using Vermal.Game.Alternativas;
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

    /// <summary>
    /// Keeps a career's comparison with its record: the latest career of its length and score that has none. A career
    /// that is not among the records keeps nothing; false then.
    /// </summary>
    public static bool Completar(AlmacenPartida almacen, int meses, ComparacionGuardada comparacion)
    {
        if (comparacion.vidas.Length == 0) return false;
        var puntos = comparacion.vidas[0].puntos;
        var records = Leer(almacen);
        var record = records.Where(r => r.Meses == meses && r.Puntos == puntos && r.Alternativas is null)
            .OrderBy(r => r.Fecha, StringComparer.Ordinal).LastOrDefault();
        if (record is null) return false;
        record.Alternativas = comparacion;
        TextoGuardado.Escribir(almacen, Llave, records, MetasJsonContext.Texto.ListRecordCarrera, Que);
        return true;
    }

    // Shortest careers first, and within a length the highest score, the earlier day first on a tie.
    private static void Ordenar(List<RecordCarrera> records) =>
        records.Sort(static (a, b) => a.Meses != b.Meses ? a.Meses.CompareTo(b.Meses)
            : a.Puntos != b.Puntos ? b.Puntos.CompareTo(a.Puntos)
            : string.CompareOrdinal(a.Fecha, b.Fecha));
}
