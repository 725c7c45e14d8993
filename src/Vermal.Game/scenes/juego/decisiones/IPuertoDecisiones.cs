namespace Vermal.Scenes.Juego.Decisiones;

/// <summary>
/// Where a flow asks the player and goes on with the answer. The window answers with the card the player pressed, the
/// balance simulator with a policy; the flows never know which. An answer never comes inside the call that asks, as a
/// press never comes inside the frame that opened its card.
/// </summary>
public interface IPuertoDecisiones
{
    /// <summary>Asks; <paramref name="alResponder"/> runs once, with the option chosen.</summary>
    void Preguntar(Pregunta pregunta, Action<Opcion> alResponder);

    /// <summary>
    /// Runs <paramref name="continuar"/> once every question asked has its answer and nothing moves on the board; never
    /// inside this call.
    /// </summary>
    void AlQuedarLibre(Action continuar);

    /// <summary>No question waits for its answer.</summary>
    bool SinPreguntas { get; }
}
