/*
 * Turns the stored careers into one text, walking the list once and writing a heading whenever the
 * length changes and a numbered line per career. It neither sorts nor groups, so the ranks are
 * right only if the list arrives with equal lengths together and the best first.
 */
using System.Globalization;
using System.Text;
using Vermal.Game.Goals;
using Vermal.Game.Trajectory;

namespace Vermal.Scenes.Menu;

/// <summary>The "Récords" screen's text: the best careers of each length, with their day and goal.</summary>
public static class TextoRecords
{
    public const string SinRecords = "Todavía no hay récords. Termina una carrera corta, media o larga para entrar aquí.";

    private static readonly CultureInfo Cultura = CultureInfo.GetCultureInfo("es-ES");

    public static string Escribir(IReadOnlyList<RecordCarrera> records)
    {
        if (records.Count == 0) return SinRecords;
        var texto = new StringBuilder();
        var duracion = 0;
        var puesto = 0;
        foreach (var record in records)
        {
            if (record.Meses != duracion)
            {
                // Zero means no heading has been written yet, so the first group gets no blank
                // line above it.
                if (duracion != 0) texto.Append('\n');
                duracion = record.Meses;
                puesto = 0;
                var nombre = DuracionCarrera.Nombre(duracion).ToLower(Cultura);
                texto.Append(CultureInfo.InvariantCulture, $"Carrera {nombre} ({duracion} meses)\n");
            }
            // An id that DeId does not resolve reads the same as no goal, and then Cumplido is not
            // shown.
            var objetivo = ReglasObjetivo.DeId(record.Objetivo) is { } o && o != Objetivo.Ninguno
                ? $" · {ReglasObjetivo.Nombre(o, record.Meses)}{(record.Cumplido ? " (cumplido)" : " (no cumplido)")}"
                : " · sin objetivo";
            // Spanish grouping, so 12500 reads 12.500.
            var puntos = record.Puntos.ToString("N0", Cultura);
            texto.Append(CultureInfo.InvariantCulture, $"   {++puesto}. {puntos} puntos · {Fecha(record.Fecha)}{objetivo}\n");
        }
        return texto.ToString().TrimEnd('\n');
    }

    // Stored as yyyy-MM-dd; shown as the player reads a date.
    private static string Fecha(string fecha) =>
        DateTime.TryParseExact(fecha, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var dia)
            ? dia.ToString("d 'de' MMMM 'de' yyyy", Cultura)
            : "fecha desconocida";
}
