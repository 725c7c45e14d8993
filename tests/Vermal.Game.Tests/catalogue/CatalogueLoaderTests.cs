// Catalogue arrays are nullable for content authoring; a loaded catalogue fills them all.
#nullable disable warnings
using Vermal.Catalogue;

namespace Vermal.Game.Tests.Catalogue;

/// <summary>The shipped content as a game loads it: fresh assets each time, on the board asked for.</summary>
public class CatalogueLoaderTests
{
    /// <summary>
    /// Jobs hold state that changes during play. If two loads shared them, one game's progress
    /// would show up in the other.
    /// </summary>
    [Fact]
    public void Each_load_gives_fresh_assets_because_they_carry_the_live_state()
    {
        var first = CatalogueLoader.Load(CatalogueLoader.DefaultFolder).Catalogo!;
        var second = CatalogueLoader.Load(CatalogueLoader.DefaultFolder).Catalogo!;
        Assert.NotSame(first.Empresas.Datos![0].Cargos![0], second.Empresas.Datos![0].Cargos![0]);
    }

    [Fact]
    public void A_game_is_built_on_the_board_asked_for_and_its_jumps_point_at_that_board()
    {
        var valle = CatalogueLoader.Load(CatalogueLoader.DefaultFolder, "tablero").Catalogo!;
        var costa = CatalogueLoader.Load(CatalogueLoader.DefaultFolder, "tablero-costa").Catalogo!;
        Assert.Equal("tablero-costa", costa.TableroElegido.Id);
        Assert.Equal(32, costa.Tablero.Length);
        // Reads where the first option of a named event sends the player. Single makes a renamed
        // or doubled event fail here, and the local functions below only fix the name.
        int Salto(Catalogo c, string nombre) =>
            c.Eventualidades.Datos!.Single(e => e!.Name == nombre)!.Opciones[0].IndicePosicion;
        int Feria(Catalogo c) => Salto(c, "Feria de empleo");
        Assert.Equal(8, Feria(valle));
        Assert.Equal(8, Feria(costa));
        // The index alone could be right by chance, as it is 8 on both boards. Looking up the
        // square proves that the jump lands on an employment agency.
        Assert.Equal(TipoCasilla.AgenciaEmpleo, costa.Tablero[Feria(costa)].Tipo);
        var sierra = CatalogueLoader.Load(CatalogueLoader.DefaultFolder, "tablero-sierra").Catalogo!;
        int Empresa(Catalogo c) => Salto(c, "Te recomendaron");
        Assert.Equal(1, Empresa(sierra));
        Assert.Equal("Flores de la Sabana", sierra.Tablero[Empresa(sierra)].Nombre);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("tablero-borrado")]
    public void A_board_that_is_not_there_gives_the_default_one_rather_than_no_game(string? id)
    {
        // Null and an unknown id are treated alike: the board 'tablero' is used and no problem is
        // reported, so a deleted board doesn't block loading.
        var (catalogo, problems) = CatalogueLoader.Load(CatalogueLoader.DefaultFolder, id);
        Assert.Empty(problems.Lines);
        Assert.Equal("tablero", catalogo!.TableroElegido.Id);
    }

    [Fact]
    public void Rules_that_name_no_cap_nor_how_a_business_grows_and_sells_keep_the_games_defaults()
    {
        using var folder = new ContentCopy();
        // Takes out three optional settings from two files. Loading must still succeed, because
        // the null-forgiving Catalogo below would otherwise throw on its first use.
        folder.Edit("reglas.json", n => n.AsObject().Remove("dineroMaximo"));
        folder.Edit("emprendimiento.json", n =>
        {
            n["emprendimiento"]!.AsObject().Remove("cargaHorariaPostEquilibrio");
            n["emprendimiento"]!.AsObject().Remove("venta");
        });

        var catalogo = CatalogueLoader.Load(folder.Path).Catalogo!;

        Assert.Equal(ReglasJuego.DineroMaximoPorDefecto, catalogo.Reglas.DineroMaximo);
        Assert.Equal(100_000, new Vermal.Game.Money.ContadorDinero().DineroMaximo);
        Assert.Equal(ReglasNegocio.PorDefecto, catalogo.Negocio);
        Assert.Equal(4, catalogo.Negocio.CargaHorariaPostEquilibrio);
        // The shipped content sets them all.
        var enviado = CatalogueLoader.Load(CatalogueLoader.DefaultFolder).Catalogo!;
        // Shows that a value written in the files wins over the default. Without this half, a
        // loader that ignored these fields would pass too.
        Assert.Equal(9_999_999, enviado.Reglas.DineroMaximo);
        Assert.Equal(new ReglasNegocio(0, 0.5f, 6), enviado.Negocio);
    }
}
