using Vermal.Catalogue;

namespace Vermal.Game.Tests.Catalogue;

/// <summary>check-content: every problem of a folder on its own line; an exit saying whether there was one.</summary>
public sealed class RevisionContenidoTests : IDisposable
{
    private readonly string _carpeta = Directory.CreateTempSubdirectory("vermal-revision-").FullName;
    private readonly StringWriter _salida = new();

    [Fact]
    public void The_shipped_content_passes()
    {
        Assert.Equal(RevisionContenido.Correcto, RevisionContenido.Ejecutar(CatalogueLoader.DefaultFolder, _salida));
        Assert.Contains("está completo", _salida.ToString());
    }

    [Fact]
    public void A_broken_copy_is_refused_with_each_of_its_problems()
    {
        foreach (var archivo in Directory.GetFiles(CatalogueLoader.DefaultFolder, "*.json"))
            File.Copy(archivo, Path.Combine(_carpeta, Path.GetFileName(archivo)));
        Romper("empresas.json", "\"sector\": \"comercio\"", "\"sector\": \"marte\"");
        Romper(ReglasContent.File, "\"factor\": 0.3", "\"factor\": 1.5");

        var codigo = RevisionContenido.Ejecutar(_carpeta, _salida);

        Assert.Equal(RevisionContenido.ConProblemas, codigo);
        var lineas = _salida.ToString().TrimEnd().Split('\n');
        const string Sector =
            "campo 'sector': sector desconocido: ningún sector de emprendimiento.json tiene el identificador 'marte'";
        const string Factor =
            "reglas.json: reglas, campo 'cobroMensual.factor': es 1.5 y una probabilidad va de 0 a 1";
        Assert.Contains(lineas, l => l.StartsWith("empresas.json: empresa ", StringComparison.Ordinal)
                                     && l.EndsWith(Sector, StringComparison.Ordinal));
        Assert.Contains(Factor, lineas);
        Assert.Equal($"{lineas.Length - 1} problemas en el contenido de '{_carpeta}'.", lineas[^1]);
    }

    [Fact]
    public void A_missing_folder_names_every_file_it_needs()
    {
        var codigo = RevisionContenido.Ejecutar(Path.Combine(_carpeta, "no-existe"), _salida);

        Assert.Equal(RevisionContenido.ConProblemas, codigo);
        Assert.Contains("reglas.json: no se encontró la carpeta de contenido", _salida.ToString());
    }

    private void Romper(string archivo, string texto, string roto)
    {
        var ruta = Path.Combine(_carpeta, archivo);
        var contenido = File.ReadAllText(ruta);
        Assert.Contains(texto, contenido);
        File.WriteAllText(ruta, contenido.Replace(texto, roto));
    }

    public void Dispose() => Directory.Delete(_carpeta, true);
}
