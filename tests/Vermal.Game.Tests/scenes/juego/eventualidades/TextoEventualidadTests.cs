// Catalogue arrays are nullable for content authoring; a loaded catalogue fills them all.
#nullable disable warnings
using Vermal.Catalogue;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Juego.Eventualidades;
using Vermal.Ui.Kit;
using Vermal.Ui.Texts;

namespace Vermal.Game.Tests.Scenes.Juego.Eventualidades;

/// <summary>What an eventuality's card says it does, for every eventuality of every shipped board.</summary>
public class TextoEventualidadTests
{
    /// <summary>
    /// Runs once for each board, because the same eventuality may point to different squares on
    /// each.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tableros))]
    public void An_eventuality_shows_its_figure_or_its_square_and_a_gain_is_never_red(string id)
    {
        // The catalogue is loaded together with the board, so that the index of an eventuality's
        // square is looked up on the board it was loaded for.
        var catalogo = CatalogueLoader.Load(CatalogueLoader.DefaultFolder, id).Catalogo!;
        foreach (var eventualidad in catalogo.Eventualidades.Datos)
        {
            var efecto = TextoEventualidad.Efecto(eventualidad, catalogo.Tablero);
            // The amount is looked for without its sign: a loss of 200 must show the text of 200.
            if (eventualidad.ModificaDinero())
                Assert.Contains(Moneda.Texto(Math.Abs(eventualidad.AumentoDinero)), efecto);
            if (eventualidad.IncrementaHoras()) Assert.Contains(Textos.Horas(eventualidad.AumentoHoras), efecto);
            if (eventualidad.AfectaPosicion)
                Assert.Contains($"«{catalogo.Tablero[eventualidad.IndicePosicion].Nombre}»", efecto);
            var color = TextoEventualidad.Color(eventualidad);
            // Only gains and losses have a fixed colour; an eventuality with an amount of zero is
            // left unchecked.
            if (eventualidad.AumentoDinero > 0) Assert.Equal(Paleta.Exito, color);
            if (eventualidad.AumentoDinero < 0) Assert.Equal(Paleta.Peligro, color);
        }
        // Each board must hold at least one gain and one move, or the conditional checks above
        // could pass without testing either.
        Assert.Contains(catalogo.Eventualidades.Datos, e => e.AumentoDinero > 0);
        Assert.Contains(catalogo.Eventualidades.Datos, e => e.AfectaPosicion);
    }

    /// <summary>
    /// The boards are read from the catalogue's folder, so a board added there is tested without
    /// touching this class.
    /// </summary>
    public static TheoryData<string> Tableros => new(CatalogueLoader.BoardIds(CatalogueLoader.DefaultFolder));
}
