using Vermal.Game.Business;
using Vermal.Visual.Painting;

namespace Vermal.Game.Tests.Visual.Painting;

public class InsigniaEmpresaTests
{
    [Theory]
    [InlineData("Transportes Rápido Sur", "TR")]
    [InlineData("Supermercados El Trigal", "ST")]
    [InlineData("Papelería y Librería Pacífico", "PL")]
    [InlineData("Centro de Fisioterapia Movimiento", "CF")]
    [InlineData("Teatro y Eventos La Candelaria", "TE")]
    [InlineData("Énfasis", "É")]
    [InlineData("  de  ", "")]
    public void The_monogram_takes_two_initials_passing_over_linking_words(string nombre, string monograma) =>
        Assert.Equal(monograma, InsigniaEmpresa.Monograma(nombre));

    [Fact]
    public void Every_sector_of_the_catalogue_has_a_colour_of_its_own_and_an_unknown_one_a_steady_colour()
    {
        var sectores = new[]
        {
            "Comercio", "Tecnología", "Alimentos", "Turismo", "Construcción", "Salud y bienestar", "Agropecuario",
            "Transporte", "Confección y moda", "Cultura y eventos",
        };
        var colores = sectores.Select(s => InsigniaEmpresa.ColorDe(new SectorEmprendimiento { Nombre = s })).ToList();
        Assert.Equal(sectores.Length, colores.Distinct().Count());
        var nuevo = new SectorEmprendimiento { Nombre = "Minería" };
        Assert.Equal(InsigniaEmpresa.ColorDe(nuevo), InsigniaEmpresa.ColorDe(new SectorEmprendimiento { Nombre = "Minería" }));
        Assert.Equal(InsigniaEmpresa.ColorDe(null), InsigniaEmpresa.ColorDe(new SectorEmprendimiento { Nombre = "" }));
    }
}
