using Vermal.Game.Business;

namespace Vermal.Scenes.Juego.Negocio;

/// <summary>The business rules of one game: founding, found or improve, improvements, closing the card.</summary>
public sealed record ReglasEmprendimiento(
    ControladorEmprendimiento Emprendimiento,
    HelperDecisionEmprendimiento Decision,
    HelperMejoraEmprendimiento Mejora,
    HelperCancelarEmprender Cancelar)
{
    /// <summary>The questions of the business squares, and the sale asked for between turns.</summary>
    public FlujoEmprendimiento? Flujo { get; init; }
}
