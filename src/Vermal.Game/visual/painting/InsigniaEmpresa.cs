using System.Globalization;
using System.Text;
using Vermal.Engine.Rendering;
using Vermal.Game.Business;

namespace Vermal.Visual.Painting;

/// <summary>
/// A company's badge: the initials of its name on a disc of its sector's colour, so two companies side by side are
/// told apart at a glance.
/// </summary>
public static class InsigniaEmpresa
{
    private static readonly string[] Enlaces = ["de", "del", "la", "el", "los", "las", "y"];

    private static readonly Color[] ColoresPorSector =
    [
        Color.FromBytes(231, 76, 60), Color.FromBytes(39, 174, 96), Color.FromBytes(243, 156, 18),
        Color.FromBytes(142, 68, 173), Color.FromBytes(22, 160, 133), Color.FromBytes(211, 84, 0),
        Color.FromBytes(41, 128, 185), Color.FromBytes(192, 57, 43), Color.FromBytes(236, 240, 241),
        Color.FromBytes(52, 73, 94),
    ];

    private static readonly Dictionary<string, int> Sectores = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Comercio"] = 0, ["Agropecuario"] = 1, ["Alimentos"] = 2, ["Cultura y eventos"] = 3,
        ["Salud y bienestar"] = 4, ["Construcción"] = 5, ["Tecnología"] = 6, ["Confección y moda"] = 7,
        ["Turismo"] = 8, ["Transporte"] = 9,
    };

    /// <summary>
    /// Up to two initials from the name's words, passing over the small linking ones: "Transportes Rápido Sur" is
    /// "TR", "Supermercados El Trigal" is "ST".
    /// </summary>
    public static string Monograma(string nombre)
    {
        var iniciales = new StringBuilder(2);
        foreach (var palabra in nombre.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (Enlaces.Contains(palabra, StringComparer.OrdinalIgnoreCase) || !char.IsLetterOrDigit(palabra[0]))
                continue;
            iniciales.Append(char.ToUpper(palabra[0], CultureInfo.InvariantCulture));
            if (iniciales.Length == 2) break;
        }
        return iniciales.ToString();
    }

    /// <summary>The sector's colour; a sector the table does not know gets one from its name, the same every run.</summary>
    public static Color ColorDe(SectorEmprendimiento? sector)
    {
        var nombre = sector?.Nombre ?? "";
        if (Sectores.TryGetValue(nombre, out var indice)) return ColoresPorSector[indice];
        var suma = 0;
        foreach (var letra in nombre) suma = suma * 31 + letra & 0xFFFF;
        return ColoresPorSector[suma % ColoresPorSector.Length];
    }
}
