using System.Diagnostics;
using Raylib_cs;
using Vermal.Engine.Logging;
using Vermal.Engine.UI;

using static Raylib_cs.Raylib;

namespace Vermal.Desktop.Rendering;

/// <summary>
/// The font every text is drawn with: the one shipped beside the executable in a release, so text looks the same on
/// every system; else a system TTF that covers Spanish, found through fontconfig or at known paths; else Raylib's
/// built-in font (which covers Latin-1).
/// </summary>
internal sealed unsafe class FontLibrary : IDisposable
{
    /// <summary>Glyphs are rasterised this big and scaled down, so text stays crisp at the usual sizes.</summary>
    public const int BaseSize = 48;

    private static readonly string[] KnownPaths =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
        "/Library/Fonts/Arial.ttf",
        "C:\\Windows\\Fonts\\arial.ttf",
    ];

    private readonly bool _owned;

    private FontLibrary(Font font, bool owned)
    {
        Font = font;
        _owned = owned;
    }

    public Font Font { get; }

    /// <summary>Loads the font; needs the window open.</summary>
    public static FontLibrary Load(ILog log)
    {
        var codepoints = TextRepertoire.Codepoints();
        foreach (var path in Candidates())
        {
            var font = LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
            if (font.Texture.Id != 0 && font.GlyphCount >= codepoints.Length)
            {
                GenTextureMipmaps(ref font.Texture);
                SetTextureFilter(font.Texture, TextureFilter.Trilinear);
                WidenNoBreakSpace(font);
                // Only the file's name: a font under the player's home would put their user name in the log.
                log.Info(LogLines.TextFont(Path.GetFileName(path), path == Bundled));
                return new FontLibrary(font, owned: true);
            }
            if (font.Texture.Id != 0) UnloadFont(font);
        }
        log.Warning("No TrueType font found; texts use the built-in pixel font.");
        return new FontLibrary(GetFontDefault(), owned: false);
    }

    /// <summary>
    /// The no-break space that keeps a figure with its unit ("15 %") has no pixels, so the rasteriser gives it no
    /// advance and it would draw as nothing; it takes the space's.
    /// </summary>
    private static void WidenNoBreakSpace(Font font)
    {
        var space = GetGlyphIndex(font, ' ');
        var noBreak = GetGlyphIndex(font, '\u00A0');
        if (noBreak == space || font.Glyphs[noBreak].AdvanceX > 0) return;
        font.Glyphs[noBreak].AdvanceX = font.Glyphs[space].AdvanceX;
    }

    /// <summary>Where a release keeps its font, beside the executable; a build from source has none there.</summary>
    private static string Bundled => Path.Combine(AppContext.BaseDirectory, "fuentes", "DejaVuSans.ttf");

    private static IEnumerable<string> Candidates()
    {
        if (File.Exists(Bundled)) yield return Bundled;
        var matched = AskFontconfig();
        if (matched is not null) yield return matched;
        foreach (var path in KnownPaths)
            if (File.Exists(path)) yield return path;
    }

    /// <summary>The sans-serif font fontconfig picks for Spanish, when fontconfig is there.</summary>
    private static string? AskFontconfig()
    {
        try
        {
            var start =
                new ProcessStartInfo("fc-match")
                {
                    RedirectStandardOutput = true, RedirectStandardError = true,
                    UseShellExecute = false
                };
            start.ArgumentList.Add("--format=%{file}");
            start.ArgumentList.Add("sans-serif:lang=es");
            using var process = Process.Start(start);
            if (process is null) return null;
            var path = process.StandardOutput.ReadToEnd().Trim();
            if (!process.WaitForExit(3000)) return null;
            var extension = Path.GetExtension(path);
            var usable = extension.Equals(".ttf", StringComparison.OrdinalIgnoreCase)
                || extension.Equals(".otf", StringComparison.OrdinalIgnoreCase);
            return process.ExitCode == 0 && usable && File.Exists(path) ? path : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    public void Dispose()
    {
        if (_owned) UnloadFont(Font);
    }
}
