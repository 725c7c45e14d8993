namespace Vermal.Game.Alternativas;

/// <summary>
/// A career's luck and choices as the save keeps them: its seed, the die's faces in order, every answer in order, and
/// how far each stream of draws had gone, so a continued game draws on where it stopped.
/// </summary>
public sealed class SuerteGuardada
{
    private int[]? _caras;
    private RespuestaGrabada[]? _respuestas;
    private int[] _carasVistas = [];
    private RespuestaGrabada[] _respuestasVistas = [];
    private int _cuentaCaras;
    private int _cuentaRespuestas;

    public int semilla { get; set; }

    public int[] caras
    {
        get => _caras ??= _carasVistas[.._cuentaCaras];
        set => _caras = value ?? [];
    }

    public RespuestaGrabada[] respuestas
    {
        get => _respuestas ??= _respuestasVistas[.._cuentaRespuestas];
        set => _respuestas = SinVacios(value);
    }

    public int[] tomas { get; set => field = value ?? []; } = [];

    /// <summary>
    /// The turns after which the player left and later continued the game: a game loaded again keeps only what its
    /// save holds, so the career is played again with the same breaks.
    /// </summary>
    public int[] continuaciones { get; set => field = value ?? []; } = [];

    /// <summary>
    /// The first faces and answers of lists that only grow: they are copied when read, so a game captured every turn
    /// and written only now and then copies them only when written, wherever that runs.
    /// </summary>
    internal static SuerteGuardada De(int semilla, int[] caras, int cuentaCaras, RespuestaGrabada[] respuestas,
        int cuentaRespuestas, int[] tomas, int[] continuaciones) => new()
        {
            semilla = semilla,
            _carasVistas = caras,
            _cuentaCaras = cuentaCaras,
            _respuestasVistas = respuestas,
            _cuentaRespuestas = cuentaRespuestas,
            tomas = tomas,
            continuaciones = continuaciones,
        };

    // A stored text may hold null for the list or for an entry; neither is an answer.
    private static RespuestaGrabada[] SinVacios(RespuestaGrabada[]? respuestas) =>
        respuestas is null ? [] : Array.FindAll(respuestas, r => r is not null);
}
