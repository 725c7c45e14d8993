using System.Numerics;
using Vermal.Engine;
using Vermal.Engine.Events;
using Vermal.Engine.Mathematics;
using Vermal.Engine.Scenes;

namespace Vermal.Visual.Character;

/// <summary>Tells when its object has turned by more than a degree since the last time it told.</summary>
[KeptUnused("nothing waits for the pawn to have turned; ControladorRotacionPersonaje turns it")]
public class ControladorCambioRotacion : Behaviour
{
    private const float UmbralGrados = 1f;

    internal BoundEvent _alCambiarLaRotacion = new();

    private Transform _transform = null!;
    // All zero: 180 degrees from every rotation, so the first frame always tells.
    private Quaternion _rotacionAnterior = new(0f, 0f, 0f, 0f);

    protected override void Awake() => _transform = Transform;

    protected override void Update()
    {
        if (!HaCambiadoRotacion()) return;
        ActualizarRotacion();
        _alCambiarLaRotacion.Invoke();
    }

    public bool HaCambiadoRotacion() => Angulo(_rotacionAnterior, _transform.Rotation) > UmbralGrados;

    public void ActualizarRotacion() => _rotacionAnterior = _transform.Rotation;

    /// <summary>
    /// The angle between two rotations, reading an all-zero value as 180 degrees away rather than undefined.
    /// </summary>
    private static float Angulo(Quaternion a, Quaternion b)
    {
        var producto = MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f);
        return MathF.Acos(producto) * 2f * Rotations.Rad2Deg;
    }
}
