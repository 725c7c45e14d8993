using Vermal.Engine.Mathematics;
using Vermal.Engine.Scenes;

namespace Vermal.Engine.UI;

/// <summary>Fades, disables or lets the pointer through a whole widget subtree at once.</summary>
public sealed class AlphaGroup : Behaviour
{
    private float _alpha = 1f;

    /// <summary>Opacity from 0 to 1, multiplied into every graphic below.</summary>
    public float Alpha { get => _alpha; set => _alpha = Mathx.Clamp01(value); }

    /// <summary>When false, no control below reacts.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through the subtree to what lies behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
