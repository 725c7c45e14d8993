namespace Vermal.Catalogue;

/// <summary>
/// A content folder read once: each game builds its own assets from it (they carry the game's live state), so many
/// games, one after another or side by side, share the reading and nothing else. Only read once made.
/// </summary>
public sealed class ContenidoLeido
{
    private readonly ArchivosContenido? _archivos;

    internal ContenidoLeido(ArchivosContenido? archivos, ContentProblems problems)
    {
        _archivos = archivos;
        Problems = problems;
    }

    /// <summary>What kept a file from being read; a folder with any cannot build a catalogue.</summary>
    public ContentProblems Problems { get; }

    /// <summary>The ids of its boards, the default one first.</summary>
    public IReadOnlyList<string> BoardIds => _archivos is null
        ? []
        : _archivos.Tableros.Select(t => Path.GetFileNameWithoutExtension(t.File)).ToArray();

    /// <summary>The fresh assets of one game on the board with that id (the default board when none matches).</summary>
    public (Catalogo? Catalogo, ContentProblems Problems) Build(string? tablero = null) =>
        _archivos is null ? (null, Problems) : CatalogueLoader.Build(_archivos, tablero);
}
