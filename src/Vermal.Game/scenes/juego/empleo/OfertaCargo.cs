using Vermal.Game.Careers.Catalogue;
using Vermal.Scenes.Juego.Decisiones;

namespace Vermal.Scenes.Juego.Empleo;

/// <summary>
/// A job offered by a company or the employment agency: apply for it (when it leaves an hour free) or let it go. A
/// selected applicant is hired with <paramref name="LanzamientoMinimo"/> or more on the die;
/// <paramref name="AumentoTitulo"/> is what the player's title would add to its salary there.
/// </summary>
public sealed record OfertaCargo(
    Cargo Cargo, bool DeAgencia, float Probabilidad, int LanzamientoMinimo, int HorasEnUso, int HorasMaximas,
    Impedimento Impedimento, int AumentoTitulo)
    : Pregunta(OpcionesFijas.Oferta(Impedimento))
{
    /// <summary>The player's education level while deciding.</summary>
    public NivelFormacion Nivel { get; init; }
}
