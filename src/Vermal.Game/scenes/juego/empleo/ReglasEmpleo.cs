using Vermal.Game.Board.Markers;
using Vermal.Game.Careers.Jobs;

namespace Vermal.Scenes.Juego.Empleo;

/// <summary>
/// The employment rules of one game: a square's job, applying, the hiring throw, what the title adds, the job's end,
/// and leaving one.
/// </summary>
public sealed record ReglasEmpleo(
    HelperEmpresaCasillaActual EmpresaActual,
    ControladorOfertaEmpleo Oferta,
    ControladorCargoAleatorio CargoAleatorio,
    HelperDecisionVinculacion DecisionVinculacion,
    ControladorAplicacionEmpleo Aplicacion,
    ControladorVinculacionLaboral Vinculacion,
    HelperAumentoTitulo AumentoTitulo,
    HelperFinalizacionCargo FinCargo)
{
    /// <summary>Leaving a job before its contract ends, and the question that asks which.</summary>
    public HelperRenunciaCargo? Renuncia { get; init; }

    public FlujoRenuncia? FlujoRenuncia { get; init; }
}
