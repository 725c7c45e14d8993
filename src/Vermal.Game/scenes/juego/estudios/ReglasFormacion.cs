using Vermal.Game.Careers.Training;

namespace Vermal.Scenes.Juego.Estudios;

/// <summary>The training rules of one game: enrolment and payment, the institution's kind, bonus, end, title.</summary>
public sealed record ReglasFormacion(
    ControladorFormacion Formacion,
    HelperActivacionTarjetaFormacion Activacion,
    HelperBonificacionFormacion Bonificacion,
    HelperFinalizacionFormacion FinFormacion,
    HelperTituloFormacion Titulo);
