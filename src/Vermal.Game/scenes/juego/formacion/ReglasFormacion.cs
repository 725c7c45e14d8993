using Game.Controllers;
using Game.Helper;

namespace Game.Scenes;

/// <summary>The training rules one game runs: enrolment and payment, the kind of institution, the bonus, the end.</summary>
public sealed record ReglasFormacion(
    ControladorFormacion Formacion,
    HelperActivacionTarjetaFormacion Activacion,
    HelperBonificacionFormacion Bonificacion,
    HelperFinalizacionFormacion FinFormacion);
