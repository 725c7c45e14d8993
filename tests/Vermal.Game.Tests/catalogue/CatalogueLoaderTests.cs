// Catalogue arrays are nullable for content authoring; a loaded catalogue fills them all.
#nullable disable warnings
using System.Text.Json.Nodes;
using Game.Catalogue;
using Game.Data;

namespace Vermal.Game.Tests.catalogue;

public class CatalogueLoaderTests
{
    [Fact]
    public void Shipped_catalogue_loads_and_keeps_its_invariants()
    {
        var (catalogo, problems) = CatalogueLoader.Load(CatalogueLoader.DefaultFolder);
        Assert.Empty(problems.Lines);
        Assert.NotNull(catalogo);

        var cargos = catalogo!.Empresas.Datos!.SelectMany(e => e.Cargos!).ToArray();
        foreach (var nivel in Enum.GetValues<NivelTrabajo>())
            Assert.Contains(cargos, c => c.TipoNivelTrabajo == nivel);

        // Every job is open to some education level that the board's educational institutions can lead to.
        var alcanzables = new HashSet<NivelFormacion> { NivelFormacion.SinFormacion };
        foreach (var casilla in catalogo.Tablero.Where(c => c.Tipo == TipoCasilla.InstitucionEducativa))
            foreach (var formacion in casilla.Formaciones!.Datos!)
                alcanzables.Add(formacion.MejoraFormacion);
        Assert.Equal(Enum.GetValues<NivelFormacion>().Length, alcanzables.Count);
        Assert.All(cargos, c => Assert.Contains(alcanzables, nivel => c.AptoParaCargo(nivel)));

        Assert.Equal(6, catalogo.Bonificaciones.Length);
        foreach (var paquete in catalogo.Paquetes.Values)
            for (var dado = 1; dado <= 6; dado++)
                Assert.Contains(paquete.RangoMejoras!, r => r.EstaEnRango(dado) && r.Mejoras!.Datos!.Length > 0);
        Assert.All(catalogo.Sectores, s => Assert.NotNull(s.MejorasDisponiblesSector));

        var eventualidades = catalogo.Eventualidades.Datos!;
        Assert.InRange(eventualidades.Length, 18, 30);
        foreach (var tipo in Enum.GetValues<Eventualidad.TipoEventualidad>())
            Assert.Contains(eventualidades, e => e.Tipo == tipo);
        Assert.All(eventualidades.Where(e => e.AfectaPosicion), e => Assert.InRange(e.IndicePosicion, 0, catalogo.Tablero.Length - 1));
        Assert.NotNull(catalogo.EventualidadReserva);

        Assert.Equal(2 * (catalogo.ColumnasTablero + catalogo.FilasTablero) - 4, catalogo.Tablero.Length);
        foreach (var tipo in Enum.GetValues<TipoCasilla>())
            Assert.Contains(catalogo.Tablero, c => c.Tipo == tipo);
        Assert.InRange(catalogo.Tutorial.Length, 6, 8);
    }

    [Fact]
    public void Each_load_gives_fresh_assets_because_they_carry_the_live_state()
    {
        var first = CatalogueLoader.Load(CatalogueLoader.DefaultFolder).Catalogo!;
        var second = CatalogueLoader.Load(CatalogueLoader.DefaultFolder).Catalogo!;
        Assert.NotSame(first.Empresas.Datos![0].Cargos![0], second.Empresas.Datos![0].Cargos![0]);
    }

