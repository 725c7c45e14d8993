using Vermal.Game.Careers.Catalogue;
using Vermal.Scenes.Juego.Decisiones;

namespace Vermal.Scenes.Juego.Empleo;

/// <summary>
/// A job offered by a company or the employment agency: apply for it (when it leaves an hour free) or let it go.
/// </summary>
public sealed record OfertaCargo(
    Cargo Cargo, bool DeAgencia, float Probabilidad, int HorasEnUso, int HorasMaximas, Impedimento Impedimento)
    : Pregunta(OpcionesFijas.Oferta(Impedimento))
{
    /// <summary>The player's education level while deciding.</summary>
    public NivelFormacion Nivel { get; init; }
}
