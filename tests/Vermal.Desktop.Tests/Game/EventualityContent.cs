using System.Text.Json.Nodes;
using Vermal.Catalogue;

namespace Vermal.Desktop.Tests.Game;

/// <summary>
/// A copy of the shipped content in which one eventuality is the only one there is, six eventuality squares follow the
/// start of every board (so the first throw lands on one), and a month costs nothing (so only the answer moves the
/// money).
/// </summary>
internal sealed class EventualityContent : IDisposable
{
    private const int SquaresAhead = 6;

    public EventualityContent(string id)
    {
        Folder = Directory.CreateTempSubdirectory("vermal-eventualidad-").FullName;
        foreach (var file in Directory.GetFiles(CatalogueLoader.DefaultFolder, "*.json"))
            File.Copy(file, Path.Combine(Folder, Path.GetFileName(file)));
        Edit("eventualidades.json", content =>
        {
            var kept = content["eventualidades"]!.AsArray().Single(e => e!["id"]!.GetValue<string>() == id)!;
            content["eventualidades"] = new JsonArray(kept.DeepClone());
            content["fallback"] = id;
        });
        foreach (var board in Directory.GetFiles(Folder, "tablero*.json"))
            Edit(Path.GetFileName(board), content =>
            {
                var squares = content["casillas"]!.AsArray();
                for (var i = 0; i < SquaresAhead; i++)
                    squares.Insert(1, new JsonObject { ["tipo"] = "Eventualidad", ["nombre"] = "Eventualidad" });
                // Two squares more on each long side keep the ring the border of its rectangle.
                content["columnas"] = content["columnas"]!.GetValue<int>() + SquaresAhead / 2;
            });
        Edit("reglas.json", content => content["cobroMensual"] = new JsonObject { ["factor"] = 0, ["minimo"] = 0 });
    }

    public string Folder { get; }

    private void Edit(string file, Action<JsonNode> edit)
    {
        var path = Path.Combine(Folder, file);
        var node = JsonNode.Parse(File.ReadAllText(path))!;
        edit(node);
        File.WriteAllText(path, node.ToJsonString());
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
