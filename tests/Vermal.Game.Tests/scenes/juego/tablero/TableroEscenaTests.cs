using Game.Catalogue;
using Game.Components;
using Game.Scenes;
using Vermal.Engine.Rendering;
using Vermal.Game.Tests.scenes.ajustes;

namespace Vermal.Game.Tests.scenes.juego.tablero;

/// <summary>The board as the game scene builds it: its tiles, their faces, labels and badges.</summary>
public class TableroEscenaTests
{
    [Fact]
    public void Every_square_is_a_tile_with_its_kinds_face_and_a_label_and_every_company_a_badge_with_its_initials()
    {
        using var escena = new EscenaConAjustes().Cargar(Escenas.Juego);
        var tablero = escena.Buscar<TableroComponente>();
        var planes = escena.Buscar<FlujoTurno>().Juego.Catalogo.Tablero;
        var caras = new Dictionary<TipoCasilla, Texture>();
        for (var i = 0; i < tablero.TotalCasillas(); i++)
        {
            var casilla = tablero.ObtenerCasilla(i)!;
            var tipo = planes[i].Tipo;
            var losa = casilla.Transform.Find("Losa")!.GetComponent<MeshRenderer>()!;
            Assert.Equal(PrimitiveShape.Tile, losa.Shape);
            Assert.Equal(EstiloCasilla.De(tipo).Color, losa.Color);
            // One face per kind, so the still board draws a kind's tiles from one texture.
            Assert.Same(caras.TryAdd(tipo, losa.Texture!) ? losa.Texture : caras[tipo], losa.Texture);
            var etiqueta = casilla.Transform.Find("Etiqueta")!.GetComponent<SurfaceText>()!;
            Assert.False(string.IsNullOrWhiteSpace(etiqueta.Text), casilla.Name);
            Assert.Equal(EstiloCasilla.De(tipo).Color, etiqueta.Background);
            var monograma = casilla.Transform.Find("Monograma")?.GetComponent<SurfaceText>();
            if (tipo != TipoCasilla.Empresa)
            {
                Assert.Null(monograma);
                continue;
            }
            var empresa = casilla.GetComponent<EmpresaComponente>()!;
            Assert.Equal(empresa.Empresa!.Nombre, etiqueta.Text);
            Assert.Equal(InsigniaEmpresa.Monograma(empresa.Empresa.Nombre), monograma!.Text);
            Assert.Equal(2, monograma.Text.Length);
            Assert.Equal(monograma.Background, casilla.Transform.Find("Insignia")!.GetComponent<MeshRenderer>()!.Color);
        }
        Assert.Equal(Enum.GetValues<TipoCasilla>().Length, caras.Count);
        Assert.Equal(caras.Count, caras.Values.Distinct().Count());
    }

    [Fact]
    public void A_small_window_prints_the_kinds_short_title_larger_and_a_large_one_brings_the_names_back()
    {
        using var escena = new EscenaConAjustes().Cargar(Escenas.Juego);
        var tablero = escena.Buscar<TableroComponente>();
        var planes = escena.Buscar<FlujoTurno>().Juego.Catalogo.Tablero;
        var etiquetas = escena.Buscar<EtiquetasCasillas>();
        escena.Test.Step(5);
        Assert.False(etiquetas.Cortas);
        var largos = Textos(tablero);

        (escena.World.Screen.Width, escena.World.Screen.Height) = (640, 400);
        escena.Test.Step(5);
        Assert.True(etiquetas.Cortas);
        for (var i = 0; i < tablero.TotalCasillas(); i++)
        {
            var casilla = tablero.ObtenerCasilla(i)!;
            var etiqueta = casilla.Transform.Find("Etiqueta")!.GetComponent<SurfaceText>()!;
            Assert.Equal(EstiloCasilla.De(planes[i].Tipo).Corto, etiqueta.Text);
            Assert.DoesNotContain(' ', etiqueta.Text);
        }

        (escena.World.Screen.Width, escena.World.Screen.Height) = (1280, 720);
        escena.Test.Step(5);
        Assert.False(etiquetas.Cortas);
        Assert.Equal(largos, Textos(tablero));
    }

    private static List<string> Textos(TableroComponente tablero) =>
        Enumerable.Range(0, tablero.TotalCasillas())
            .Select(i => tablero.ObtenerCasilla(i)!.Transform.Find("Etiqueta")!.GetComponent<SurfaceText>()!.Text)
            .ToList();
}
