using System.Numerics;
using Vermal.Engine.Scenes;

namespace Vermal.Engine.Rendering;

/// <summary>
/// Moves a part up and down about its resting height, with an amplitude that a parameter scales (0 still, 1 full),
/// as a figure bobs when it walks.
/// </summary>
public sealed class BobMotion : AnimatorMotion
{
    private Vector3? _rest;

    public required Transform Target { get; init; }

    public required string Parameter { get; init; }

    public float Amplitude { get; init; } = 0.1f;

    /// <summary>Bobs per second.</summary>
    public float Frequency { get; init; } = 2f;

    public override void Apply(Animator animator, float time)
    {
        if (Target.IsDestroyed) return;
        _rest ??= Target.LocalPosition;
        var height = MathF.Abs(MathF.Sin(time * Frequency * MathF.PI)) * Amplitude * animator.GetFloat(Parameter);
        Target.LocalPosition = _rest.Value + new Vector3(0f, height, 0f);
    }
}
