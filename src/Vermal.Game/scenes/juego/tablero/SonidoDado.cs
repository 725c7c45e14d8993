/*
 * Synthesises the knock takes sample by sample, gives each its own source on one object, and hands
 * them to a group that varies volume and pitch and plays the source it selects.
 */
using NSUtilities;
using Vermal.Engine.Audio;
using Vermal.Engine;

namespace Game.Scenes;

/// <summary>The die's knock: a short, damped noise burst made in code, a few takes varied by an audio group.</summary>
public static class SonidoDado
{
    public const string Grupo = "Golpe dado";
    private const int Frecuencia = 22050;

    public static AudioGroup Crear(int tomas = 3)
    {
        var objeto = new GameObject(Grupo);
        var fuentes = new AudioSource?[tomas];
        // One generator serves the takes in turn, so each draws its noise from where the last one
        // stopped.
        var azar = new SeededRandom(11);
        for (var i = 0; i < tomas; i++)
        {
            var fuente = objeto.AddComponent<AudioSource>();
            // Later takes are longer and higher: 0.06 s at 180 Hz, 0.08 s at 240 Hz, 0.10 s at 300
            // Hz.
            fuente.Clip = Golpe($"Golpe {i + 1}", 0.06f + 0.02f * i, 180f + 60f * i, azar);
            fuentes[i] = fuente;
        }
        var grupo = objeto.AddComponent<AudioGroup>();
        grupo.Name = Grupo;
        grupo._sources = fuentes;
        grupo._volumeVariation = (0.55f, 0.9f);
        grupo._pitchVariation = (0.85f, 1.15f);
        grupo._selected.AddListener(fuente => fuente.Play());
        return grupo;
    }

    private static AudioClip Golpe(string nombre, float segundos, float tono, SeededRandom azar)
    {
        var muestras = new float[(int)(segundos * Frecuencia)];
        for (var i = 0; i < muestras.Length; i++)
        {
            var t = (float)i / Frecuencia;
            // Decay is fast: after 0.06 s about 3% is left, so the cut at the end is faint.
            var envolvente = MathF.Exp(-t * 60f);
            var ruido = azar.Range(-1f, 1f);
            var cuerpo = MathF.Sin(2f * MathF.PI * tono * t);
            // The weights add up to 1, so samples stay within ±0.8.
            muestras[i] = (0.6f * ruido + 0.4f * cuerpo) * envolvente * 0.8f;
        }
        return AudioClip.FromSamples(nombre, muestras, Frecuencia);
    }
}
