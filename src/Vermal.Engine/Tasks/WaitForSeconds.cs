namespace Vermal.Engine.Tasks;

/// <summary>Yielded by a frame task: resume once this many seconds of game time have passed.</summary>
public sealed class WaitForSeconds
{
    public WaitForSeconds(float seconds) => Seconds = seconds;

    public float Seconds { get; }
}
