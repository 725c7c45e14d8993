using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Raylib_cs;
using Vermal.Engine.Logging;
using Vermal.Engine.Storage;
using Vermal.Engine.UI;

using static Raylib_cs.Raylib;
using Color = Raylib_cs.Color;

namespace Vermal.Desktop.Platform;

/// <summary>
/// The player's screenshot key. Raylib itself saves a numbered screenshotNNN.png on F12, and its numbering starts
/// again every run, so that file is renamed under a dated name in the captures folder: one file per press, never one
/// over an earlier run's. A short notice on screen names the file, or says it could not be saved.
/// </summary>
internal sealed partial class ScreenCaptures
{
    private const double NoticeSeconds = 4.0;
    private const float NoticeTextSize = 18f;
    private const float NoticePadding = 8f;

    private static readonly Color NoticeGround = new(20, 26, 38, 225);

    /// <summary>Where Raylib last wrote its own key's screenshot; set from Raylib's file-saving callback.</summary>
    private static string? _raylibShot;

    private readonly Log _log;
    private readonly Font _font;
    private readonly EventSystem _events;
    private string? _notice;
    private Vector2 _noticeSize;
    private double _noticeUntil;

    public ScreenCaptures(Log log, Font font, EventSystem events)
    {
        _log = log;
        _font = font;
        _events = events;
    }

    /// <summary>
    /// Routes Raylib's file saves through this class, so the screenshot key's file is known by its path.
    /// </summary>
    public static unsafe void WatchRaylibSaves() => SetSaveFileDataCallback(&SaveFile);

    /// <summary>
    /// The key was pressed: Raylib saved the frame while ending the last one; give that file its dated name.
    /// </summary>
    public void Take(string folder)
    {
        var shot = _raylibShot;
        _raylibShot = null;
        if (shot is null || !File.Exists(shot))
        {
            Fail($"No se pudo guardar la captura en '{folder}'");
            return;
        }
        try
        {
            Directory.CreateDirectory(folder);
            var path = DatedName.Unused(Path.Combine(folder, "captura"), static p => File.Exists(p), ".png");
            File.Move(shot, path);
            _log.Info($"{LogLines.ScreenCaptureSaved}{path}'");
            Show("Captura guardada: " + Path.GetFileName(path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Fail($"No se pudo guardar la captura en '{folder}': {exception.Message}");
        }
    }

    /// <summary>
    /// The notice over the finished frame, while it lasts: sized with the window, and put where it covers none of the
    /// text and controls of the screen on top (the summary of a career fills most of the window).
    /// </summary>
    public void DrawNotice()
    {
        if (_notice is null) return;
        if (GetTime() > _noticeUntil)
        {
            _notice = null;
            return;
        }
        var (width, height) = (GetScreenWidth(), GetScreenHeight());
        var scale = Math.Clamp(MathF.Min(width / 1280f, height / 720f), 0.75f, 1.5f);
        var (size, padding) = (NoticeTextSize * scale, NoticePadding * scale);
        var box = NoticePlacement.Place(_events, _noticeSize * scale + new Vector2(2f * padding), width, height, scale);
        DrawRectangleRounded(new Rectangle(box.X, box.Y, box.Width, box.Height), 0.3f, 8, NoticeGround);
        DrawTextEx(_font, _notice, new Vector2(box.X + padding, box.Y + padding), size, 0f, Color.White);
    }

    private void Fail(string message)
    {
        _log.Error(message);
        Show("No se pudo guardar la captura");
    }

    private void Show(string notice)
    {
        _notice = notice;
        // Glyphs scale with the size, so the text measured once serves every window size.
        _noticeSize = MeasureTextEx(_font, notice, NoticeTextSize, 0f);
        _noticeUntil = GetTime() + NoticeSeconds;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe CBool SaveFile(sbyte* fileName, void* data, int size)
    {
        var path = Marshal.PtrToStringUTF8((IntPtr)fileName);
        if (path is null || size < 0) return false;
        try
        {
            File.WriteAllBytes(path, new ReadOnlySpan<byte>(data, size));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException
            or NotSupportedException)
        {
            return false;
        }
        if (RaylibShotName().IsMatch(Path.GetFileName(path))) _raylibShot = path;
        return true;
    }

    [GeneratedRegex(@"^screenshot\d{3,}\.png$")]
    private static partial Regex RaylibShotName();
}
