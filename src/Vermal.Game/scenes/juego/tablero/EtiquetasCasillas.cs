using System.Numerics;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;

using Camera = Vermal.Engine.Cameras.Camera;

namespace Vermal.Scenes.Juego.Tablero;

/// <summary>
/// Switches the squares' labels between their full and short forms by how wide a square shows on screen: in a small
/// window, or zoomed out, a full name would have to shrink past reading, so one word is printed larger instead.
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

    private readonly List<Etiqueta> _etiquetas = new();
    private Vista _vista;
    private bool _cortas;

    /// <summary>Whether the labels show their short forms now.</summary>
    public bool Cortas => _cortas;

    public void Agregar(SurfaceText texto, string largo, string corto)
    {
        _etiquetas.Add(new Etiqueta(texto, largo, corto));
        Mostrar(_etiquetas[^1]);
    }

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
        if (cortas == _cortas) return;
        _cortas = cortas;
        foreach (var etiqueta in _etiquetas) Mostrar(etiqueta);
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
        etiqueta.Texto.Text = _cortas ? etiqueta.Corto : etiqueta.Largo;
        etiqueta.Texto.FontSize = _cortas ? LetraCorta : LetraLarga;
    }

    private readonly record struct Etiqueta(SurfaceText Texto, string Largo, string Corto);

    private readonly record struct Vista(Vector3 Posicion, Quaternion Giro, float Campo, float Orto, int Ancho,
        int Alto);
}
