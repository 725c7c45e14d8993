using System.Numerics;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;

namespace Vermal.Visual.Sombras;

/// <summary>
/// Keeps a shadow flat on the ground under a piece that rises, tumbles and moves: the higher the piece, the wider and
/// fainter its shadow, as under a light from above.
/// </summary>
public sealed class SombraSeguidora : Behaviour
{
    /// <summary>How much wider the shadow grows per unit the piece rises.</summary>
    private const float Ensanche = 0.35f;

    /// <summary>How much fainter it grows per unit the piece rises.</summary>
    private const float Desvanecido = 0.3f;

    private const float OpacidadMinima = 0.15f;

    internal Transform? _pieza;
    internal MeshRenderer? _sombra;

    /// <summary>What the piece stands on, the ground's height over it, and the piece's height over the ground at rest.</summary>
    internal Transform? _apoyo;
    internal float _suelo;
    internal float _alturaReposo;
    internal float _diametro = 1f;
    internal float _opacidad = 0.6f;

    /// <summary>How high the piece stands over its resting height, 0 when it rests.</summary>
    public float Elevacion => _pieza is null ? 0f : MathF.Max(0f, _pieza.Position.Y - Suelo - _alturaReposo);

    private float Suelo => (_apoyo?.Position.Y ?? 0f) + _suelo;

    protected override void LateUpdate()
    {
        if (_pieza is null || _sombra is null) return;
        var sobre = Elevacion;
        var sombra = _sombra.Transform;
        var centro = _pieza.Position;
        sombra.Position = new Vector3(centro.X, Suelo + SombraSuave.Elevacion, centro.Z);
        sombra.Rotation = Quaternion.Identity;
        var diametro = _diametro * (1f + Ensanche * sobre);
        sombra.LocalScale = new Vector3(diametro, 1f, diametro);
        _sombra.Color = Color.Black.WithAlpha(MathF.Max(OpacidadMinima, _opacidad * (1f - Desvanecido * sobre)));
    }
}
