namespace Vermal.Engine.Tasks;

/// <summary>Yielded by a frame task: resume on the first later frame at which the condition holds.</summary>
public sealed class WaitUntil
{
    public WaitUntil(Func<bool> condition) => Condition = condition;

    public Func<bool> Condition { get; }
}
