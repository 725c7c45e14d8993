using System.Numerics;
using Vermal.Engine.Mathematics;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;

namespace Vermal.Visual.Character;

/// <summary>
/// One hop of a figure per step, from a parameter that runs 0 to 1 over the step: up and down on an arc, squashed as
/// it takes off and lands and stretched in the air, keeping its volume. A second, smaller hop plays from the idle
/// parameter. At 0 and 1 the figure stands at rest, and so it does whenever it is not walking, so a walk cut short
/// does not leave it in the air.
/// </summary>
public sealed class SaltoFigura : AnimatorMotion
{
    private const float Estiramiento = 0.12f;

    private Vector3? _reposo;

    public required Transform Figura { get; init; }

    public required string ParametroPaso { get; init; }

    public required string ParametroReposo { get; init; }

    /// <summary>Whether the figure is walking now; the step's parameter keeps its last value after a walk.</summary>
    public required Func<bool> Caminando { get; init; }

    public float AlturaPaso { get; init; } = 0.45f;

    public float AlturaReposo { get; init; } = 0.18f;

    public override void Apply(Animator animator, float time)
    {
        if (Figura.IsDestroyed) return;
        _reposo ??= Figura.LocalPosition;
        var paso = Mathx.Clamp01(animator.GetFloat(ParametroPaso));
        var reposo = Mathx.Clamp01(animator.GetFloat(ParametroReposo));
        var (fase, altura) = paso > 0f && paso < 1f && Caminando() ? (paso, AlturaPaso) : (reposo, AlturaReposo);
        Figura.LocalPosition = _reposo.Value + new Vector3(0f, Altura(fase) * altura, 0f);
        var alto = 1f + Estiramiento * Forma(fase);
        var ancho = 1f / MathF.Sqrt(alto);
        Figura.LocalScale = new Vector3(ancho, alto, ancho);
    }

    /// <summary>The arc of a hop: 0 on the ground at either end, 1 at its top.</summary>
    public static float Altura(float fase) => 4f * fase * (1f - fase);

    /// <summary>Negative (squashed) near take-off and landing, positive (stretched) at the top, 0 at either end.</summary>
    public static float Forma(float fase) => -MathF.Sin(3f * MathF.PI * fase);
}
