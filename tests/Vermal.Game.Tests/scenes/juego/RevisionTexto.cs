using System.Globalization;
using System.Text.RegularExpressions;
using Vermal.Engine.UI;
using Vermal.Game.Registration;
using Vermal.Game.Tests.Scenes.Configuracion;

namespace Vermal.Game.Tests.Scenes.Juego;

/// <summary>
/// What a text shown to a player must never do: speak to a woman in the masculine (or to a man in the feminine, or to
/// a player who gave no gender in either), put a plural noun after a 1, leave a unit alone at the start of a line, or
/// quote a rule with a figure other than the one the game plays.
/// </summary>
internal static partial class RevisionTexto
{
    // Words that address the player, in the form each gender must not read, as they are written (a noun such as "la
    // bienvenida" or "Postulación no seleccionada" agrees with itself, not with the player). Job titles come from
    // the content.
    private static readonly string[] Masculinas =
    [
        "contratado", "Contratado", "Bienvenido", "padrino", "Empleado del mes", "el empleado del mes",
        "proveedor fijo", "Monitor del curso", "Emprendedor", "Llega a Técnico",
    ];

    private static readonly string[] Femeninas =
    [
        "contratada", "Contratada", "Bienvenida", "madrina", "Empleada del mes", "la empleada del mes",
        "proveedora fija", "Monitora del curso", "Emprendedora",
    ];

    private static readonly string[] Unidades = ["%", "h", "hora", "horas", "día", "días", "mes", "meses", "años"];

    /// <summary>The rules' figures as the game plays them, which a text that quotes a rule must show.</summary>
    public sealed record Cifras(int HorasDia, int Lanzamiento, int DiasPorCasilla, int DiasPorMes, int CobroMinimo,
        int CobroPorcentaje);

    /// <summary>The job titles in the forms a player of each gender must not read.</summary>
    public sealed record Titulos(IReadOnlyList<string> Masculinos, IReadOnlyList<string> Femeninos);

    public static List<string> Faltas(string texto, Trato trato, Titulos titulos, Cifras cifras,
        HashSet<string> citadas)
    {
        var faltas = new List<string>();
        void Falta(string que) => faltas.Add($"{que}: «{texto}»");
        var prohibidas = trato switch
        {
            Trato.Femenino => Masculinas.Concat(titulos.Masculinos),
            Trato.Masculino => Femeninas.Concat(titulos.Femeninos),
            _ => Masculinas.Concat(Femeninas).Concat(titulos.Masculinos).Concat(titulos.Femeninos),
        };
        foreach (var palabra in prohibidas)
            if (Palabra(palabra).IsMatch(texto)) Falta($"«{palabra}» no es para un trato {trato}");
        if (UnoPlural().Match(texto) is { Success: true } uno) Falta($"«{uno.Value}» no concuerda");
        if (UnidadSola(texto) is { } linea) Falta($"la unidad queda sola al empezar la línea «{linea}»");
        Cita(texto, CobroMinimo(), cifras.CobroMinimo, "el cobro mínimo", citadas, Falta);
        Cita(texto, HorasDia(), cifras.HorasDia, "las horas del día", citadas, Falta);
        Cita(texto, HorasEnUso(), cifras.HorasDia, "las horas del día", citadas, Falta);
        Cita(texto, HorasOcupables(), cifras.HorasDia - 1, "las horas que se pueden ocupar", citadas, Falta);
        Cita(texto, Lanzamiento(), cifras.Lanzamiento, "el lanzamiento que contrata", citadas, Falta);
        Cita(texto, DiasCasilla(), cifras.DiasPorCasilla, "los días de una casilla", citadas, Falta);
        Cita(texto, DiasMes(), cifras.DiasPorMes, "los días de un mes", citadas, Falta);
        Cita(texto, CobroPorcentaje(), cifras.CobroPorcentaje, "la parte que cobra el mes", citadas, Falta);
        return faltas;
    }

    /// <summary>
    /// The first line that starts with a unit whose figure ended the line before, at any of a range of widths.
    /// </summary>
    public static string? UnidadSola(string texto)
    {
        var medida = new SolapeTexto.MedidaAncha();
        var lineas = new List<string>();
        for (var ancho = 60f; ancho <= 700f; ancho += 20f)
        {
            lineas.Clear();
            TextWrapper.Wrap(texto, 20f, ancho, medida, lineas);
            for (var i = 1; i < lineas.Count; i++)
            {
                var anterior = lineas[i - 1];
                if (anterior.Length == 0 || !char.IsDigit(anterior[^1])) continue;
                var primera = lineas[i].Split(' ', 2)[0].TrimEnd('.', ',', ';', ':', ')');
                if (Unidades.Contains(primera)) return anterior + "⏎" + lineas[i];
            }
        }
        return null;
    }

    private static void Cita(string texto, Regex patron, int esperado, string que, HashSet<string> citadas,
        Action<string> falta)
    {
        foreach (Match match in patron.Matches(texto))
        {
            citadas.Add(que);
            var cifra = int.Parse(match.Groups[1].Value.Replace(".", "", StringComparison.Ordinal),
                CultureInfo.InvariantCulture);
            if (cifra != esperado) falta($"{que} es {esperado} y el texto dice {cifra}");
        }
    }

    private static Regex Palabra(string palabra) =>
        new($@"(?<![\p{{L}}/]){Regex.Escape(palabra)}(?![\p{{L}}/])", RegexOptions.CultureInvariant);

    [GeneratedRegex(@"(?<![\d.,])1[ \u00A0](?:meses|días|horas|años|semanas|cursos|empleos|problemas|casillas)\b|[Qq]uedan 1[ \u00A0]")]
    private static partial Regex UnoPlural();

    [GeneratedRegex(@"(?:al menos|nunca menos de) \$([\d.]+)")]
    private static partial Regex CobroMinimo();

    [GeneratedRegex(@"[Tt]u día tiene (\d+)")]
    private static partial Regex HorasDia();

    [GeneratedRegex(@"usas \d+ de (\d+)[ \u00A0]horas")]
    private static partial Regex HorasEnUso();

    [GeneratedRegex(@"hasta (\d+)[ \u00A0]horas")]
    private static partial Regex HorasOcupables();

    // A throw's odds ("2 o más: 83 %") are worked out from its own rule, whichever throw it is; the texts that name
    // the hiring throw say it in words.
    [GeneratedRegex(@"(\d+) o más(?!: \d)")]
    private static partial Regex Lanzamiento();

    [GeneratedRegex(@"[Cc]ada casilla recorrida son (\d+)")]
    private static partial Regex DiasCasilla();

    [GeneratedRegex(@"cada (\d+)[ \u00A0]días pasa un mes")]
    private static partial Regex DiasMes();

    [GeneratedRegex(@"el (\d+)[ \u00A0]% de tus ingresos")]
    private static partial Regex CobroPorcentaje();
}