    public static TheoryData<string, Action<JsonNode>, string> BrokenContent => new()
    {
        { "empresas.json", n => n["empresas"]![0]!["sector"] = "marte", "empresas.json: empresa 'supermercados-el-trigal', campo 'sector': sector desconocido: 'marte'" },
        { "empresas.json", n => n["empresas"]![1]!["cargos"]![0]!.AsObject().Remove("name"), "empresas.json: cargo 'auxiliar-de-soporte' de empresa 'andina-software', campo 'name': falta el texto" },
        { "empresas.json", n => n["empresas"]![2]!["cargos"]![1]!["nivel"] = "Jefe", "campo 'nivel': valor desconocido 'Jefe'" },
        { "emprendimiento.json", n => n["paquetes"]![0]!["rangos"]![2]!["max"] = 5, "emprendimiento.json: paquete 'paquete-comercio', campo 'rangos': ningún rango cubre el resultado 6 del dado (deben cubrir 1–6)" },
        { "emprendimiento.json", n => n["conjuntosMejora"]![0]!["mejoras"] = new JsonArray(), "emprendimiento.json: conjunto de mejoras 'contratiempos', campo 'mejoras': el conjunto está vacío" },
        { "formaciones.json", n => n["conjuntos"]![0]!["formaciones"] = new JsonArray(), "formaciones.json: institución 'centro-de-capacitacion', campo 'formaciones': el conjunto está vacío" },
        { "formaciones.json", n => n["bonificaciones"]!.AsArray().RemoveAt(5), "formaciones.json: formaciones, campo 'bonificaciones': debe haber exactamente 6 bonificaciones" },
        { "formaciones.json", n => n["conjuntos"]![3]!["formaciones"]![0] = "ingenieria", "formaciones.json: institución 'camara-de-comercio', campo 'formaciones': 'ingenieria' es de tipo Educativa" },
        { "eventualidades.json", n => n["eventualidades"]![6]!["indicePosicion"] = 40, "eventualidades.json: eventualidad 'feria-empleo', campo 'indicePosicion': 40 no es una casilla del tablero" },
        { "tablero.json", n => n["casillas"]![1]!["empresa"] = "inexistente", "tablero.json: casilla 1, campo 'empresa': empresa desconocido: 'inexistente'" },
        { "mensajes.json", n => n["mensajes"]![1]!["id"] = n["mensajes"]![0]!["id"]!.GetValue<string>(), "mensajes.json: mensaje 'sin-cargo-apto', campo 'id': el identificador está repetido" },
        {
            "reglas.json", n => n["dineroInicial"] = -5,
            "reglas.json: reglas, campo 'dineroInicial': -5 está fuera del rango 0–100000"
        },
        {
            "reglas.json", n => n.AsObject().Remove("probabilidadContratacionInicial"),
            "reglas.json: reglas, campo 'probabilidadContratacionInicial': falta el valor"
        },
        {
            "reglas.json", n => n["cobroMensual"]!["factor"] = 1.5,
            "reglas.json: reglas, campo 'cobroMensual.factor': 1.5 no es una probabilidad entre 0 y 1"
        },
        {
            "reglas.json", n => n["probabilidadContratacionTrasEstudios"] = 0.3,
            "reglas.json: reglas, campo 'probabilidadContratacionTrasEstudios': " +
            "es menor que 'probabilidadContratacionInicial'"
        },
    };

    [Theory]
    [MemberData(nameof(BrokenContent))]
    public void Broken_content_is_refused_naming_file_asset_and_field(string file, Action<JsonNode> breakIt, string expected)
    {
        using var folder = new ContentCopy();
        folder.Edit(file, breakIt);

        var (catalogo, problems) = CatalogueLoader.Load(folder.Path);

        Assert.Null(catalogo);
        Assert.Contains(problems.Lines, line => line.Contains(expected, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("{ \"empresas\": [ ", "empresas.json: JSON no válido")]
    [InlineData(null, "empresas.json: no se encontró el archivo")]
    public void Unreadable_files_are_reported_not_thrown(string? text, string expected)
    {
        using var folder = new ContentCopy();
        folder.Replace("empresas.json", text);

        var (catalogo, problems) = CatalogueLoader.Load(folder.Path);

        Assert.Null(catalogo);
        Assert.Contains(problems.Lines, line => line.StartsWith(expected, StringComparison.Ordinal));
    }

    private sealed class ContentCopy : IDisposable
    {
        public ContentCopy()
        {
            Path = Directory.CreateTempSubdirectory("vermal-content-").FullName;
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
}
