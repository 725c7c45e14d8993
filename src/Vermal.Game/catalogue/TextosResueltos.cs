namespace Vermal.Catalogue;

/// <summary>
/// The texts one checked load of a content folder resolved for one player, by their text in the file: the games built
/// after it from the same files read them here instead of checking and resolving each text again. Filled while the
/// first load runs, which still checks every text wherever it appears; once closed it is only read, so games built side
/// by side can share it.
/// </summary>
internal sealed class TextosResueltos
{
    private readonly Dictionary<string, string> _textos = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _canonicos = new(StringComparer.Ordinal);
    private bool _cerrado;

    public bool Texto(string original, out string resuelto)
    {
        resuelto = string.Empty;
        return _cerrado && _textos.TryGetValue(original, out resuelto!);
    }

    public bool Canonico(string original, out string canonico)
    {
        canonico = string.Empty;
        return _cerrado && _canonicos.TryGetValue(original, out canonico!);
    }

    public void AnotarTexto(string original, string resuelto)
    {
        if (!_cerrado) _textos[original] = resuelto;
    }

    public void AnotarCanonico(string original, string canonico)
    {
        if (!_cerrado) _canonicos[original] = canonico;
    }

    /// <summary>From here on nothing is added: it is shared.</summary>
    public void Cerrar() => _cerrado = true;
}
