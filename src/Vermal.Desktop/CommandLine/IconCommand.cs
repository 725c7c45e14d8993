using System.CommandLine;
using Vermal.Desktop.Icon;

using static Raylib_cs.Raylib;

namespace Vermal.Desktop.CommandLine;

/// <summary>
/// `vermal icon --out DIR`: the game's icon as PNG files, one per size, for the release's desktop entry.
/// </summary>
internal static class IconCommand
{
    public static Command Create()
    {
        var folder =
            new Option<string>("--out")
            {
                Description =
            "Carpeta donde se escriben vermal-16.png, vermal-32.png y los demás tamaños.", Required = true
            };
        var command = new Command("icon", "Dibuja el icono del juego en archivos PNG de varios tamaños.") { folder };
        command.SetAction(parsed => Export(parsed.GetValue(folder)!, Console.Out, Console.Error));
        return command;
    }

    /// <summary>Writes every size; 0 when all were written, 1 (with a line saying why) when one was not.</summary>
    internal static int Export(string folder, TextWriter output, TextWriter errors)
    {
        SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            errors.WriteLine($"No se pudo crear la carpeta '{folder}': {exception.Message}");
            return 1;
        }
        foreach (var size in GameIcon.Sizes)
        {
            var path = Path.Combine(folder, $"vermal-{size}.png");
            var image = GameIcon.Render(size);
            var written = ExportImage(image, path);
            UnloadImage(image);
            if (!written)
            {
                errors.WriteLine($"No se pudo escribir '{path}'.");
                return 1;
            }
            output.WriteLine(path);
        }
        return 0;
    }
}
