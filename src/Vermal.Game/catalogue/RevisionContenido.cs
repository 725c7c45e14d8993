namespace Vermal.Catalogue;

/// <summary>Checks a content folder the way the game loads it and prints every problem found.</summary>
public static class RevisionContenido
{
    public const int Correcto = 0;
    public const int ConProblemas = 1;

    public static int Ejecutar(string carpeta, TextWriter salida)
    {
        var (_, problemas) = CatalogueLoader.Load(carpeta);
        if (!problemas.Any)
        {
            salida.WriteLine($"El contenido de '{carpeta}' está completo: el juego puede cargarlo.");
            return Correcto;
        }
        foreach (var linea in problemas.Lines) salida.WriteLine(linea);
        salida.WriteLine(problemas.Summary(carpeta));
        return ConProblemas;
    }
}
