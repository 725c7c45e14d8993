using System.CommandLine;
using Vermal.Catalogue;

namespace Vermal.Desktop.CommandLine;

/// <summary>`vermal check-content DIR`: every problem of a content folder; a non-zero exit if there is one.</summary>
internal static class CheckContentCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("carpeta") { Description = "Carpeta de contenido que se revisa." };
        var command = new Command("check-content", "Revisa una carpeta de contenido e indica cada problema que tiene.")
        {
            folder,
        };
        command.SetAction(parsed => RevisionContenido.Ejecutar(parsed.GetValue(folder)!, Console.Out));
        return command;
    }
}
