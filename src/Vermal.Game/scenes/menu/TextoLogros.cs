/*
 * Turns the stored achievements into one text: a count of those unlocked, then a line for each
 * catalogue entry in catalogue order.
 */
using System.Globalization;
using System.Text;
using Vermal.Game.Goals;

namespace Vermal.Scenes.Menu;

/// <summary>The "Logros" screen's text: every achievement, the unlocked ones with their day, the rest still locked.</summary>
public static class TextoLogros
{
    private static readonly CultureInfo Cultura = CultureInfo.GetCultureInfo("es-ES");

    public static string Escribir(IReadOnlyList<LogroObtenido> obtenidos)
    {
        var fechas = new Dictionary<string, string>(StringComparer.Ordinal);
        // When an id is stored twice, the first entry's date is kept.
        foreach (var obtenido in obtenidos) fechas.TryAdd(obtenido.Id, obtenido.Fecha);
        // Counting from the catalogue leaves out stored ids it does not have, so the count cannot
        // pass the total.
        var cuantos = CatalogoLogros.Todos.Count(l => fechas.ContainsKey(l.Id));
        var texto = new StringBuilder();
        texto.Append(CultureInfo.InvariantCulture, $"Desbloqueados: {cuantos} de {CatalogoLogros.Todos.Count}\n\n");
        foreach (var logro in CatalogoLogros.Todos)
        {
            var estado = fechas.TryGetValue(logro.Id, out var fecha) ? "• " + Dia(fecha) : "Bloqueado";
            texto.Append(CultureInfo.InvariantCulture, $"{logro.Nombre}: {logro.Descripcion}  —  {estado}\n");
        }
        return texto.ToString().TrimEnd('\n');
    }

    /// <summary>
    /// A stored 2024-03-05 gives "obtenido el 5/3/2024"; a date that does not parse still reads as
    /// won, only without its day.
    /// </summary>
    private static string Dia(string fecha) =>
        DateTime.TryParseExact(fecha, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var dia)
            ? "obtenido el " + dia.ToString("d/M/yyyy", Cultura)
            : "obtenido";
}
