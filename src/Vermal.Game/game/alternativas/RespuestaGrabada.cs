namespace Vermal.Game.Alternativas;

/// <summary>One answer the player gave: the kind of question, the place of the option taken, and the month.</summary>
public sealed class RespuestaGrabada
{
    public string pregunta { get; set; } = string.Empty;

    public int opcion { get; set; }

    public int mes { get; set; }
}
