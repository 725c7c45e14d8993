namespace Vermal.Game.Registration;

/// <summary>The e-mail address as the registry keys it: what counts as one, and how it may appear in the log.</summary>
public static class Correo
{
    /// <summary>
    /// One '@' with text before it, no spaces, and a domain with a dot that neither starts nor ends it.
    /// </summary>
    public static bool EsValido(string? correo)
    {
        if (string.IsNullOrEmpty(correo)) return false;
        var arroba = correo.IndexOf('@');
        if (arroba <= 0 || arroba != correo.LastIndexOf('@')) return false;
        foreach (var letra in correo)
            if (char.IsWhiteSpace(letra)) return false;
        var dominio = correo[(arroba + 1)..];
        var punto = dominio.IndexOf('.');
        return punto > 0 && !dominio.EndsWith('.');
    }

    /// <summary>The first letter and the domain, the rest hidden: "a***@correo.co".</summary>
    public static string Enmascarar(string? correo)
    {
        if (string.IsNullOrEmpty(correo)) return "(sin correo)";
        var arroba = correo.IndexOf('@');
        return arroba <= 0 ? "***" : correo[0] + "***" + correo[arroba..];
    }
}
