namespace Vermal.Engine.Rendering;

/// <summary>One procedural movement an animator plays, shaped by the animator's parameters.</summary>
public abstract class AnimatorMotion
{
    /// <summary>Applies the motion at an animator time, in seconds.</summary>
    public abstract void Apply(Animator animator, float time);
}
