using Game.Controllers;
using Game.Helper;

namespace Game.Scenes;

/// <summary>The business rules of one game: founding, found or improve, improvements, closing the card.</summary>
public sealed record ReglasEmprendimiento(
    ControladorEmprendimiento Emprendimiento,
    HelperDecisionEmprendimiento Decision,
    HelperMejoraEmprendimiento Mejora,
    HelperCancelarEmprender Cancelar);
