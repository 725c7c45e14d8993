using Vermal.Game.Careers.Catalogue;
using Vermal.Scenes.Juego.Decisiones;

namespace Vermal.Scenes.Juego.Estudios;

/// <summary>
/// A labour course an institution offers: enrol (free, when it leaves an hour free) or let it go. The money is what
/// the player has while deciding; <paramref name="ConEmpleo"/> whether a job is held now, which the course's raise
/// needs when it ends.
/// </summary>
public sealed record OfertaCursoLaboral(
    Formacion Curso, string Institucion, int Dinero, int HorasEnUso, int HorasMaximas, int? DiasRestantes,
    Impedimento Impedimento, bool ConEmpleo) : Pregunta(OpcionesFijas.Oferta(Impedimento));
