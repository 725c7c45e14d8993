using Vermal.Game.Board.Markers;
using Vermal.Game.Careers.Jobs;

namespace Vermal.Scenes.Juego.Empleo;

/// <summary>
/// The employment rules of one game: a square's job, applying, the hiring throw, what the title adds, the job's end.
/// </summary>
public sealed record ReglasEmpleo(
    HelperEmpresaCasillaActual EmpresaActual,
    ControladorOfertaEmpleo Oferta,
    ControladorCargoAleatorio CargoAleatorio,
    HelperDecisionVinculacion DecisionVinculacion,
    ControladorAplicacionEmpleo Aplicacion,
    ControladorVinculacionLaboral Vinculacion,
    HelperAumentoTitulo AumentoTitulo,
    HelperFinalizacionCargo FinCargo);
