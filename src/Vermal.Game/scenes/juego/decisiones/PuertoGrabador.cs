using Vermal.Game.Alternativas;

namespace Vermal.Scenes.Juego.Decisiones;

/// <summary>
/// Any port, with every answer kept as it passes: the kind of question and the place of the option taken, so a kind
/// of question added later is kept, and can be answered otherwise, with no new code.
/// </summary>
public sealed class PuertoGrabador(IPuertoDecisiones interior, GrabacionSuerte grabacion) : IPuertoDecisiones
{
    public IPuertoDecisiones Interior => interior;

    public GrabacionSuerte Grabacion => grabacion;

    public bool SinPreguntas => interior.SinPreguntas;

    /// <summary>The port that answers, under the recording.</summary>
    public static IPuertoDecisiones Desnudo(IPuertoDecisiones? puerto) =>
        puerto is PuertoGrabador grabador ? grabador.Interior : puerto!;

    public void Preguntar(Pregunta pregunta, Action<Opcion> alResponder) =>
        interior.Preguntar(pregunta, opcion =>
        {
            grabacion.AnotarRespuesta(pregunta.GetType().Name, Array.IndexOf(pregunta.Opciones, opcion));
            alResponder(opcion);
        });

    public void AlQuedarLibre(Action continuar) => interior.AlQuedarLibre(continuar);
}
