using System.Numerics;
using Vermal.Engine.Mathematics;
using Vermal.Engine.Scenes;

namespace Vermal.Visual.Character;

/// <summary>Turns a figure smoothly about the vertical to face the way it walks.</summary>
public class ControladorRotacionPersonaje : Behaviour
{
    private const float Umbral = 0.5f;

    internal Transform? _target;
    internal float _smoothTime = 1f;
    internal float _maxSpeed = 1f;

    private float _currentRotationVelocity;
    private float _anguloObjetivo;

    public float AnguloObjetivo => _anguloObjetivo;

    public void CalcularAnguloObjetivo(Vector3 direccionACasilla)
    {
        direccionACasilla.Y = 0f;
        // A straight up or down direction has no heading; the figure keeps the one it had.
        if (direccionACasilla.LengthSquared() < 1e-12f) return;
        direccionACasilla = Vector3.Normalize(direccionACasilla);
        _anguloObjetivo = MathF.Atan2(direccionACasilla.X, direccionACasilla.Z) * 57.29578f;
    }

    /// <summary>
    /// The raw difference, not folded into ±180: a heading of 270 against a target of -90 still turns.
    /// </summary>
    public bool PuedeGirar() => _target is not null && MathF.Abs(_target.EulerAngles.Y - _anguloObjetivo) > Umbral;

    protected override void Update()
    {
        if (!PuedeGirar()) return;
        var actual = _target!.EulerAngles.Y;
        var destino = actual + Mathx.DeltaAngle(actual, _anguloObjetivo);
        var rumbo = Mathx.SmoothDamp(actual, destino, ref _currentRotationVelocity, _smoothTime, _maxSpeed,
            GameObject.World.Time.DeltaTime);
        _target.EulerAngles = new Vector3(0f, rumbo, 0f);
    }
}
