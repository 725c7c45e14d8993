using Vermal.Game.Business;
using Vermal.Game.Registration;

namespace Vermal.Catalogue;

/// <summary>
/// A content folder read once, for many games one after another or side by side. The first game on a board has it
/// built and checked whole, as a model no game plays; every game then gets its own companies, jobs, courses and
/// business (they carry its live state) and shares with the model what no game changes.
/// </summary>
public sealed class ContenidoLeido
{
    private readonly ArchivosContenido? _archivos;
    private readonly string[] _tableros;
    private readonly Dictionary<(string Tablero, Trato Trato), Modelo> _modelos = new();
    private readonly Lock _cerrojo = new();

    internal ContenidoLeido(ArchivosContenido? archivos, ContentProblems problems)
    {
        _archivos = archivos;
        Problems = problems;
        _tableros = archivos is null
            ? []
            : archivos.Tableros.Select(t => Path.GetFileNameWithoutExtension(t.File)).ToArray();
    }

    /// <summary>What kept a file from being read; a folder with any cannot build a catalogue.</summary>
    public ContentProblems Problems { get; }

    /// <summary>The ids of its boards, the default one first.</summary>
    public IReadOnlyList<string> BoardIds => _tableros;

    /// <summary>
    /// The fresh assets of one game on the board with that id (the default board when none matches), its texts
    /// addressing the player as <paramref name="trato"/> says.
    /// </summary>
    public (Catalogo? Catalogo, ContentProblems Problems) Build(string? tablero = null, Trato trato = Trato.Neutro)
    {
        if (_archivos is null) return (null, Problems);
        // A file read with faults builds no game, but every check still runs, so all of them are told at once.
        if (Problems.Any) return (null, CatalogueLoader.Plantilla(_archivos, tablero, trato, Problems.Copia()).Problems);
        // A board named by none of the files plays the default one, and shares its model.
        var clave = (Array.IndexOf(_tableros, tablero) >= 0 ? tablero! : _tableros[0], trato);
        Modelo? modelo;
        lock (_cerrojo)
        {
            if (!_modelos.TryGetValue(clave, out modelo))
            {
                var textos = new TextosResueltos();
                var (catalogo, problemas, sectores) =
                    CatalogueLoader.Plantilla(_archivos, clave.Item1, trato, resueltos: textos);
                if (catalogo is null) return (null, problemas);
                textos.Cerrar();
                _modelos[clave] = modelo = new Modelo(catalogo, sectores, textos);
            }
        }
        return CatalogueLoader.Reconstruir(_archivos, modelo.Catalogo, modelo.Sectores, trato, modelo.Textos);
    }

    /// <summary>A board's catalogue built and checked once, with what its games build theirs from.</summary>
    private sealed record Modelo(Catalogo Catalogo, IdTable<SectorEmprendimiento> Sectores, TextosResueltos Textos);
}
