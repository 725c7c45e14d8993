using System.Numerics;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>
/// The motion of a money indicator: shown where the money changed, it waits a beat, then flies to the money in the
/// status bar, shrinking and fading as it goes, so the bar's own figure takes over as it arrives. Shown again while
/// flying, it starts over.
/// </summary>
public sealed class VueloDinero : Behaviour
{
    /// <summary>Part of the indicator's time it waits where it appeared, and part by which it has arrived.</summary>
    public const float FraccionPausa = 0.3f;

    public const float FraccionLlegada = 0.85f;

    private const float EscalaLlegada = 0.6f;
    private const float FraccionDesvanecer = 0.65f;

    internal Transform? _lienzo;
    internal RectTransform? _destino;
    internal Func<float>? _segundosVisible;
    internal AlphaGroup? _grupo;

    private Vector3 _inicio;
    private Vector3 _escrita;
    private float _transcurrido;

    protected override void OnEnable() => Empezar();

    protected override void Update()
    {
        if (Transform.LocalPosition != _escrita) Empezar();
        _transcurrido += GameObject.World.Time.DeltaTime;
        var visible = _segundosVisible?.Invoke() ?? 1f;
        var t = visible <= 0f ? 1f : _transcurrido / visible;
        var vuelo = Math.Clamp((t - FraccionPausa) / (FraccionLlegada - FraccionPausa), 0f, 1f);
        var suave = vuelo * vuelo * (3f - 2f * vuelo);
        Escribir(Vector3.Lerp(_inicio, Destino(), suave));
        var escala = 1f + (EscalaLlegada - 1f) * suave;
        Transform.LocalScale = new Vector3(escala, escala, 1f);
        if (_grupo is not null)
            _grupo.Alpha = 1f - Math.Clamp((t - FraccionDesvanecer) / (FraccionLlegada - FraccionDesvanecer), 0f, 1f);
    }

    private void Empezar()
    {
        _inicio = Transform.LocalPosition;
        _escrita = _inicio;
        _transcurrido = 0f;
        Transform.LocalScale = Vector3.One;
        if (_grupo is not null) _grupo.Alpha = 1f;
    }

    private void Escribir(Vector3 posicion)
    {
        Transform.LocalPosition = posicion;
        _escrita = posicion;
    }

    /// <summary>The first figures of the bar's money, in the canvas the indicator lives in.</summary>
    private Vector3 Destino()
    {
        if (_lienzo is null || _destino is null) return _inicio;
        var rect = _destino.Rect;
        var punto = new Vector3(rect.X + rect.Width * 0.35f, rect.Y + rect.Height * 0.5f, 0f);
        var destino = _lienzo.InverseTransformPoint(_destino.Transform.TransformPoint(punto));
        return destino with { Z = _inicio.Z };
    }
}
