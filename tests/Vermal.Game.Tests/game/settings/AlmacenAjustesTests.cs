using Vermal.Engine.Storage;
using Vermal.Game.Settings;
using Vermal.Game.Storage;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Settings;

public class AlmacenAjustesTests
{
    [Fact]
    public void Stored_settings_read_back_the_same_and_nothing_stored_gives_the_defaults_quietly()
    {
        using var test = new TestWorld();
        var preferencias = test.World.Preferences;
        var vacios = AlmacenAjustes.Leer(AlmacenPartida.De(test.World));
        Assert.Equal((1f, 1f, false, 1, TamanoTexto.Normal, false),
            (vacios.VolumenMusica, vacios.VolumenEfectos, vacios.PantallaCompleta, vacios.VelocidadAnimacion,
                vacios.TamanoTexto, vacios.ReducirEfectos));

        AlmacenAjustes.Guardar(AlmacenPartida.De(test.World), new Ajustes
        {
            VolumenMusica = 0.25f, VolumenEfectos = 0.75f, PantallaCompleta = true, VelocidadAnimacion = 4,
            TamanoTexto = TamanoTexto.Grande, ReducirEfectos = true,
        });
        var leidos = AlmacenAjustes.Leer(AlmacenPartida.De(test.World));

        Assert.Equal(
            "{\"volumenMusica\":0.25,\"volumenEfectos\":0.75,\"pantallaCompleta\":true,\"velocidadAnimacion\":4," +
                     "\"tamanoTexto\":\"grande\",\"reducirEfectos\":true}",
                     preferencias.GetString(AlmacenAjustes.Llave));
        Assert.Equal((0.25f, 0.75f, true, 4, TamanoTexto.Grande, true),
            (leidos.VolumenMusica, leidos.VolumenEfectos, leidos.PantallaCompleta, leidos.VelocidadAnimacion,
                leidos.TamanoTexto, leidos.ReducirEfectos));
        Assert.Empty(test.Warnings);
    }

    [Theory]
    [InlineData("{\"volumen\":0.25,\"pantallaCompleta\":true,\"velocidadAnimacion\":4,\"tamanoTexto\":\"grande\"}", 0.25f, null)]
    [InlineData("{\"volumen\":0}", 0f, null)]
    [InlineData("{\"volumen\":3,\"velocidadAnimacion\":2}", 1f, "Volumen")]
    public void Settings_stored_with_one_volume_load_it_for_music_and_effects_and_are_stored_again_without_it(
        string texto, float volumen, string? aviso)
    {
        using var test = new TestWorld();
        var preferencias = test.World.Preferences;
        preferencias.SetString(AlmacenAjustes.Llave, texto);

        var ajustes = AlmacenAjustes.Leer(AlmacenPartida.De(test.World));
        AlmacenAjustes.Guardar(AlmacenPartida.De(test.World), ajustes);

        Assert.Equal((volumen, volumen, false),
            (ajustes.VolumenMusica, ajustes.VolumenEfectos, ajustes.ReducirEfectos));
        Assert.StartsWith($"{{\"volumenMusica\":{volumen},\"volumenEfectos\":{volumen},",
            preferencias.GetString(AlmacenAjustes.Llave));
        Assert.DoesNotContain("\"volumen\"", preferencias.GetString(AlmacenAjustes.Llave));
        if (aviso is null) Assert.Empty(test.Warnings);
        else Assert.Single(test.Warnings,
            w => w.StartsWith(aviso + " guardado fuera de rango", StringComparison.Ordinal));
    }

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
        var preferencias = (MemoryPreferenceStore)test.World.Preferences;
        preferencias.SetString(AlmacenAjustes.Llave, texto);

        var ajustes = AlmacenAjustes.Leer(AlmacenPartida.De(test.World));

        Assert.Equal((1f, 1f, false, 1, TamanoTexto.Normal),
            (ajustes.VolumenMusica, ajustes.VolumenEfectos, ajustes.PantallaCompleta, ajustes.VelocidadAnimacion,
                ajustes.TamanoTexto));
        Assert.Contains(test.Warnings, w => w.Contains("no se pudieron leer"));
        Assert.Contains(texto, preferencias.KeptAside.Values);
        Assert.Empty(test.Errors);
    }

    [Theory]
    [InlineData("{\"volumen\":1.5,\"velocidadAnimacion\":2}", 1f, 2, TamanoTexto.Normal, "Volumen")]
    [InlineData("{\"volumen\":-0.1,\"tamanoTexto\":\"grande\"}", 1f, 1, TamanoTexto.Grande, "Volumen")]
    [InlineData("{\"volumen\":\"NaN\",\"velocidadAnimacion\":4}", 1f, 4, TamanoTexto.Normal, "Volumen")]
    [InlineData("{\"volumenMusica\":2,\"volumenEfectos\":0.5}", 1f, 1, TamanoTexto.Normal, "Volumen de la música")]
    [InlineData("{\"volumenEfectos\":\"-Infinity\"}", 1f, 1, TamanoTexto.Normal, "Volumen de los efectos")]
    [InlineData("{\"volumen\":0.5,\"velocidadAnimacion\":3}", 0.5f, 1, TamanoTexto.Normal, "Velocidad")]
    [InlineData("{\"volumen\":0.75,\"velocidadAnimacion\":0}", 0.75f, 1, TamanoTexto.Normal, "Velocidad")]
    [InlineData("{\"velocidadAnimacion\":2,\"tamanoTexto\":7}", 1f, 2, TamanoTexto.Normal, "Tamaño")]
    public void A_value_out_of_range_falls_back_alone_and_is_named_in_a_warning(string texto, float volumen,
        int velocidad, TamanoTexto tamano, string aviso)
    {
        using var test = new TestWorld();
        test.World.Preferences.SetString(AlmacenAjustes.Llave, texto);

        var ajustes = AlmacenAjustes.Leer(AlmacenPartida.De(test.World));

        Assert.Equal((volumen, velocidad, tamano),
            (ajustes.VolumenMusica, ajustes.VelocidadAnimacion, ajustes.TamanoTexto));
        Assert.Contains(test.Warnings, w => w.StartsWith(aviso, StringComparison.Ordinal));
    }
}
