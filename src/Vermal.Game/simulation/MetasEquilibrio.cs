using System.Globalization;
using System.Text;
using Vermal.Game.Trajectory;

namespace Vermal.Simulation;

/// <summary>
/// The balance a career of fixed length aims at, judged over simulated games: the careful player's figures within
/// their bands, the player who takes everything going broke more often, and the random one doing clearly worse. The
/// studies a career is expected to reach, and when, follow its length: a degree in the middle half of a long career, a
/// technical title in the middle half of a shorter one.
/// </summary>
public static class MetasEquilibrio
{
    public const int MesesPrimerEmpleo = 3;
    public const int ProfesionalDesde = 24;
    public const int ProfesionalHasta = 72;

    /// <summary>From this length on a career is expected to reach a degree; a shorter one, a technical title.</summary>
    public const int MesesParaProfesional = 72;
    public const double DispersionMinima = 3.0;

    /// <summary>The random player's median money as a share of the careful one's, at most.</summary>
    public const double AzarFrenteAPrudente = 0.75;

    private static readonly CultureInfo Cultura = CultureInfo.GetCultureInfo("es-ES");

    public static IReadOnlyList<MetaEquilibrio> Evaluar(
        IReadOnlyList<ResultadoPartida> prudente, IReadOnlyList<ResultadoPartida> todo,
        IReadOnlyList<ResultadoPartida> azar, int meses = DuracionCarrera.Larga)
    {
        var primerEmpleo = MedianaMeses(prudente, p => p.MesPrimerEmpleo);
        var (titulo, desde, hasta) = Estudios(meses);
        Func<ResultadoPartida, int?> mesTitulo = titulo == "Profesional" ? p => p.MesProfesional : p => p.MesTecnico;
        var profesional = Fraccion(prudente, p => mesTitulo(p) is { } mes && mes >= desde && mes <= hasta);
        var enCero = Fraccion(prudente, p => p.MesesEnCero > 0);
        // Each business counts, not each career: a career that sells one and founds another has founded two.
        var fundadas = prudente.Sum(p => p.Negocios);
        var equilibrio = fundadas == 0 ? 0 : (double)prudente.Sum(p => p.NegociosEnEquilibrio) / fundadas;
        var dinero = Cuartiles.De(Dineros(prudente));
        var dispersion = dinero is { } d ? (d.Primero <= 0 ? double.PositiveInfinity : d.Tercero / d.Primero) : 0;
        var enCeroTodo = Fraccion(todo, p => p.MesesEnCero > 0);
        var medianaPrudente = dinero?.Mediana ?? 0;
        var medianaAzar = Cuartiles.De(Dineros(azar))?.Mediana ?? 0;
        return
        [
            new($"Mediana de meses hasta el primer empleo como mucho {MesesPrimerEmpleo}: {Meses(primerEmpleo)}",
                primerEmpleo <= MesesPrimerEmpleo) { Clave = "Primer empleo" },
            new($"Partidas que llegan a {titulo} entre los meses {desde} y {hasta}, 60–90 %: {Porcentaje(profesional)}",
                profesional is >= 0.60 and <= 0.90) { Clave = "Estudios a tiempo" },
            new($"Partidas que terminan algún mes con $0, 5–20 %: {Porcentaje(enCero)}", enCero is >= 0.05 and <= 0.20)
            {
                Clave = "Meses en $0",
            },
            new($"Emprendimientos fundados que llegan al punto de equilibrio, 40–70 %: {Porcentaje(equilibrio)} de {fundadas}",
                fundadas > 0 && equilibrio is >= 0.40 and <= 0.70) { Clave = "Punto de equilibrio" },
            new($"Dispersión del dinero final (Q3/Q1) al menos {Cifra(DispersionMinima)}: {Cifra(dispersion)}",
                dispersion >= DispersionMinima) { Clave = "Dispersión del dinero" },
            new($"Más partidas con algún mes en $0 con «todo» que con «prudente»: {Porcentaje(enCeroTodo)} frente a {Porcentaje(enCero)}",
                enCeroTodo > enCero) { Clave = "«todo» arriesga más" },
            new($"Con «azar» el dinero final mediano es como mucho el {Porcentaje(AzarFrenteAPrudente)} del de «prudente»: {Dinero(medianaAzar)} frente a {Dinero(medianaPrudente)}",
                medianaAzar <= medianaPrudente * AzarFrenteAPrudente) { Clave = "«azar» gana menos" },
        ];
    }

    /// <summary>
    /// The title a career of this length is expected to reach and the months it should come between: the middle half
    /// of the career, and of a long one for a free career.
    /// </summary>
    public static (string Titulo, int Desde, int Hasta) Estudios(int meses)
    {
        if (meses <= 0 || meses == DuracionCarrera.Larga) return ("Profesional", ProfesionalDesde, ProfesionalHasta);
        return (meses >= MesesParaProfesional ? "Profesional" : "Técnico / Tecnólogo", meses / 4, meses * 3 / 4);
    }

    public static string Escribir(IReadOnlyList<MetaEquilibrio> metas, int partidas, int meses) =>
        Escribir(metas, $"Metas de equilibrio (política prudente, {partidas} partidas de {meses} meses):");

    /// <summary>The targets under their heading, each with its verdict, and how many were met.</summary>
    public static string Escribir(IReadOnlyList<MetaEquilibrio> metas, string titulo)
    {
        var texto = new StringBuilder();
        texto.AppendLine(titulo);
        foreach (var meta in metas)
            texto.Append(meta.Cumplida ? "  cumplida     " : "  NO cumplida  ").AppendLine(meta.Texto);
        var cumplidas = metas.Count(m => m.Cumplida);
        texto.AppendLine(CultureInfo.InvariantCulture, $"Metas cumplidas: {cumplidas} de {metas.Count}");
        return texto.ToString();
    }

    // A game that never got a job counts as the latest of all, so a median among the lucky few does not flatter.
    private static double MedianaMeses(IReadOnlyList<ResultadoPartida> partidas, Func<ResultadoPartida, int?> mes)
    {
        if (partidas.Count == 0) return double.PositiveInfinity;
        var meses = new int[partidas.Count];
        for (var i = 0; i < meses.Length; i++) meses[i] = mes(partidas[i]) ?? int.MaxValue;
        var mediana = Cuartiles.De(meses)!.Value.Mediana;
        return mediana >= int.MaxValue / 2.0 ? double.PositiveInfinity : mediana;
    }

    private static List<int> Dineros(IReadOnlyList<ResultadoPartida> partidas)
    {
        var dineros = new List<int>(partidas.Count);
        foreach (var partida in partidas) dineros.Add(partida.Dinero);
        return dineros;
    }

    internal static double Fraccion(IReadOnlyList<ResultadoPartida> partidas, Func<ResultadoPartida, bool> condicion) =>
        partidas.Count == 0 ? 0 : (double)ResumenSimulacion.Contar(partidas, condicion) / partidas.Count;

    private static string Meses(double meses) => double.IsPositiveInfinity(meses) ? "nunca" : Cifra(meses);

    private static string Cifra(double valor) =>
        double.IsPositiveInfinity(valor) ? "∞" : ResumenSimulacion.Cifra(valor);

    internal static string Dinero(double valor) => "$" + Math.Round(valor).ToString("N0", Cultura);

    internal static string Porcentaje(double fraccion) => (100.0 * fraccion).ToString("0.#", Cultura) + " %";
}
