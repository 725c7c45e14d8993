using Vermal.Engine.Logging;

namespace Vermal.Engine.Tests.Logging;

public class LogSinkTests
{
    [Fact]
    public void Every_sink_gets_each_line_and_the_file_keeps_level_text_and_context()
    {
        var folder = Path.Combine(Path.GetTempPath(), "vermal-log-" + Guid.NewGuid().ToString("N"));
        var path = Path.Combine(folder, "nested", "game.log");
        var capture = new CaptureLogSink();
        try
        {
            using (var log = new Log(capture, new FileLogSink(path)))
            {
                log.Info("hola");
                log.Warning("cuidado", "Tablero");
                log.Error("fallo");
            }

            Assert.Equal(
                [(LogLevel.Information, "hola", null), (LogLevel.Warning, "cuidado", "Tablero"),
                    (LogLevel.Error, "fallo", null)],
                capture.Entries.Select(e => (e.Level, e.Text, e.Context as string)));
            var lines = File.ReadAllLines(path);
            Assert.Equal(3, lines.Length);
            Assert.EndsWith("[INFO ] hola", lines[0]);
            Assert.EndsWith("[WARN ] cuidado (Tablero)", lines[1]);
            Assert.EndsWith("[ERROR] fallo", lines[2]);
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void A_log_file_that_cannot_be_opened_turns_its_sink_off_without_failing()
    {
        var blocker = Path.GetTempFileName();
        try
        {
            var capture = new CaptureLogSink();
            using var log = new Log(new FileLogSink(Path.Combine(blocker, "game.log")), capture);

            log.Info("sigue");

            Assert.Equal("sigue", Assert.Single(capture.Entries).Text);
        }
        finally
        {
            File.Delete(blocker);
        }
    }
}
