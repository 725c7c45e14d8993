namespace Vermal.Scenes.Juego.Decisiones;

/// <summary>
/// A port that tells each answer as it is given: the question and the place of the option taken. Whatever the kind of
/// question, its answers are heard with no new code.
/// </summary>
public interface IPuertoRespondido
{
    /// <summary>Adds a listener, heard before the flow goes on with the answer.</summary>
    void AlResponderCada(Action<Pregunta, int> oyente);
}
