using Vermal.Engine.Audio;
using Vermal.Visual.Sonido;

namespace Vermal.Game.Tests.Visual.Sonido;

/// <summary>The generated sounds, checked by their samples: no sound device is needed.</summary>
public class EfectosSonorosTests
{
    // Each effect with the longest it may last; a step must end before the quickest walk takes the next one.
    public static TheoryData<string, Func<int, AudioClip>, float> Efectos => new()
    {
        { "abrir tarjeta", EfectosSonoros.AbrirTarjeta, 0.3f },
        { "cerrar tarjeta", EfectosSonoros.CerrarTarjeta, 0.3f },
        { "paso", EfectosSonoros.Paso, 0.45f / 4f },
        { "moneda entra", EfectosSonoros.MonedaEntra, 0.6f },
        { "moneda sale", EfectosSonoros.MonedaSale, 0.6f },
        { "éxito", EfectosSonoros.Exito, 1f },
        { "fracaso", EfectosSonoros.Fracaso, 1f },
        { "celebración", EfectosSonoros.Celebracion, 2f },
        { "golpe del dado", EfectosSonoros.GolpeDado, 0.15f },
    };

    [Theory]
    [MemberData(nameof(Efectos))]
    public void Every_take_of_an_effect_is_short_audible_unclipped_and_starts_and_ends_in_silence(string efecto,
        Func<int, AudioClip> crear, float segundosMaximos)
    {
        for (var toma = 0; toma < EfectosSonoros.Tomas; toma++)
        {
            var clip = crear(toma);
            var muestras = clip.Samples!;

            Assert.InRange(clip.Length, 0.05f, segundosMaximos);
            Assert.Equal(EfectosSonoros.Frecuencia, clip.SampleRate);
            Assert.InRange(Pico(muestras), 0.35f, 0.85f);
            Assert.True(Eficaz(muestras) > 0.04f, $"{efecto} {toma + 1} apenas se oye");
            Assert.InRange(MathF.Abs(muestras[0]), 0f, 0.02f);
            Assert.InRange(MathF.Abs(muestras[^1]), 0f, 0.02f);
        }
    }

    [Theory]
    [MemberData(nameof(Efectos))]
    public void The_takes_of_an_effect_differ_and_each_is_made_the_same_every_time(string efecto,
        Func<int, AudioClip> crear, float segundosMaximos)
    {
        Assert.InRange(segundosMaximos, 0f, 2f);
        var primera = crear(0).Samples!;
        for (var toma = 1; toma < EfectosSonoros.Tomas; toma++) Assert.NotEqual(primera, crear(toma).Samples!);
        Assert.True(primera.SequenceEqual(crear(0).Samples!), $"{efecto} cambia de una vez a otra");
    }

    [Fact]
    public void The_music_is_a_calm_loop_whose_end_runs_into_its_start_without_a_seam()
    {
        var musica = MusicaFondo.Crear();
        var muestras = musica.Samples!;

        Assert.Equal(16f, musica.Length, 3);
        Assert.Equal(16 * EfectosSonoros.Frecuencia, muestras.Length);
        Assert.InRange(Pico(muestras), 0.2f, 0.35f);
        // The step from the last sample to the first is no larger than the steps inside the music.
        var mayorPaso = 0f;
        for (var i = 1; i < muestras.Length; i++) mayorPaso = Math.Max(mayorPaso, MathF.Abs(muestras[i] - muestras[i - 1]));
        Assert.InRange(MathF.Abs(muestras[0] - muestras[^1]), 0f, mayorPaso);
        // Nor does it fade out and in there: the last half second is as loud as the first.
        var medioSegundo = EfectosSonoros.Frecuencia / 2;
        var final = Eficaz(muestras[^medioSegundo..]);
        var inicio = Eficaz(muestras[..medioSegundo]);
        Assert.True(inicio > 0.03f, $"el comienzo suena a {inicio}");
        Assert.InRange(final / inicio, 0.6f, 1.6f);
    }

    private static float Pico(float[] muestras) => muestras.Max(MathF.Abs);

    private static float Eficaz(float[] muestras) => MathF.Sqrt(muestras.Sum(s => s * s) / muestras.Length);
}
