using Vermal.Scenes.Juego.Decisiones;

namespace Vermal.Scenes.Juego.Negocio;

/// <summary>
/// Whether to sell the business, with what the sale pays and what the business gives up: its monthly result and the
/// hours it takes. Accepting sells; declining keeps it.
/// </summary>
public sealed record ConfirmacionVenta(
    string Sector, int Valor, int Beneficio, int Horas, int? MesesRestantes) : Pregunta(OpcionesFijas.Oferta(
    Impedimento.Ninguno));
