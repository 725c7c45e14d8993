using Vermal.Catalogue.Files;

namespace Vermal.Catalogue;

/// <summary>Checks the rules' numbers: every one present and within what the game can play.</summary>
internal static class ReglasContent
{
    public const string File = "reglas.json";
    private const string Asset = "reglas";

    // The hiring throw is one six-sided die.
    private const int CarasDado = 6;

    public static ReglasJuego Build(ReglasArchivo file, ContentProblems problems)
    {
        var cobro = file.cobroMensual;
        if (cobro is null) problems.Add(File, Asset, "cobroMensual", "falta el valor");
        // The money counter holds at most this much, so no start nor settlement may go past it.
        var maximo = ContentChecks.Range(file.dineroMaximo ?? ReglasJuego.DineroMaximoPorDefecto, 1, int.MaxValue,
            File, Asset, "dineroMaximo", problems);
        var reglas = new ReglasJuego(
            ContentChecks.Range(Valor(file.dineroInicial, "dineroInicial", problems), 0, maximo, File, Asset,
                "dineroInicial", problems),
            Probabilidad(file.probabilidadContratacionInicial, "probabilidadContratacionInicial", problems),
            Probabilidad(file.probabilidadContratacionTrasEstudios, "probabilidadContratacionTrasEstudios", problems),
            ContentChecks.Range(Valor(file.lanzamientoMinimoContratacion, "lanzamientoMinimoContratacion", problems), 1,
                CarasDado, File, Asset, "lanzamientoMinimoContratacion", problems),
            Probabilidad(cobro?.factor, "cobroMensual.factor", problems, cobro is not null),
            ContentChecks.Range(Valor(cobro?.minimo, "cobroMensual.minimo", problems, cobro is not null), 0,
                maximo, File, Asset, "cobroMensual.minimo", problems))
        { DineroMaximo = maximo };
        // A finished degree should never leave the player less employable than a newcomer.
        if (reglas.ProbabilidadTrasEstudios < reglas.ProbabilidadInicial)
            problems.Add(File, Asset, "probabilidadContratacionTrasEstudios", "es menor que " +
                "'probabilidadContratacionInicial': un título no puede bajar la probabilidad de contratación");
        return reglas;
    }

    private static float Probabilidad(float? value, string field, ContentProblems problems, bool required = true) =>
        ContentChecks.Probability(Valor(value, field, problems, required), File, Asset, field, problems);

    private static T Valor<T>(T? value, string field, ContentProblems problems, bool required = true) where T : struct
    {
        if (value is { } present) return present;
        if (required) problems.Add(File, Asset, field, "falta el valor");
        return default;
    }
}
