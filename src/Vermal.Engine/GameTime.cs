namespace Vermal.Engine;

/// <summary>Game time of one world: advanced by each frame, scaled by <see cref="TimeScale"/>.</summary>
public sealed class GameTime
{
    private double _time;

    /// <summary>Seconds of game time since the world started, as of the current frame.</summary>
    public float Time => (float)_time;

    public double TimeAsDouble => _time;

    /// <summary>Game seconds the current frame advanced.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds the current frame took, before scaling.</summary>
    public float UnscaledDeltaTime { get; private set; }

    public int FrameCount { get; private set; }

    /// <summary>
    /// Multiplies game time: the animation-speed setting, the autoplayer and the simulator speed the game up.
    /// </summary>
    public float TimeScale { get; set; } = 1f;

    internal void Advance(float unscaledDelta)
    {
        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = unscaledDelta * TimeScale;
        _time += DeltaTime;
        FrameCount++;
    }
}
