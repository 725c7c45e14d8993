using Vermal.Engine.Rendering;

namespace Vermal.Ui.Kit;

/// <summary>The game's colours; every square kind also carries a label and a symbol, never colour alone.</summary>
public static class Paleta
{
    public static readonly Color Fondo = Color.FromBytes(32, 44, 58);
    public static readonly Color Tarjeta = Color.FromBytes(250, 247, 240);
    public static readonly Color TextoOscuro = Color.FromBytes(34, 40, 49);
    public static readonly Color TextoClaro = Color.FromBytes(245, 245, 245);
    /// <summary>Opaque, so nothing of the board shows through the status bar when the view zooms in under it.</summary>
    public static readonly Color Barra = Color.FromBytes(24, 32, 44);
    public static readonly Color Primario = Color.FromBytes(33, 118, 174);
    public static readonly Color Secundario = Color.FromBytes(96, 108, 118);
    public static readonly Color Peligro = Color.FromBytes(192, 57, 43);
    public static readonly Color Exito = Color.FromBytes(39, 150, 96);
    public static readonly Color Atenuado = new(0f, 0f, 0f, 0.55f);

    /// <summary>
    /// A choice that does not answer now: flat grey whatever its colour, its caption dark on it (about 5:1), so it
    /// reads as off and can still be read.
    /// </summary>
    public static readonly Color Desactivado = Color.FromBytes(168, 173, 179);
    public static readonly Color TextoDesactivado = Color.FromBytes(52, 58, 66);
    public static readonly Color Mesa = Color.FromBytes(46, 110, 72);
    public static readonly Color Borde = Color.FromBytes(120, 86, 52);
    public static readonly Color TituloDato = new(0.7f, 0.78f, 0.86f);
    public static readonly Color Formacion = Color.FromBytes(130, 61, 151);
    public static readonly Color Emprendimiento = Color.FromBytes(241, 196, 15);
    public static readonly Color Ganancia = Color.FromBytes(46, 204, 113);
    public static readonly Color Perdida = Color.FromBytes(231, 76, 60);

    /// <summary>Dark text on a light ground, light text on the others, so a label on any colour stays readable.</summary>
    public static Color TextoSobre(Color fondo) =>
        fondo.R * 0.299f + fondo.G * 0.587f + fondo.B * 0.114f > 0.6f ? TextoOscuro : TextoClaro;
}
