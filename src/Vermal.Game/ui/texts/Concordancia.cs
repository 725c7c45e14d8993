using System.Text;
using Vermal.Game.Registration;

namespace Vermal.Ui.Texts;

/// <summary>
/// Texts that agree with the player. A content text writes each word that depends on the player's gender as three forms
/// in braces, masculine, feminine and neutral: <c>quedas {contratado|contratada|con el puesto}</c>. Braces without bars
/// hold a mark the game fills in (a figure of the rules, say), which this class leaves as it is.
/// </summary>
public static class Concordancia
{
    private const char Abre = '{';
    private const char Cierra = '}';
    private const char Barra = '|';
    private const int Formas = 3;

    public static string Elegir(Trato trato, string masculino, string femenino, string neutro) => trato switch
    {
        Trato.Femenino => femenino,
        Trato.Neutro => neutro,
        _ => masculino,
    };

    /// <summary>Each group of forms replaced by the player's; a text with a fault in its braces stays as it is.
    /// </summary>
    public static string Resolver(string texto, Trato trato)
    {
        if (texto.IndexOf(Abre) < 0 || Problemas(texto).Count > 0) return texto;
        var resultado = new StringBuilder(texto.Length);
        var i = 0;
        while (i < texto.Length)
        {
            var abre = texto.IndexOf(Abre, i);
            if (abre < 0) break;
            var cierra = texto.IndexOf(Cierra, abre);
            resultado.Append(texto, i, abre - i);
            var dentro = texto.Substring(abre + 1, cierra - abre - 1);
            if (dentro.Contains(Barra))
            {
                var formas = dentro.Split(Barra);
                resultado.Append(Elegir(trato, formas[0], formas[1], formas[2]));
            }
            else resultado.Append(texto, abre, cierra - abre + 1);
            i = cierra + 1;
        }
        return resultado.Append(texto, i, texto.Length - i).ToString();
    }

    /// <summary>The marks inside braces that hold no forms, in order, e.g. <c>HORAS_DIA</c>.</summary>
    public static List<string> Marcas(string texto)
    {
        var marcas = new List<string>();
        var i = 0;
        while ((i = texto.IndexOf(Abre, i)) >= 0)
        {
            var cierra = texto.IndexOf(Cierra, i);
            if (cierra < 0) break;
            var dentro = texto.Substring(i + 1, cierra - i - 1);
            if (!dentro.Contains(Barra) && dentro.IndexOf(Abre) < 0) marcas.Add(dentro);
            i = cierra + 1;
        }
        return marcas;
    }

    /// <summary>What is wrong with the braces of a text, in words a content author can act on; empty when nothing.
    /// </summary>
    public static List<string> Problemas(string texto)
    {
        var problemas = new List<string>();
        var abierta = -1;
        for (var i = 0; i < texto.Length; i++)
        {
            if (texto[i] == Abre)
            {
                if (abierta >= 0)
                    problemas.Add($"una llave se abre dentro de otra, en «{Fragmento(texto, abierta)}»");
                abierta = i;
            }
            else if (texto[i] == Cierra)
            {
                if (abierta < 0)
                {
                    problemas.Add($"sobra una llave de cierre, en «{Fragmento(texto, i)}»");
                    continue;
                }
                var grupo = texto.Substring(abierta, i - abierta + 1);
                var formas = grupo.Count(c => c == Barra) + 1;
                if (formas > 1 && formas != Formas)
                    problemas.Add($"«{grupo}» tiene {formas} formas y debe tener {Formas}: " +
                                  "{masculino|femenino|neutro}");
                abierta = -1;
            }
        }
        if (abierta >= 0) problemas.Add($"falta cerrar la llave de «{Fragmento(texto, abierta)}»");
        return problemas;
    }

    private static string Fragmento(string texto, int desde) =>
        texto.Length - desde <= 30 ? texto[desde..] : string.Concat(texto.AsSpan(desde, 30), "…");
}
