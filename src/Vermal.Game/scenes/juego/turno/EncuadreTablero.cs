using System.Numerics;
using Vermal.Engine;
using Vermal.Engine.Cameras;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Board;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>
/// Frames the whole board in the part of the window that the status bar and the bottom buttons leave free, each time
/// the window changes size: the board view zooms out as far as the board needs and slides so the board sits in the
/// middle of that free part. Between changes of size the player's own zoom and pan stay. The player may zoom out as
/// far as the board needs to fit that part at any turn of the view, so a board turned a quarter still fits.
/// </summary>
public sealed class EncuadreTablero : Behaviour
{
    /// <summary>Half a square and a little air around the ring of square centres.</summary>
    private const float Margen = 1.6f;

    /// <summary>The turns of the view, in degrees apart, that the zoom-out limit is worked out for.</summary>
    private const float PasoGiro = 15f;

    internal VirtualCamera? _vista;
    internal TableroComponente? _tablero;
    internal RectTransform? _lienzo;
    internal Vector3 _posicionBase;

    /// <summary>Canvas units the status bar covers at the top and the buttons at the bottom.</summary>
    internal float _ocupadoArriba;
    internal float _ocupadoAbajo;

    /// <summary>The zoom-out limit of the player's pinch, raised when the board needs more.</summary>
    internal Action<float>? _alNecesitarTamano;

    private Vector2 _pantalla;

    public float TamanoEncuadre { get; private set; }

    protected override void LateUpdate()
    {
        if (_vista is null || _tablero is null || _lienzo is null) return;
        var screen = World.Current.Screen;
        var pantalla = new Vector2(screen.Width, screen.Height);
        var alto = _lienzo.Rect.Height;
        if (pantalla == _pantalla || alto <= _ocupadoArriba + _ocupadoAbajo) return;
        _pantalla = pantalla;
        Encuadrar(screen.Aspect, _ocupadoArriba / alto, _ocupadoAbajo / alto);
    }

    /// <summary>The view brought back to its start is framed again for the window as it is now.</summary>
    public void Reencuadrar() => _pantalla = Vector2.Zero;

    private void Encuadrar(float aspecto, float arriba, float abajo)
    {
        var vista = _vista!.Transform;
        var derecha = vista.Right;
        var alto = Vector3.Transform(Vector3.UnitY, vista.Rotation);
        var libre = MathF.Max(0.2f, 1f - arriba - abajo);
        if (!Extension(derecha, alto, out var ancho, out var minV, out var maxV)) return;
        var tamano = Tamano(ancho, maxV - minV, aspecto, libre);
        TamanoEncuadre = tamano;
        // Zoomed fully out, the board fits the free part however far the view is turned about the vertical.
        var limite = tamano;
        for (var grados = PasoGiro; grados < 360f; grados += PasoGiro)
        {
            var giro = Quaternion.CreateFromAxisAngle(Vector3.UnitY, grados * MathF.PI / 180f);
            Extension(Vector3.Transform(derecha, giro), Vector3.Transform(alto, giro), out var a, out var v0, out var v1);
            limite = MathF.Max(limite, Tamano(a, v1 - v0, aspecto, libre));
        }
        _alNecesitarTamano?.Invoke(limite);
        _vista.OrthographicSize = tamano;
        // The free part's middle lies this far above the window's middle; the board's middle goes there.
        var desplazamiento = (minV + maxV) * 0.5f - tamano * (abajo - arriba);
        var centroVista = Vector3.Dot(_posicionBase, alto);
        // Slid over the board's plane, so the view keeps its height: a move along the ground shows as its share on
        // "up".
        var suelo = Vector3.Normalize(new Vector3(alto.X, 0f, alto.Z));
        var porUnidad = Vector3.Dot(suelo, alto);
        if (porUnidad < 0.05f) return;
        vista.LocalPosition = _posicionBase + suelo * ((desplazamiento - centroVista) / porUnidad);
    }

    /// <summary>How wide the ring of square centres lies across a view, and where it starts and ends up it.</summary>
    private bool Extension(Vector3 derecha, Vector3 alto, out float ancho, out float minV, out float maxV)
    {
        float minU = float.MaxValue, maxU = float.MinValue;
        (minV, maxV) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < _tablero!.TotalCasillas(); i++)
        {
            if (_tablero.ObtenerCasilla(i) is not { } casilla) continue;
            var p = casilla.Transform.Position;
            (minU, maxU) = (MathF.Min(minU, Vector3.Dot(p, derecha)), MathF.Max(maxU, Vector3.Dot(p, derecha)));
            (minV, maxV) = (MathF.Min(minV, Vector3.Dot(p, alto)), MathF.Max(maxV, Vector3.Dot(p, alto)));
        }
        ancho = maxU - minU;
        return minU <= maxU;
    }

    /// <summary>The view's half height that shows a ring this wide and this tall inside the free part.</summary>
    private static float Tamano(float ancho, float altura, float aspecto, float libre) =>
        MathF.Max((altura + 2f * Margen) / (2f * libre), (ancho + 2f * Margen) / (2f * aspecto));
}
