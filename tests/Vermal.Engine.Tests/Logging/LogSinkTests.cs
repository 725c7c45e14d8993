/*
 * Checks that one Log hands the same entries, in order, to both of its sinks, and that a formatted
 * line pads the level to five characters and adds the context in brackets only when there is one.
 */
using Vermal.Engine.Logging;

namespace Vermal.Engine.Tests.Logging;

public class LogSinkTests
{
    [Fact]
    public void Every_sink_gets_each_line_with_its_level_text_and_context()
    {
        var first = new CaptureLogSink();
        var second = new CaptureLogSink();
        using (var log = new Log(first, second))
        {
            log.Info("hola");
            log.Warning("cuidado", "Tablero");
            log.Error("fallo");
        }

        (LogLevel, string, string?)[] expected =
            [(LogLevel.Information, "hola", null), (LogLevel.Warning, "cuidado", "Tablero"), (LogLevel.Error, "fallo", null)];
        // A context that is not a string would compare as null here.
        Assert.Equal(expected, first.Entries.Select(e => (e.Level, e.Text, e.Context as string)));
        Assert.Equal(expected, second.Entries.Select(e => (e.Level, e.Text, e.Context as string)));
        Assert.Equal(["[INFO ] hola", "[WARN ] cuidado (Tablero)", "[ERROR] fallo"],
            first.Entries.Select(e => LogFormat.Line(e)));
    }
}
