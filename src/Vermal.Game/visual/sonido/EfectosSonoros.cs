using Vermal.Engine.Audio;
using Vermal.Engine.Randomness;

namespace Vermal.Visual.Sonido;

/// <summary>
/// The game's sound effects, made in code. Each has a few takes of slightly different pitch and timbre; the noise in
/// them comes from fixed seeds, so every run makes the same sounds.
/// </summary>
public static class EfectosSonoros
{
    public const int Frecuencia = 22050;

    // The takes of one effect: their pitch and how much brighter each sounds.
    private static readonly float[] Tonos = [1f, 1.06f, 0.94f];
    private static readonly float[] Brillos = [0.15f, 0.3f, 0.05f];

    public static int Tomas => Tonos.Length;

    /// <summary>A soft rising swish.</summary>
    public static AudioClip AbrirTarjeta(int toma) => new SoundBuilder(0.2f, Frecuencia)
        .Add(new Note(0f, 0.18f, 480f * Tonos[toma], 1f) { Glide = 1.7f, Decay = 14f, Overtone = Brillos[toma] })
        .Noise(0f, 0.1f, 0.3f, 35f, 0.6f, new SeededRandom(21 + toma))
        .Build($"Abrir tarjeta {toma + 1}", 0.45f);

    /// <summary>The opening's swish, falling.</summary>
    public static AudioClip CerrarTarjeta(int toma) => new SoundBuilder(0.18f, Frecuencia)
        .Add(new Note(0f, 0.16f, 760f * Tonos[toma], 1f) { Glide = 0.6f, Decay = 20f, Overtone = Brillos[toma] })
        .Noise(0f, 0.08f, 0.3f, 45f, 0.6f, new SeededRandom(31 + toma))
        .Build($"Cerrar tarjeta {toma + 1}", 0.4f);

    /// <summary>A short, dull thud, brief enough for the quickest walk.</summary>
    public static AudioClip Paso(int toma) => new SoundBuilder(0.09f, Frecuencia)
        .Add(new Note(0f, 0.09f, 160f * Tonos[toma], 1f) { Glide = 0.7f, Decay = 45f, Overtone = Brillos[toma] })
        .Noise(0f, 0.04f, 0.6f, 90f, 0.85f, new SeededRandom(41 + toma))
        .Build($"Paso {toma + 1}", 0.5f);

    /// <summary>Two bright notes going up.</summary>
    public static AudioClip MonedaEntra(int toma) => new SoundBuilder(0.45f, Frecuencia)
        .Add(Campana(0f, 0.1f, 988f * Tonos[toma], 0.8f, toma))
        .Add(Campana(0.07f, 0.38f, 1319f * Tonos[toma], 1f, toma))
        .Build($"Moneda entra {toma + 1}", 0.42f);

    /// <summary>Two duller notes going down.</summary>
    public static AudioClip MonedaSale(int toma) => new SoundBuilder(0.38f, Frecuencia)
        .Add(Campana(0f, 0.12f, 784f * Tonos[toma], 1f, toma))
        .Add(Campana(0.08f, 0.3f, 523f * Tonos[toma], 0.9f, toma))
        .Build($"Moneda sale {toma + 1}", 0.38f);

    /// <summary>A quick rising major arpeggio.</summary>
    public static AudioClip Exito(int toma) =>
        Arpegio(new SoundBuilder(0.6f, Frecuencia), 0f, 0.08f, 0.42f, Tonos[toma],
        [523f, 659f, 784f], toma).Build($"Éxito {toma + 1}", 0.55f);

    /// <summary>Two notes sinking, the second a minor third below.</summary>
    public static AudioClip Fracaso(int toma) => new SoundBuilder(0.75f, Frecuencia)
        .Add(new Note(0f, 0.3f, 392f * Tonos[toma], 1f)
        {
            Wave = Waveform.Triangle, Decay = 4f, Glide = 0.98f,
            Overtone = Brillos[toma]
        })
        .Add(new Note(0.18f, 0.55f, 311f * Tonos[toma], 1f)
        {
            Wave = Waveform.Triangle, Decay = 4f, Glide = 0.96f,
            Overtone = Brillos[toma]
        })
        .Add(new Note(0.18f, 0.55f, 155.5f * Tonos[toma], 0.5f) { Decay = 3f })
        .Build($"Fracaso {toma + 1}", 0.5f);

    /// <summary>A fanfare: a climbing arpeggio, a held chord, and sparkles over it.</summary>
    public static AudioClip Celebracion(int toma)
    {
        var tono = Tonos[toma];
        var sonido =
            Arpegio(new SoundBuilder(1.6f, Frecuencia), 0f, 0.09f, 0.3f, tono, [523f, 659f, 784f, 1047f], toma);
        foreach (var nota in (ReadOnlySpan<float>)[523f, 659f, 784f, 1047f])
            sonido.Add(new Note(0.36f, 1.2f, nota * tono, 0.6f)
            {
                Wave = Waveform.Triangle, Attack = 0.02f,
                Decay = 2.5f, Release = 0.2f
            });
        var azar = new SeededRandom(51 + toma);
        for (var i = 0; i < 7; i++)
            sonido.Add(new Note(0.4f + 0.13f * i, 0.25f, azar.Range(2000f, 3400f), 0.25f) { Decay = 18f });
        return sonido.Build($"Celebración {toma + 1}", 0.6f);
    }

    /// <summary>The die hitting the board: a short, damped noise burst with a knock in it.</summary>
    public static AudioClip GolpeDado(int toma)
    {
        var segundos = 0.06f + 0.02f * toma;
        return new SoundBuilder(segundos, Frecuencia)
            .Noise(0f, segundos, 0.6f, 60f, 0f, new SeededRandom(11 + toma))
            .Add(new Note(0f, segundos, 180f + 60f * toma, 0.4f) { Decay = 60f, Attack = 0.001f })
            .Build($"Golpe {toma + 1}", 0.8f);
    }

    private static Note Campana(float inicio, float segundos, float frecuencia, float nivel, int toma) =>
        new(inicio, segundos, frecuencia, nivel)
        {
            Wave = Waveform.Triangle, Decay = 9f,
            Overtone = 0.2f + Brillos[toma]
        };

    private static SoundBuilder Arpegio(SoundBuilder sonido, float inicio, float entreNotas, float segundos, float tono,
        ReadOnlySpan<float> notas, int toma)
    {
        for (var i = 0; i < notas.Length; i++)
            sonido.Add(new Note(inicio + entreNotas * i, segundos, notas[i] * tono, 1f)
            {
                Wave = Waveform.Triangle, Decay = 6f, Overtone = Brillos[toma], Release = 0.05f,
            });
        return sonido;
    }
}
