/*
 * Collects frame times in a ring that Record fills and Draw turns into text. Draw reformats the
 * line through Refresh only while shown and once enough frames have been recorded; otherwise it
 * draws the bytes left from the last refresh. Both intervals are counted in frames, so the two
 * seconds in the text are 120 frames at 60 a second.
 */
using System.Globalization;
using System.Numerics;
using Raylib_cs;

using static Raylib_cs.Raylib;

namespace Vermal.Desktop.Rendering;

/// <summary>
/// Frame times in a corner of the window, shown and hidden with F3: the last frame, the median and the worst of the
/// last two seconds. The text is written into reused buffers twice a second, so showing it allocates nothing.
/// </summary>
internal sealed unsafe class FrameTimeOverlay
{
    private const int Window = 120;
    private const int RefreshEvery = 30;
    private const float FontSize = 18f;

    private static readonly Raylib_cs.Color Ground = new(0, 0, 0, 170);
    private static readonly Raylib_cs.Color Ink = new(255, 255, 255, 255);
    private static readonly NumberFormatInfo Spanish = new() { NumberDecimalSeparator = "," };

    private readonly double[] _times = new double[Window];
    private readonly double[] _sorted = new double[Window];
    private readonly char[] _text = new char[96];
    /// <summary>
    /// UTF-8 for Raylib, which finds the text's end by its closing zero.
    /// </summary>
    private readonly byte[] _utf8 = new byte[97];
    private int _count;
    private int _next;
    /// <summary>
    /// Starts at the threshold, so the first visible draw formats the text before the buffer is
    /// read.
    /// </summary>
    private int _sinceRefresh = RefreshEvery;

    public bool Visible { get; set; }

    public void Record(double milliseconds)
    {
        _times[_next] = milliseconds;
        _next = (_next + 1) % Window;
        _count = Math.Min(_count + 1, Window);
        _sinceRefresh++;
    }

    public void Draw(Font font)
    {
        if (!Visible || _count == 0) return;
        if (_sinceRefresh >= RefreshEvery) Refresh();
        fixed (byte* text = _utf8)
        {
            var size = MeasureTextEx(font, (sbyte*)text, FontSize, 0f);
            DrawRectangle(8, 8, (int)size.X + 16, (int)size.Y + 10, Ground);
            DrawTextEx(font, (sbyte*)text, new Vector2(16f, 13f), FontSize, 0f, Ink);
        }
    }

    private void Refresh()
    {
        _sinceRefresh = 0;
        // Sorting a copy leaves the ring in time order; until it fills, only its first _count
        // slots hold times.
        Array.Copy(_times, _sorted, _count);
        Array.Sort(_sorted, 0, _count);
        // The newest time lies one slot behind _next; adding Window stops the index going
        // negative, so 0 gives 119.
        var last = _times[(_next + Window - 1) % Window];
        var line = _text.AsSpan();
        var at = 0;
        Append(line, ref at, "Fotograma ");
        Number(line, ref at, last);
        Append(line, ref at, " ms · mediana ");
        // With an even count this is the upper of the two middle times: index 60 of 120.
        Number(line, ref at, _sorted[_count / 2]);
        Append(line, ref at, " · peor ");
        Number(line, ref at, _sorted[_count - 1]);
        Append(line, ref at, " (2 s)");
        var bytes = System.Text.Encoding.UTF8.GetBytes(line[..at], _utf8);
        _utf8[bytes] = 0;
    }

    private static void Append(Span<char> line, ref int at, string text)
    {
        text.AsSpan().CopyTo(line[at..]);
        at += text.Length;
    }

    private static void Number(Span<char> line, ref int at, double value)
    {
        value.TryFormat(line[at..], out var written, "0.0", Spanish);
        at += written;
    }
}
