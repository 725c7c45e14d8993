/*
 * Compares catalogues built from a folder read once with those from a full load. For each pairing
 * of board and Trato, the test builds two catalogues from the shared Leido and loads a third from
 * disk. The two builds must not share what changes during play, but must share their sectors and
 * events; one of them is then compared with the loaded one as text through Describir.
 */
using Vermal.Catalogue;
using Vermal.Game.Registration;

namespace Vermal.Game.Tests.Catalogue;

/// <summary>
/// A content folder read once builds every game its own assets with live state, sharing only what no game changes,
/// and each game's catalogue holds what loading the folder for that board holds.
/// </summary>
public class ContenidoLeidoTests
{
    /// <summary>
    /// Static, so the folder is read once and the same content serves all the rows. A build that
    /// altered it would leak into later rows.
    /// </summary>
    private static readonly ContenidoLeido Leido = CatalogueLoader.Read(CatalogueLoader.DefaultFolder);

    public static TheoryData<string, Trato> Tableros()
    {
        var casos = new TheoryData<string, Trato>();
        // Boards come from the folder, so a new board file is covered without touching this test.
        foreach (var tablero in CatalogueLoader.BoardIds(CatalogueLoader.DefaultFolder))
            foreach (var trato in Enum.GetValues<Trato>())
                casos.Add(tablero, trato);
        return casos;
    }

    [Theory]
    [MemberData(nameof(Tableros))]
    public void Each_game_gets_its_own_live_assets_and_the_catalogue_loading_the_folder_gives(string tablero, Trato trato)
    {
        var cargado = CatalogueLoader.Load(CatalogueLoader.DefaultFolder, tablero, trato).Catalogo!;
        var uno = Leido.Build(tablero, trato).Catalogo!;
        var otro = Leido.Build(tablero, trato).Catalogo!;

        Assert.Equal(tablero, uno.TableroElegido.Id);
        Assert.NotSame(uno.Emprendimiento, otro.Emprendimiento);
        Assert.False(uno.Emprendimiento.HaSidoFundado());
        Assert.Equal(cargado.Emprendimiento._cargaHorariaInicial, uno.Emprendimiento._cargaHorariaInicial);
        Assert.Equal(cargado.Emprendimiento._beneficioInicial, uno.Emprendimiento._beneficioInicial);
        // An empty intersection means that no job object turns up in both games.
        Assert.Empty(Cargos(uno).Intersect(Cargos(otro)));
        Assert.Empty(uno.Formaciones.Datos!.Intersect(otro.Formaciones.Datos!));
        // The board points at this game's own companies and courses.
        foreach (var casilla in uno.Tablero)
        {
            // Squares without a company or courses are passed over. For the others, a reference to
            // another build's asset would let play on the board change a different game.
            if (casilla.Empresa is { } empresa) Assert.Contains(empresa, uno.Empresas.Datos!);
            foreach (var curso in casilla.Formaciones?.Datos ?? []) Assert.Contains(curso, uno.Formaciones.Datos!);
        }
        // These two are shared between games, so nothing in play may modify them.
        Assert.Same(uno.Sectores, otro.Sectores);
        Assert.Same(uno.Eventualidades, otro.Eventualidades);

        Assert.Equal(Describir(cargado), Describir(uno));
    }

    private static IEnumerable<object> Cargos(Catalogo catalogo) =>
        catalogo.Empresas.Datos!.SelectMany(e => e!.Cargos!).OfType<object>();

    /// <summary>
    /// Flattens a catalogue to text, so that separate instances can be compared by content. Order
    /// counts: the same squares or courses in another sequence give a different string. A square
    /// with no company, sector or courses adds blanks and doesn't throw. Messages enter by key
    /// only, so a difference in their wording would not show here.
    /// </summary>
    private static string Describir(Catalogo c) => string.Join("\n",
        c.Empresas.Datos!.Select(e => $"{e!.Name} {e.Nombre} {e.Descripcion}: " +
            string.Join(", ", e.Cargos!.Select(k =>
                $"{k!.Name} {k.Titulo} {k.Description} {k.Salario} {k.CargaHorariaBase} {k.DuracionDias}"))),
        string.Join(", ", c.Formaciones.Datos!.Select(f =>
            $"{f!.Nombre} {f.Descripcion} {f.Costo} {f.DuracionDias} {f.Tipo}")),
        string.Join(", ", c.Instituciones.Values.Select(i => i.Name)),
        string.Join(", ", c.Tablero.Select(p => $"{p.Tipo} {p.Nombre} {p.Empresa?.Nombre} {p.Sector?.Nombre} " +
                                                   string.Join("/", p.Formaciones?.Datos?.Select(f => f!.Nombre) ?? []))),
        string.Join(", ", c.Eventualidades.Datos!.Select(e => $"{e!.Nombre} {e.IndicePosicion}")),
        string.Join(", ", c.Bonificaciones.Select(b => $"{b.Name} {b.Nombre} {b.Descripcion} {b.Valor}")),
        string.Join(", ", c.Mensajes.Keys), c.Reglas.ToString());
}
