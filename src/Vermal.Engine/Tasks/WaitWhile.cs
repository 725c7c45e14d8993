namespace Vermal.Engine.Tasks;

/// <summary>Yielded by a frame task: resume on the first later frame at which the condition no longer holds.</summary>
public sealed class WaitWhile
{
    public WaitWhile(Func<bool> condition) => Condition = condition;

    public Func<bool> Condition { get; }
}
