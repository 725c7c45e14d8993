using System.Numerics;
using Vermal.Engine.Scenes;

using Camera = Vermal.Engine.Cameras.Camera;

namespace Vermal.Scenes.Juego.Tablero;

/// <summary>
/// Turns every square a half turn when the board is seen from across it, so names, icons and badges read the right
/// way up from wherever the player turned the view. Near a side-on view the squares keep the way they were, so a
/// board turned slowly does not flick them to and fro.
/// </summary>
public sealed class OrientacionCasillas : Behaviour
{
    /// <summary>How far past side-on the view must go before the squares turn.</summary>
    public const float Margen = 0.2f;

    private static readonly Quaternion MediaVuelta = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    internal readonly List<Transform> _casillas = new();
    private bool _volteadas;

    /// <summary>Whether the squares are turned round now.</summary>
    public bool Volteadas => _volteadas;

    /// <summary>
    /// Whether a board read with an axis up the page reads better turned round from a camera looking along a
    /// direction; it keeps the way it was when the view is straight down or nearly side-on.
    /// </summary>
    public static bool Volteado(Vector3 adelante, Vector3 arribaPagina, bool antes)
    {
        if (adelante.LengthSquared() < 1e-12f || arribaPagina.LengthSquared() < 1e-12f) return antes;
        var hacia = Vector3.Dot(Vector3.Normalize(adelante), Vector3.Normalize(arribaPagina));
        return antes ? hacia < Margen : hacia < -Margen;
    }

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camara) return;
        var volteadas = Volteado(camara.Transform.Forward, Transform.Forward, _volteadas);
        if (volteadas == _volteadas) return;
        _volteadas = volteadas;
        foreach (var casilla in _casillas) casilla.LocalRotation = volteadas ? MediaVuelta : Quaternion.Identity;
    }
}
