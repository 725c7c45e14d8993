/*
 * Checks how the player's title travels through a save: it is written as the course's name and
 * looked up again among the courses of the game being loaded. One test takes a title through a
 * full save and load; the other loads handwritten texts whose title is missing or unusable and
 * expects the rest of the game to load all the same.
 */
using Vermal.Engine;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Storage;
using Vermal.Testing;
using static Vermal.Game.Tests.Game.Storage.SaveFixture;

namespace Vermal.Game.Tests.Game.Storage;

/// <summary>The player's title in a saved game: kept by its course's name, and absent from older saves.</summary>
public class TituloGuardadoTests
{
    [Fact]
    public void A_title_is_saved_by_its_course_name_and_comes_back_as_that_course()
    {
        using var test = new TestWorld();
        var game = PlayedGame(test);
        game.Titulo.Value = game.Formacion("Bachillerato");
        var texto = game.Save();

        var fresh = new GameUnderTest(Jobs);
        fresh.Load(test);

        // The title is expected directly after the level, so the fragment pins its position as
        // well as its value.
        Assert.Contains("\"nivelFormacion\":2,\"tituloFormacion\":\"Bachillerato\",", texto, StringComparison.Ordinal);
        // Same compares references: the title must be the fresh game's own course object, not a
        // copy or the first game's.
        Assert.Same(fresh.Formacion("Bachillerato"), fresh.Titulo.Value);
        Assert.Equal(texto, fresh.Save());
    }

    /// <summary>
    /// The three cases are no title at all, a name that matches no course, and a course that exists
    /// but is made Laboral below.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("Curso que ya no se dicta")]
    [InlineData("Curso de ventas")]
    public void A_save_without_a_title_or_naming_no_educational_course_restores_none(string? titulo)
    {
        using var test = new TestWorld();
        var game = new GameUnderTest(Jobs);
        game.Formacion("Curso de ventas").Tipo = Formacion.TipoInstitucion.Laboral;
        // The game holds a title before loading, so finding null afterwards proves that the load
        // cleared it.
        game.Titulo.Value = game.Formacion("Bachillerato");
        // With null the member is left out entirely, giving
        // {"dineroActual":800,"nivelFormacion":2}, rather than written as a JSON null.
        var guardado = "{\"dineroActual\":800,\"nivelFormacion\":2" +
                       (titulo is null ? string.Empty : $",\"tituloFormacion\":\"{titulo}\"") + "}";
        World.Current.Preferences.SetString(DataManager.LlaveGuardado, guardado);

        game.Load(test);

        Assert.Equal(["intentar carga", "cargado"], game.Raised);
        Assert.Null(game.Titulo.Value);
        Assert.Equal((800, NivelFormacion.TecnicoTecnologo), (game.Dinero.Dinero, game.Nivel.Value));
        Assert.DoesNotContain("tituloFormacion", game.Save(), StringComparison.Ordinal);
    }
}
