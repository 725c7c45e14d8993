using Vermal.Engine;
using Vermal.Engine.Logging;

namespace Vermal.Testing;

/// <summary>A headless world for tests: fixed frame time, captured log, scripted random and input.</summary>
public sealed class TestWorld : IDisposable
{
    public const float SixtyFps = 1f / 60f;

    public TestWorld(int seed = 1, float frameTime = SixtyFps)
    {
        FrameTime = frameTime;
        Capture = new CaptureLogSink();
        Input = new ScriptedInput();
        World = new World(seed, new Log(Capture), Input);
    }

    public World World { get; }

    public CaptureLogSink Capture { get; }

    public ScriptedInput Input { get; }

    public float FrameTime { get; set; }

    public IReadOnlyList<LogEntry> Log => Capture.Entries;

    /// <summary>Runs the given number of frames.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Tick(FrameTime);
    }

    /// <summary>Runs frames until the game time has advanced by at least the given seconds.</summary>
    public void StepSeconds(float seconds)
    {
        var end = World.Time.TimeAsDouble + seconds - 1e-6;
        while (World.Time.TimeAsDouble < end) World.Tick(FrameTime);
    }

    /// <summary>Runs frames until the condition holds; false if it did not within the limit.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 100_000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            World.Tick(FrameTime);
        }
        return condition();
    }

    public ScriptedRandom UseScriptedRandom()
    {
        var random = new ScriptedRandom();
        World.Random = random;
        return random;
    }

    public IEnumerable<LogEntry> Lines(LogLevel level) => Log.Where(e => e.Level == level);

    public IEnumerable<string> Errors => Lines(LogLevel.Error).Select(e => e.Text);

    public IEnumerable<string> Warnings => Lines(LogLevel.Warning).Select(e => e.Text);

    public void Dispose() => World.Dispose();
}
