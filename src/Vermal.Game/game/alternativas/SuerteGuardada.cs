namespace Vermal.Game.Alternativas;

/// <summary>
/// A career's luck and choices as the save keeps them: its seed, the die's faces in order, every answer in order, and
/// how far each stream of draws had gone, so a continued game draws on where it stopped.
/// </summary>
public sealed class SuerteGuardada
{
    public int semilla { get; set; }

    public int[] caras { get; set => field = value ?? []; } = [];

    public RespuestaGrabada[] respuestas { get; set => field = SinVacios(value); } = [];

    public int[] tomas { get; set => field = value ?? []; } = [];

    /// <summary>
    /// The turns after which the player left and later continued the game: a game loaded again keeps only what its
    /// save holds, so the career is played again with the same breaks.
    /// </summary>
    public int[] continuaciones { get; set => field = value ?? []; } = [];

    // A stored text may hold null for the list or for an entry; neither is an answer.
    private static RespuestaGrabada[] SinVacios(RespuestaGrabada[]? respuestas) =>
        respuestas is null ? [] : Array.FindAll(respuestas, r => r is not null);
}
