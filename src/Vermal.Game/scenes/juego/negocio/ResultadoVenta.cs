using Vermal.Scenes.Juego.Decisiones;

namespace Vermal.Scenes.Juego.Negocio;

/// <summary>The business is sold: the sector and what the sale paid.</summary>
public sealed record ResultadoVenta(string Sector, int Valor) : Pregunta(OpcionesFijas.Seguir);
