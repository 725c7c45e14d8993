using Vermal.Core.Services.Audio;
using Vermal.Engine.Audio;
using Vermal.Engine.Scenes;

namespace Vermal.Visual.Sonido;

/// <summary>
/// Makes the game's sounds once per run: every effect's group under one audio master that outlives the scenes, and the
/// background music, looping from the first scene on. The samples are the same in every run, so they are made once per
/// process and each world gets its own clips of them.
/// </summary>
public static class BancoSonidos
{
    private sealed record Grupo(string Nombre, Func<int, AudioClip> Toma, (float, float) Volumen, (float, float) Tono);

    private static readonly (float, float) VolumenComun = (0.85f, 1f);
    private static readonly (float, float) TonoComun = (0.96f, 1.04f);

    private static readonly Grupo[] Grupos =
    [
        new(Sonidos.AbrirTarjeta, EfectosSonoros.AbrirTarjeta, VolumenComun, TonoComun),
        new(Sonidos.CerrarTarjeta, EfectosSonoros.CerrarTarjeta, VolumenComun, TonoComun),
        new(Sonidos.Paso, EfectosSonoros.Paso, (0.7f, 0.95f), (0.9f, 1.1f)),
        new(Sonidos.MonedaEntra, EfectosSonoros.MonedaEntra, VolumenComun, TonoComun),
        new(Sonidos.MonedaSale, EfectosSonoros.MonedaSale, VolumenComun, TonoComun),
        new(Sonidos.Exito, EfectosSonoros.Exito, VolumenComun, (0.98f, 1.02f)),
        new(Sonidos.Fracaso, EfectosSonoros.Fracaso, VolumenComun, (0.98f, 1.02f)),
        new(Sonidos.Celebracion, EfectosSonoros.Celebracion, (0.95f, 1f), (0.99f, 1.01f)),
        new(Sonidos.GolpeDado, EfectosSonoros.GolpeDado, (0.55f, 0.9f), (0.85f, 1.15f)),
    ];

    private static readonly Lazy<AudioClip[][]> Tomas = new(() => Array.ConvertAll(Grupos, TomasDe));
    private static readonly Lazy<AudioClip> Musica = new(() => MusicaFondo.Crear());

    /// <summary>Does nothing when the sounds are there already.</summary>
    public static void Instalar()
    {
        if (AudioMaster.SingletonInstance is not null) return;
        var objeto = new GameObject("Sonidos");
        // Inactive until filled in, so the master's Awake sees its groups wherever this is called from.
        objeto.SetActive(false);
        var grupos = new AudioGroup?[Grupos.Length];
        for (var i = 0; i < Grupos.Length; i++) grupos[i] = CrearGrupo(objeto.Transform, Grupos[i], Tomas.Value[i]);
        var maestro = objeto.AddComponent<AudioMaster>();
        maestro._audioGroups = grupos;

        var musica = new GameObject(MusicaFondo.Nombre).AddComponent<AudioSource>();
        musica.Transform.SetParent(objeto.Transform, false);
        musica.Clip = Copia(Musica.Value);
        musica.Channel = AudioChannel.Music;
        musica.Loop = true;
        musica.PlayOnAwake = true;
        objeto.SetActive(true);
    }

    private static AudioClip[] TomasDe(Grupo definicion)
    {
        var tomas = new AudioClip[EfectosSonoros.Tomas];
        for (var i = 0; i < tomas.Length; i++) tomas[i] = definicion.Toma(i);
        return tomas;
    }

    private static AudioClip Copia(AudioClip clip) => AudioClip.FromSamples(clip.Name, clip.Samples!, clip.SampleRate);

    private static AudioGroup CrearGrupo(Transform padre, Grupo definicion, AudioClip[] tomas)
    {
        var objeto = new GameObject(definicion.Nombre);
        objeto.Transform.SetParent(padre, false);
        var fuentes = new AudioSource?[tomas.Length];
        for (var i = 0; i < fuentes.Length; i++)
        {
            var fuente = objeto.AddComponent<AudioSource>();
            fuente.Clip = Copia(tomas[i]);
            fuentes[i] = fuente;
        }
        var grupo = objeto.AddComponent<AudioGroup>();
        grupo._sources = fuentes;
        grupo._volumeVariation = definicion.Volumen;
        grupo._pitchVariation = definicion.Tono;
        return grupo;
    }
}
