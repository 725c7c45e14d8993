/*
 * Checks that figures quoted in the tutorial and messages follow reglas.json. The constructor
 * copies the shipped content to a temporary folder, the test rewrites three rules there and loads
 * the result, then searches the finished texts for the new figures. xUnit builds a new instance
 * for each data row, so each starts from an unedited copy that Dispose removes.
 */
using System.Text.Json.Nodes;
using Vermal.Catalogue;

namespace Vermal.Game.Tests.Catalogue;

/// <summary>A text that quotes a rule takes the figure from the rules the game plays, so tuning them cannot make it lie.</summary>
public sealed class CifrasCitadasTests : IDisposable
{
    /// <summary>
    /// The texts join a figure to its unit with a no-break space. An ordinary space in the expected
    /// strings would look the same and never match.
    /// </summary>
    private const char Nb = '\u00A0';
    private readonly string _carpeta = Directory.CreateTempSubdirectory("vermal-cifras-").FullName;

    public CifrasCitadasTests()
    {
        foreach (var archivo in Directory.GetFiles(CatalogueLoader.DefaultFolder, "*.json"))
            File.Copy(archivo, Path.Combine(_carpeta, Path.GetFileName(archivo)));
    }

    [Theory]
    [InlineData(100, 0.3f, 3)]
    [InlineData(137, 0.25f, 5)]
    public void The_tutorial_and_the_messages_quote_the_monthly_charge_the_day_and_the_hiring_throw_of_the_rules(
        int minimo, float factor, int lanzamiento)
    {
        var ruta = Path.Combine(_carpeta, "reglas.json");
        var reglas = JsonNode.Parse(File.ReadAllText(ruta))!;
        // The rules must be on disk before Load, which fills in the texts.
        reglas["cobroMensual"]!["minimo"] = minimo;
        reglas["cobroMensual"]!["factor"] = factor;
        reglas["lanzamientoMinimoContratacion"] = lanzamiento;
        File.WriteAllText(ruta, reglas.ToJsonString());

        var (catalogo, problemas) = CatalogueLoader.Load(_carpeta);

        Assert.Empty(problemas.Lines);
        var tutorial = catalogo!.Tutorial.ToDictionary(t => t.Titulo, t => t.Contenido);
        var dinero = tutorial["Tu tiempo y tu dinero"];
        Assert.Contains($"nunca menos de ${minimo}.", dinero);
        // The factor is quoted as a whole percentage: 0.3 gives 30 and 0.25 gives 25.
        Assert.Contains($"el {(int)MathF.Round(factor * 100)}{Nb}% de tus ingresos", dinero);
        Assert.Contains($"Tu día tiene 16{Nb}horas y al menos una siempre queda libre", dinero);
        // 15 is the 16-hour day less the hour that stays free.
        Assert.Contains($"puedes ocupar hasta 15{Nb}horas", dinero);
        Assert.Contains($"son 10{Nb}días y cada 30{Nb}días pasa un mes", tutorial["El tablero y el dado"]);
        Assert.Contains($"con {lanzamiento} o más te contratan", tutorial["Empleos"]);
        Assert.Contains($"Tu día tiene 16{Nb}horas", catalogo.Mensaje("sin-tiempo").Contenido);
        Assert.Contains($"con {lanzamiento} o más", catalogo.Mensaje("postulacion-aceptada").Contenido);
        Assert.Contains($"sacar {lanzamiento} o más", catalogo.Mensaje("vinculacion-fallida").Contenido);
        foreach (var texto in catalogo.Tutorial.Select(t => t.Contenido).Concat(catalogo.Mensajes.Values.Select(m => m.Contenido)))
        {
            Assert.DoesNotContain("150", texto);
            // In the first row the minimum is 100, so "$100" is correct there. With 137 it would
            // be a figure left behind in the text.
            if (minimo != 100) Assert.DoesNotContain("$100", texto);
        }
    }

    public void Dispose() => Directory.Delete(_carpeta, true);
}
