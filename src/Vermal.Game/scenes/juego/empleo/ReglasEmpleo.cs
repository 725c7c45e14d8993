using Game.Controllers;
using Game.Helper;

namespace Game.Scenes;

/// <summary>The employment rules one game runs: finding a job on a square, applying, the hiring throw, the job's end.</summary>
public sealed record ReglasEmpleo(
    HelperEmpresaCasillaActual EmpresaActual,
    ControladorOfertaEmpleo Oferta,
    ControladorCargoAleatorio CargoAleatorio,
    HelperDecisionVinculacion DecisionVinculacion,
    ControladorAplicacionEmpleo Aplicacion,
    ControladorVinculacionLaboral Vinculacion,
    HelperFinalizacionCargo FinCargo);
