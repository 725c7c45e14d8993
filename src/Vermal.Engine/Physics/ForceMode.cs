namespace Vermal.Engine.Physics;

/// <summary>How a force given to a rigid body changes its motion.</summary>
public enum ForceMode
{
    /// <summary>A force in newtons acting over the next physics step: the speed gained depends on the mass.</summary>
    Force,

    /// <summary>An impulse: the velocity changes at once by impulse ÷ mass.</summary>
    Impulse,

    /// <summary>A change of velocity applied at once, whatever the mass.</summary>
    VelocityChange,
}
