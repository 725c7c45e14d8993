// Catalogue arrays are nullable for content authoring; a loaded catalogue fills them all.
#nullable disable warnings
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
}
