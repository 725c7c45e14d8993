using Vermal.Catalogue;
using Vermal.Engine.Rendering;
using Vermal.Ui.Kit;
using Vermal.Visual.Painting;

namespace Vermal.Scenes.Juego.Tablero;

/// <summary>
/// How each kind of square looks: its colour, its title and a one-word title for a small view, beside the icon of its
/// face (see <see cref="CaraCasilla"/>), so kind is never told by colour alone.
/// </summary>
public sealed record EstiloCasilla(string Titulo, string Corto, Color Color)
{
    /// <summary>Dark text on the light squares, light text on the others, so every label stays readable.</summary>
    public Color ColorTexto => TextoSobre(Color);

    public static Color TextoSobre(Color fondo) => Paleta.TextoSobre(fondo);

    /// <summary>
    /// One entry per kind, none by default: a kind left out has no look of its own, and the style tests fail for it.
    /// </summary>
    public static readonly IReadOnlyDictionary<TipoCasilla, EstiloCasilla> PorTipo =
        new Dictionary<TipoCasilla, EstiloCasilla>
        {
            [TipoCasilla.Inicio] = new("INICIO", "INICIO", Color.FromBytes(236, 240, 241)),
            [TipoCasilla.Empresa] = new("EMPRESA", "EMPRESA", Color.FromBytes(52, 119, 226)),
            [TipoCasilla.InstitucionEducativa] = new("ESTUDIOS", "ESTUDIOS", Color.FromBytes(130, 61, 151)),
            [TipoCasilla.InstitucionLaboral] = new("CURSO", "CURSO", Color.FromBytes(22, 160, 133)),
            [TipoCasilla.AgenciaEmpleo] = new("AGENCIA DE EMPLEO", "AGENCIA", Color.FromBytes(230, 126, 34)),
            [TipoCasilla.Emprendimiento] = new("EMPRENDIMIENTO", "NEGOCIO", Color.FromBytes(241, 196, 15)),
            [TipoCasilla.Eventualidad] = new("EVENTUALIDAD", "EVENTO", Color.FromBytes(192, 57, 43)),
        };

    public static EstiloCasilla De(TipoCasilla tipo) => PorTipo[tipo];
}
