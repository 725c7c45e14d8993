using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Registration;

/// <summary>Steps frames while real requests travel, giving the sockets a moment between frames.</summary>
internal static class RegistryFrames
{
    /// <summary>Steps until no frame task runs (every request answered and handled), within a few seconds.</summary>
    public static void StepUntilIdle(this TestWorld test)
    {
        test.Step();
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (test.World.Scheduler.RunningCount > 0)
        {
            Assert.True(DateTime.UtcNow < deadline, "requests still running after 20 s");
            Thread.Sleep(1);
            test.Step();
        }
    }
}
