using Vermal.Engine.Scenes;

namespace Vermal.Engine.Rendering;

/// <summary>
/// Light from far away along its object's forward axis, plus an ambient share that keeps shadows readable.
/// </summary>
public sealed class DirectionalLight : Behaviour
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The part of the light that reaches faces turned away from it, from 0 to 1.</summary>
    public float Ambient { get; set; } = 0.35f;

    protected override void OnEnable() => RenderRegistry.Of(GameObject.World).Lights.Add(this);

    protected override void OnDisable() => RenderRegistry.Of(GameObject.World).Lights.Remove(this);
}
