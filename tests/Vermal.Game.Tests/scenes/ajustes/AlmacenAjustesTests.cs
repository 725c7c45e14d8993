/*
 * Covers how AlmacenAjustes writes the settings as JSON and reads them back from the preferences.
 * Three outcomes are told apart: nothing stored gives the defaults silently, unreadable text gives
 * all the defaults with a warning, and one bad value is replaced alone. Tests other than the round
 * trip place raw text under AlmacenAjustes.Llave before calling Leer.
 */
using Game.Scenes;
using Vermal.Engine;
using Vermal.Testing;

namespace Vermal.Game.Tests.scenes.ajustes;

public class AlmacenAjustesTests
{
    [Fact]
    public void Stored_settings_read_back_the_same_and_nothing_stored_gives_the_defaults_quietly()
    {
        using var test = new TestWorld();
        var preferencias = test.World.Preferences;
        // Read before anything is saved, so the key is absent. The check for no warnings at the
        // end covers this read as well.
        var vacios = AlmacenAjustes.Leer(preferencias, test.World.Log);
        Assert.Equal((1f, false, 1, TamanoTexto.Normal),
            (vacios.Volumen, vacios.PantallaCompleta, vacios.VelocidadAnimacion, vacios.TamanoTexto));

        // Each value differs from its default, so a setting lost on the way would show up as a
        // default.
        AlmacenAjustes.Guardar(preferencias, test.World.Log,
            new Ajustes { Volumen = 0.25f, PantallaCompleta = true, VelocidadAnimacion = 4, TamanoTexto = TamanoTexto.Grande });
        var leidos = AlmacenAjustes.Leer(preferencias, test.World.Log);

        // Fixes the stored form: the member names, their order and the text size as a lowercase
        // word. Changing any of them affects settings that players have already saved.
        Assert.Equal("{\"volumen\":0.25,\"pantallaCompleta\":true,\"velocidadAnimacion\":4,\"tamanoTexto\":\"grande\"}",
            preferencias.GetString(AlmacenAjustes.Llave));
        Assert.Equal((0.25f, true, 4, TamanoTexto.Grande),
            (leidos.Volumen, leidos.PantallaCompleta, leidos.VelocidadAnimacion, leidos.TamanoTexto));
        Assert.Empty(test.Warnings);
    }

    /// <summary>
    /// One member of the wrong kind, such as a word for the volume, makes the whole text
    /// unreadable, as does a missing closing brace.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("no es json")]
    [InlineData("null")]
    [InlineData("[1,2]")]
    [InlineData("{\"volumen\":\"alto\"}")]
    [InlineData("{\"tamanoTexto\":\"enorme\"}")]
    [InlineData("{\"volumen\":0.5")]
    public void An_unreadable_text_gives_the_defaults_with_a_warning_and_is_kept_aside(string texto)
    {
        using var test = new TestWorld();
        // The cast gives access to KeptAside, where the text that could not be read is looked for
        // below.
        var preferencias = (MemoryPreferenceStore)test.World.Preferences;
        preferencias.SetString(AlmacenAjustes.Llave, texto);

        var ajustes = AlmacenAjustes.Leer(preferencias, test.World.Log);

        Assert.Equal((1f, false, 1, TamanoTexto.Normal),
            (ajustes.Volumen, ajustes.PantallaCompleta, ajustes.VelocidadAnimacion, ajustes.TamanoTexto));
        Assert.Contains(test.Warnings, w => w.Contains("no se pudieron leer"));
        // The rejected text must be kept word for word, so that falling back to the defaults does
        // not destroy it.
        Assert.Contains(texto, preferencias.KeptAside.Values);
        Assert.Empty(test.Errors);
    }

    /// <summary>
    /// A bad value returns to its default and is not moved to the nearest limit: a volume of -0.1
    /// becomes 1, not 0. A speed of 3 is refused although 2 and 4 are accepted. "NaN" is read as a
    /// number and then refused, so the speed of 4 beside it survives, unlike a word that spoils the
    /// whole text.
    /// </summary>
    [Theory]
    [InlineData("{\"volumen\":1.5,\"velocidadAnimacion\":2}", 1f, 2, TamanoTexto.Normal, "Volumen")]
    [InlineData("{\"volumen\":-0.1,\"tamanoTexto\":\"grande\"}", 1f, 1, TamanoTexto.Grande, "Volumen")]
    [InlineData("{\"volumen\":\"NaN\",\"velocidadAnimacion\":4}", 1f, 4, TamanoTexto.Normal, "Volumen")]
    [InlineData("{\"volumen\":0.5,\"velocidadAnimacion\":3}", 0.5f, 1, TamanoTexto.Normal, "Velocidad")]
    [InlineData("{\"volumen\":0.75,\"velocidadAnimacion\":0}", 0.75f, 1, TamanoTexto.Normal, "Velocidad")]
    [InlineData("{\"velocidadAnimacion\":2,\"tamanoTexto\":7}", 1f, 2, TamanoTexto.Normal, "Tamaño")]
    public void A_value_out_of_range_falls_back_alone_and_is_named_in_a_warning(string texto, float volumen, int velocidad,
        TamanoTexto tamano, string aviso)
    {
        using var test = new TestWorld();
        test.World.Preferences.SetString(AlmacenAjustes.Llave, texto);

        var ajustes = AlmacenAjustes.Leer(test.World.Preferences, test.World.Log);

        Assert.Equal((volumen, velocidad, tamano), (ajustes.Volumen, ajustes.VelocidadAnimacion, ajustes.TamanoTexto));
        // The warning must begin with the name of the refused setting, compared exactly and
        // without regard to the machine's culture.
        Assert.Contains(test.Warnings, w => w.StartsWith(aviso, StringComparison.Ordinal));
    }
}
