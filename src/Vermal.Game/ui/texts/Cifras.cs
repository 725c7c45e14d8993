using System.Globalization;
using System.Text.RegularExpressions;

namespace Vermal.Ui.Texts;

/// <summary>
/// Figures with their units as the player reads them: the noun agrees with the number ("1 mes", "2 meses") and a
/// no-break space keeps a figure and its unit on one line.
/// </summary>
public static partial class Cifras
{
    /// <summary>The space between a figure and its unit: a line never breaks there.</summary>
    public const char Espacio = '\u00A0';

    public static string Numero(long valor) => valor.ToString(CultureInfo.InvariantCulture);

    public static string Contar(long cuantos, string uno, string varios) =>
        Numero(cuantos) + Espacio + (cuantos == 1 ? uno : varios);

    public static string Porcentaje(int puntos) => Numero(puntos) + Espacio + "%";

    /// <summary>A text whose figures stand before their units with plain spaces, those spaces made unbreakable.
    /// </summary>
    public static string Unidas(string texto) => FiguraYUnidad().Replace(texto, Espacio.ToString());

    // A digit, a space, then a unit as a whole word (or the percent sign).
    [GeneratedRegex(
        @"(?<=\d) (?=%|(?:h|horas?|d[ií]as?|mes(?:es)?|años?|semanas?|minutos?|segundos?|casillas?|veces)\b)")]
    private static partial Regex FiguraYUnidad();
}
