/*
 * Gives a test its own temporary copy of the shipped JSON files, which it edits or replaces before
 * loading the folder through Path. Disposing deletes the folder, so load while the copy is still
 * in scope.
 */
using System.Text.Json.Nodes;
using Vermal.Catalogue;

namespace Vermal.Game.Tests.Catalogue;

/// <summary>A throwaway copy of the shipped content folder, to be edited by a test.</summary>
internal sealed class ContentCopy : IDisposable
{
    public ContentCopy()
    {
        Path = Directory.CreateTempSubdirectory("vermal-content-").FullName;
        // System.IO.Path is written in full because the Path property hides the class name here.
        foreach (var file in Directory.GetFiles(CatalogueLoader.DefaultFolder, "*.json"))
            File.Copy(file, System.IO.Path.Combine(Path, System.IO.Path.GetFileName(file)));
    }

    public string Path { get; }

    public void Edit(string file, Action<JsonNode> edit)
    {
        var path = System.IO.Path.Combine(Path, file);
        var node = JsonNode.Parse(File.ReadAllText(path))!;
        edit(node);
        File.WriteAllText(path, node.ToJsonString());
    }

    public void Replace(string file, string? text)
    {
        var path = System.IO.Path.Combine(Path, file);
        if (text is null) File.Delete(path);
        else File.WriteAllText(path, text);
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
