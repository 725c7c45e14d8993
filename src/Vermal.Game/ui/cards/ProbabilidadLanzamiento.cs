using Vermal.Ui.Texts;

namespace Vermal.Ui.Cards;

/// <summary>
/// The odds of one throw of the die, face by face, as the rules that will read the throw decide it: a card shows the
/// six faces in the colour of what each brings and the chance as a figure ("4 o más: 50 %").
/// </summary>
public sealed class ProbabilidadLanzamiento
{
    public const int Caras = 6;

    private readonly DesenlaceCara[] _caras;

    private ProbabilidadLanzamiento(string titulo, DesenlaceCara[] caras, string? nombreExito, string? nombreReves,
        string? nota = null, int? sacada = null)
    {
        Titulo = titulo;
        _caras = caras;
        NombreExito = nombreExito;
        NombreReves = nombreReves;
        Nota = nota;
        Sacada = sacada;
    }

    /// <summary>The face the throw came up with, on a card that tells its result; none before the throw.</summary>
    public int? Sacada { get; }

    public ProbabilidadLanzamiento ConSacada(int cara) =>
        new(Titulo, _caras, NombreExito, NombreReves, Nota, Math.Clamp(cara, 1, Caras));

    /// <summary>A figure that follows the odds, such as the chance of a whole application.</summary>
    public string? Nota { get; }

    public ProbabilidadLanzamiento ConNota(string nota) => new(Titulo, _caras, NombreExito, NombreReves, nota, Sacada);

    /// <summary>What the throw decides ("Contratación", "Bonificación", "Mejora del negocio").</summary>
    public string Titulo { get; }

    /// <summary>How a success and a setback are named where the throw can bring both; none where it brings one.</summary>
    public string? NombreExito { get; }

    public string? NombreReves { get; }

    /// <summary>A face whose draw can go either way.</summary>
    private string NombreMixto => NombreExito is not null && NombreReves is not null
        ? NombreExito + " o " + NombreReves.ToLowerInvariant()
        : "a la suerte";

    /// <summary>The odds read from the rule itself, asked once for every face from 1 to 6.</summary>
    public static ProbabilidadLanzamiento Desde(string titulo, Func<int, DesenlaceCara> regla, string? nombreExito = null,
        string? nombreReves = null)
    {
        var caras = new DesenlaceCara[Caras];
        for (var cara = 1; cara <= Caras; cara++) caras[cara - 1] = regla(cara);
        return new ProbabilidadLanzamiento(titulo, caras, nombreExito, nombreReves);
    }

    public DesenlaceCara Cara(int cara) => _caras[cara - 1];

    public int CarasCon(DesenlaceCara desenlace) => _caras.Count(c => c == desenlace);

    /// <summary>The chance of that outcome in whole percent.</summary>
    public int Puntos(DesenlaceCara desenlace) => (int)MathF.Round(CarasCon(desenlace) * 100f / Caras);

    /// <summary>
    /// The chance as the player reads it: the faces and the percent of each outcome the throw can bring, successes
    /// first ("4 o más: 50 %"; "Mejora con 3 o más: 67 % · revés con 2 o menos: 33 %").
    /// </summary>
    public string Texto()
    {
        var partes = new List<string>();
        foreach (var (desenlace, nombre) in new[]
                 {
                     (DesenlaceCara.Exito, NombreExito), (DesenlaceCara.Mixto, NombreMixto),
                     (DesenlaceCara.Reves, NombreReves),
                 })
        {
            if (CarasCon(desenlace) == 0) continue;
            var caras = DescribirCaras(desenlace);
            var figura = Cifras.Porcentaje(Puntos(desenlace));
            partes.Add(nombre is null ? $"{caras}: {figura}" : $"{nombre} con {caras}: {figura}");
        }
        if (partes.Count == 0) return "Ninguna cara trae nada: 0" + Cifras.Espacio + "%";
        if (Nota is not null) partes.Add(Nota);
        var texto = string.Join(" · ", partes);
        return char.ToUpperInvariant(texto[0]) + texto[1..];
    }

    /// <summary>"4 o más", "2 o menos", "un 6", or the faces one by one ("2, 3 o 4", "2, 4 o 6").</summary>
    private string DescribirCaras(DesenlaceCara desenlace)
    {
        var primera = Array.IndexOf(_caras, desenlace) + 1;
        var ultima = Array.LastIndexOf(_caras, desenlace) + 1;
        var cuantas = CarasCon(desenlace);
        if (cuantas == Caras) return "cualquier cara";
        if (cuantas == 1) return "un " + Cifras.Numero(primera);
        var seguidas = ultima - primera + 1 == cuantas;
        if (seguidas && ultima == Caras) return Cifras.Numero(primera) + " o más";
        if (seguidas && primera == 1) return Cifras.Numero(ultima) + " o menos";
        var caras = new List<string>();
        for (var cara = 1; cara <= Caras; cara++)
            if (Cara(cara) == desenlace) caras.Add(Cifras.Numero(cara));
        return string.Join(", ", caras[..^1]) + " o " + caras[^1];
    }
}
