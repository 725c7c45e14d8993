using Vermal.Engine.Audio;

namespace Vermal.Visual.Sonido;

/// <summary>
/// A calm background loop made in code: four soft chords under a slow plucked arpeggio. It is built in a looping
/// buffer, so the tails of the last chord sound on into the first and the loop has no seam.
/// </summary>
public static class MusicaFondo
{
    public const string Nombre = "Música";
    public const float SegundosPorAcorde = 4f;
    private const float Nivel = 0.3f;

    // Cmaj7, Am7, Fmaj7 and G6, in Hz, low to high.
    private static readonly float[][] Acordes =
    [
        [130.8f, 164.8f, 196f, 246.9f],
        [110f, 130.8f, 164.8f, 196f],
        [87.3f, 110f, 130.8f, 164.8f],
        [98f, 123.5f, 146.8f, 164.8f],
    ];

    // Which chord note each eighth of a chord plucks, two octaves up.
    private static readonly int[] Patron = [0, 1, 2, 3, 2, 1, 2, 3];

    public static float Segundos => Acordes.Length * SegundosPorAcorde;

    public static AudioClip Crear(int frecuencia = EfectosSonoros.Frecuencia)
    {
        var musica = new SoundBuilder(Segundos, frecuencia, loop: true);
        var octavo = SegundosPorAcorde / Patron.Length;
        for (var a = 0; a < Acordes.Length; a++)
        {
            var inicio = a * SegundosPorAcorde;
            foreach (var nota in Acordes[a])
                musica.Add(new Note(inicio, SegundosPorAcorde + 1.2f, nota, 0.22f)
                {
                    Attack = 1.2f, Release = 1.4f, Overtone = 0.12f,
                });
            for (var i = 0; i < Patron.Length; i++)
                musica.Add(new Note(inicio + i * octavo, 1.4f, Acordes[a][Patron[i]] * 4f, 0.16f)
                {
                    Wave = Waveform.Triangle, Attack = 0.01f, Decay = 3f, Release = 0.3f,
                });
        }
        return musica.Build(Nombre, Nivel);
    }
}
