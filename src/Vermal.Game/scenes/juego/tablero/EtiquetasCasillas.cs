using System.Numerics;
using Vermal.Engine;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;

using Camera = Vermal.Engine.Cameras.Camera;

namespace Vermal.Scenes.Juego.Tablero;

/// <summary>
/// Switches the squares' labels between their full and short forms by how wide a square shows on screen: in a small
/// window, or zoomed out, a full name would have to shrink past reading, so one word is printed larger instead. A long
/// name that its box shrinks below a readable size on screen gives way to its kind's word on its own, even when the
/// others keep their names; the square's help still tells it.
/// </summary>
public sealed class EtiquetasCasillas : Behaviour
{
    /// <summary>
    /// Pixels across a square below which the short forms show, and above which the full ones come back; the gap
    /// keeps a view resting near one width from switching to and fro.
    /// </summary>
    public const float AnchoCorto = 52f;

    public const float AnchoLargo = 60f;

    private const float LetraLarga = 0.36f;
    private const float LetraCorta = 0.5f;

    /// <summary>
    /// Pixels of letter height a name needs to be read, and a little more to come back, as for the widths above.
    /// </summary>
    public const float LetraLegible = 11f;

    private const float LetraLegibleVuelta = 11.5f;

    // The measure works in pixels; names are fitted at this many to a world unit, as the window prints them.
    private const float PorUnidad = 110f;
    private const float LetraMinima = 8f;

    private readonly List<Etiqueta> _etiquetas = new();
    private readonly List<string> _lineas = new();
    private Vista _vista;
    private bool _cortas;

    /// <summary>Whether the labels show their short forms now.</summary>
    public bool Cortas => _cortas;

    public void Agregar(SurfaceText texto, string largo, string corto)
    {
        var caja = texto.Size * PorUnidad;
        var letra = TextFit.Size(largo, LetraLarga * PorUnidad, caja.X, caja.Y, LetraMinima,
            World.Current.EventSystem.TextMeasurer, _lineas) / PorUnidad;
        _etiquetas.Add(new Etiqueta(texto, largo, corto, letra, false));
        Mostrar(_etiquetas[^1]);
    }

    /// <summary>Whether the label at that place of the list shows its short form now.</summary>
    public bool Corta(int indice) => _cortas || _etiquetas[indice].SoloCorta;

    /// <summary>The letter height, in world units, the label's full form prints at in its box.</summary>
    public float LetraAjustada(int indice) => _etiquetas[indice].Letra;

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camara) return;
        // Most frames the view holds still; a simulated game plays millions of them.
        var vista = new Vista(camara.Transform.Position, camara.Transform.Rotation, camara.FieldOfView,
            camara.OrthographicSize, camara.PixelWidth, camara.PixelHeight);
        if (vista == _vista) return;
        _vista = vista;
        var ancho = AnchoEnPantalla(camara);
        if (ancho <= 0f) return;
        var cortas = _cortas ? ancho < AnchoLargo : ancho < AnchoCorto;
        var todas = cortas != _cortas;
        _cortas = cortas;
        var porUnidad = ancho / TableroEscena.Lado;
        for (var i = 0; i < _etiquetas.Count; i++)
        {
            var etiqueta = _etiquetas[i];
            // After the whole board switched, each name is judged afresh, so a view comes back to the labels it had.
            var umbral = etiqueta.SoloCorta && !todas ? LetraLegibleVuelta : LetraLegible;
            var legible = etiqueta.Letra * porUnidad >= umbral;
            if (!todas && legible != etiqueta.SoloCorta) continue;
            _etiquetas[i] = etiqueta = etiqueta with { SoloCorta = !legible };
            Mostrar(etiqueta);
        }
    }

    /// <summary>A square's width in pixels at the board's centre, the larger of its two sides as seen.</summary>
    private float AnchoEnPantalla(Camera camara)
    {
        var centro = camara.WorldToScreenPoint(Transform.Position);
        var x = camara.WorldToScreenPoint(Transform.Position + new Vector3(TableroEscena.Lado, 0f, 0f));
        var z = camara.WorldToScreenPoint(Transform.Position + new Vector3(0f, 0f, TableroEscena.Lado));
        if (centro.Z <= 0f || x.Z <= 0f || z.Z <= 0f) return 0f;
        var plano = new Vector2(centro.X, centro.Y);
        return MathF.Max(Vector2.Distance(plano, new Vector2(x.X, x.Y)), Vector2.Distance(plano, new Vector2(z.X, z.Y)));
    }

    private void Mostrar(Etiqueta etiqueta)
    {
        var corta = _cortas || etiqueta.SoloCorta;
        etiqueta.Texto.Text = corta ? etiqueta.Corto : etiqueta.Largo;
        etiqueta.Texto.FontSize = corta ? LetraCorta : LetraLarga;
    }

    /// <summary>A square's label; <see cref="SoloCorta"/> while its own name would print too small to read.</summary>
    private readonly record struct Etiqueta(SurfaceText Texto, string Largo, string Corto, float Letra, bool SoloCorta);

    private readonly record struct Vista(Vector3 Posicion, Quaternion Giro, float Campo, float Orto, int Ancho,
        int Alto);
}
