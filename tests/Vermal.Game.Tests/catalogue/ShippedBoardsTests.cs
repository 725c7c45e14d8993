// Catalogue arrays are nullable for content authoring; a loaded catalogue fills them all.
#nullable disable warnings
using System.Text.RegularExpressions;
using Vermal.Catalogue;
using Vermal.Game.Careers.Catalogue;
using static Vermal.Game.Tests.Catalogue.ShippedCatalogue;

namespace Vermal.Game.Tests.Catalogue;

/// <summary>The boards the game ships: of different size and mix, each whole and playable.</summary>
public class ShippedBoardsTests
{
    private static Catalogo Catalogo => ShippedCatalogue.Catalogo;

    public static TheoryData<string> Tableros => new(CatalogueLoader.BoardIds(CatalogueLoader.DefaultFolder));

    [Fact]
    public void There_are_three_boards_of_different_size_and_mix_the_default_first()
    {
        Assert.Equal(["tablero", "tablero-costa", "tablero-sierra"], Catalogo.Tableros.Select(t => t.Id));
        Assert.Same(Catalogo.Tableros[0], Catalogo.TableroElegido);
        Assert.Equal(3, Catalogo.Tableros.Select(t => t.Casillas.Length).Distinct().Count());
        var empresasPorTablero =
            Catalogo.Tableros.Select(t => t.Casillas.Count(c => c.Tipo == TipoCasilla.Empresa)).ToArray();
        Assert.Equal(3, empresasPorTablero.Distinct().Count());
        // Between them the boards place every company.
        var colocadas = Catalogo.Tableros.SelectMany(t => t.Casillas).Select(c => c.Empresa?.Nombre).ToHashSet();
        Assert.All(Catalogo.Empresas.Datos, e => Assert.Contains(e.Nombre, colocadas));
    }

    [Theory]
    [MemberData(nameof(Tableros))]
    public void Every_board_loads_and_can_be_played_whole(string id)
    {
        var (catalogo, problems) = CatalogueLoader.Load(CatalogueLoader.DefaultFolder, id);
        Assert.Empty(problems.Lines);
        var tablero = catalogo!.TableroElegido;
        Assert.Equal(id, tablero.Id);
        Assert.Equal(2 * (tablero.Columnas + tablero.Filas) - 4, tablero.Casillas.Length);
        Assert.Equal(TipoCasilla.Inicio, tablero.Casillas[0].Tipo);
        Assert.Single(tablero.Casillas, c => c.Tipo == TipoCasilla.Inicio);
        foreach (var tipo in Enum.GetValues<TipoCasilla>()) Assert.Contains(tablero.Casillas, c => c.Tipo == tipo);

        // Every job is open to a level the board's educational institutions lead to (or to no studies at all).
        var alcanzables = tablero.Casillas.Where(c => c.Tipo == TipoCasilla.InstitucionEducativa)
            .SelectMany(c => c.Formaciones.Datos).Select(f => f.MejoraFormacion).Append(NivelFormacion.SinFormacion)
                .ToHashSet();
        Assert.All(Cargos(catalogo), c => Assert.Contains(alcanzables, nivel => c.AptoParaCargo(nivel)));

        // A jump lands on the first square of its kind on this board, so its text ("the first … of the board") holds.
        foreach (var e in catalogo.Eventualidades.Datos.Where(e => e.AfectaPosicion))
        {
            var destino = tablero.Casillas[e.IndicePosicion].Tipo;
            Assert.Equal(tablero.PrimeraCasilla(destino), e.IndicePosicion);
        }
    }

    // Where each board is: its companies say they work there (or all over the country), and a name that places a
    // company or an institution in one region keeps it off the other boards.
    private static readonly Dictionary<string, string[]> Lugares = new()
    {
        ["tablero"] = ["Valle del Cauca", "Cali", "Buenaventura", "Pacífico", "Tuluá", "Popayán", "Pasto"],
        ["tablero-costa"] =
            ["Barranquilla", "Cartagena", "Santa Marta", "San Andrés", "Magdalena", "Guajira", "Cesar", "Córdoba",
                "Ciénaga", "Caribe", "Costeña"],
        ["tablero-sierra"] = ["Bogotá", "Boyacá", "Tunja", "Bucaramanga", "Medellín", "Sabana", "Cordillera", "Altiplano"],
    };

    private const string TodoElPais = "todo el país";

    [Theory]
    [MemberData(nameof(Tableros))]
    public void A_boards_companies_and_institutions_belong_to_its_region(string id)
    {
        var tablero = Catalogo.Tableros.Single(t => t.Id == id);
        var ajenos = Lugares.Where(l => l.Key != id).SelectMany(l => l.Value).Except(Lugares[id]).ToArray();
        foreach (var empresa in tablero.Casillas.Select(c => c.Empresa).OfType<Empresa>().Distinct())
        {
            var nacional = empresa.Descripcion.Contains(TodoElPais, StringComparison.Ordinal);
            Assert.True(nacional || Lugares[id].Any(l => Menciona(empresa.Descripcion, l)),
                $"{id}: {empresa.Nombre} no dice trabajar en la región: {empresa.Descripcion}");
            var texto = nacional ? empresa.Nombre : empresa.Nombre + " " + empresa.Descripcion;
            Assert.False(ajenos.Any(l => Menciona(texto, l)), $"{id}: {empresa.Nombre} es de otra región: {texto}");
        }
        foreach (var institucion in tablero.Casillas.Select(c => c.Formaciones).OfType<ConjuntoFormaciones>())
            Assert.False(ajenos.Any(l => Menciona(institucion.Name, l)), $"{id}: {institucion.Name} es de otra región");
    }

    private static bool Menciona(string texto, string lugar) => Regex.IsMatch(texto, $@"\b{Regex.Escape(lugar)}\b");
}
