using System.Globalization;
using Vermal.Desktop.Rendering;

namespace Vermal.Desktop.Tests.Rendering;

/// <summary>The CSV a run writes with --frame-log, read back line by line and checked for its form.</summary>
public sealed class FrameLogFile
{
    private static readonly string[] States = ["die", "pawn", "camera", "panel"];

    private readonly List<double> _milliseconds = new();
    private readonly Dictionary<string, int> _framesWith = new();

    private FrameLogFile(string path)
    {
        // The game may still be writing it.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        var lines = reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(lines.Length > 1, "the frame log is empty");
        Assert.Equal(FrameLog.Header, lines[0]);
        var names = FrameLog.Header.Split(',');
        for (var i = 1; i < lines.Length; i++)
        {
            var fields = lines[i].Split(',');
            Assert.True(fields.Length == names.Length, $"line {i + 1} has {fields.Length} fields: '{lines[i]}'");
            Assert.True(fields[0] == (i - 1).ToString(CultureInfo.InvariantCulture), $"line {i + 1} numbers frame {fields[0]}, not {i - 1}");
            Assert.True(double.TryParse(fields[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var ms) && ms >= 0, $"line {i + 1}: ms '{fields[1]}'");
            Assert.True(long.TryParse(fields[2], CultureInfo.InvariantCulture, out var bytes) && bytes >= 0, $"line {i + 1}: bytes '{fields[2]}'");
            _milliseconds.Add(ms);
            for (var f = 3; f < names.Length; f++)
            {
                Assert.True(fields[f] is "0" or "1", $"line {i + 1}: {names[f]} is '{fields[f]}'");
                if (fields[f] == "1") _framesWith[names[f]] = _framesWith.GetValueOrDefault(names[f]) + 1;
            }
        }
        _milliseconds.Sort();
    }

    public int Frames => _milliseconds.Count;

    /// <summary>Reads the log and checks that every line is a well-formed frame, numbered in order from 0.</summary>
    public static FrameLogFile Read(string path) => new(path);

    /// <summary>Checks that a played turn named each state that moves in it at least once.</summary>
    public void NamesEveryStateOfATurn()
    {
        foreach (var state in States) Assert.True(_framesWith.GetValueOrDefault(state) > 0, $"no frame names '{state}' as moving");
    }

    public int FramesWith(string state) => _framesWith.GetValueOrDefault(state);

    /// <summary>Median, 99th percentile and worst frame, in milliseconds.</summary>
    public string Figures() => string.Create(CultureInfo.InvariantCulture,
        $"{Frames} frames: median {Quantile(0.5):0.00} ms, p99 {Quantile(0.99):0.00} ms, worst {_milliseconds[^1]:0.00} ms; " +
        $"moving: die {FramesWith("die")}, pawn {FramesWith("pawn")}, camera {FramesWith("camera")}, panel {FramesWith("panel")}");

    private double Quantile(double q) => _milliseconds[Math.Min(_milliseconds.Count - 1, (int)Math.Floor(q * _milliseconds.Count))];
}
