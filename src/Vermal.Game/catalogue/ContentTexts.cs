using Vermal.Game.Registration;
using Vermal.Ui.Texts;

namespace Vermal.Catalogue;

/// <summary>
/// The texts of one load of the content, as the player reads them: the gender forms chosen for the player, the rules'
/// marks filled in with their figures and each figure kept on one line with its unit. What is wrong with a text's
/// braces is a problem of the content. With <paramref name="resueltos"/>, a text a checked load already resolved is
/// read from there, and the texts resolved without a problem are noted in it.
/// </summary>
internal sealed class ContentTexts(
    Trato trato, CifrasReglas cifras, ContentProblems problems, TextosResueltos? resueltos = null)
{
    public Trato Trato => trato;

    /// <summary>
    /// A required text for the player. <paramref name="conFormas"/> false refuses gender forms, for a text that names
    /// an entry in a saved game and so must read the same for every player.
    /// </summary>
    public string Text(string? value, string file, string entry, string field, bool conFormas = true)
    {
        if (value is not null && resueltos is not null && resueltos.Texto(value, out var resuelto)) return resuelto;
        var texto = ContentChecks.Text(value, file, entry, field, problems);
        if (!Check(texto, file, entry, field, conFormas)) return texto;
        resuelto = Cifras.Unidas(FillMarks(Concordancia.Resolver(texto, trato)));
        if (value is not null) resueltos?.AnotarTexto(value, resuelto);
        return resuelto;
    }

    /// <summary><see cref="Canonical"/>, read from the texts already resolved when it is there.</summary>
    public string Canonico(string? value)
    {
        if (value is null || resueltos is null) return Canonical(value);
        if (resueltos.Canonico(value, out var canonico)) return canonico;
        canonico = Canonical(value);
        resueltos.AnotarCanonico(value, canonico);
        return canonico;
    }

    /// <summary>
    /// The one form of a text that every player's game shares, to find an entry by: the masculine forms, which the
    /// content wrote before it had forms.
    /// </summary>
    public static string Canonical(string? value) => Concordancia.Resolver(value ?? string.Empty, Trato.Masculino);

    private bool Check(string texto, string file, string entry, string field, bool conFormas)
    {
        var bien = true;
        foreach (var problema in Concordancia.Problemas(texto))
        {
            problems.Add(file, entry, field, problema);
            bien = false;
        }
        if (!bien) return false;
        if (!conFormas && Concordancia.Resolver(texto, Trato.Masculino) != Concordancia.Resolver(texto, Trato.Femenino))
        {
            problems.Add(file, entry, field,
                "este texto identifica la entrada en la partida guardada y no puede cambiar con el género");
            bien = false;
        }
        foreach (var marca in Concordancia.Marcas(texto))
        {
            if (cifras.Marcas.ContainsKey(marca)) continue;
            var marcas = string.Join(", ", cifras.Marcas.Keys.Select(k => "{" + k + "}"));
            problems.Add(file, entry, field, $"la marca {{{marca}}} no existe; se pueden usar {marcas}");
            bien = false;
        }
        return bien;
    }

    private string FillMarks(string texto)
    {
        if (texto.IndexOf('{') < 0) return texto;
        foreach (var (marca, cifra) in cifras.Marcas) texto = texto.Replace("{" + marca + "}", cifra);
        return texto;
    }
}
