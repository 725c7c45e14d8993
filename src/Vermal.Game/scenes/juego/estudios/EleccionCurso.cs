using Vermal.Game.Careers.Catalogue;
using Vermal.Scenes.Juego.Decisiones;

namespace Vermal.Scenes.Juego.Estudios;

/// <summary>
/// The courses of an educational institution, each open only when it raises the level beyond the player's and beyond
/// the courses the player already follows, the player holds the level it asks for, it is affordable and it leaves an
/// hour free; the card lists its closing choice first, then the courses in the institution's order.
/// <paramref name="EnCurso"/> is the highest level the courses under way lead to.
/// </summary>
public sealed record EleccionCurso(
    Formacion[] Cursos, NivelFormacion Nivel, NivelFormacion EnCurso, int Dinero, int HorasEnUso, int HorasMaximas,
    int? DiasRestantes, Opcion[] Opciones) : Pregunta(Opciones)
{
    public static EleccionCurso De(Formacion?[] oferta, NivelFormacion nivel, NivelFormacion enCurso, int dinero,
        int horasEnUso, int horasMaximas, int? diasRestantes)
    {
        var cursos = Array.FindAll(oferta, c => c is not null)!;
        var opciones = new Opcion[cursos.Length + 1];
        opciones[0] = new Opcion(RolOpcion.Declinar);
        for (var i = 0; i < cursos.Length; i++)
            opciones[i + 1] = Opcion.Si(RolOpcion.Elegir, Impedimento(cursos[i]!, nivel, enCurso, dinero, horasEnUso,
                horasMaximas), i);
        return new EleccionCurso(cursos!, nivel, enCurso, dinero, horasEnUso, horasMaximas, diasRestantes, opciones);
    }

    /// <summary>The highest level the educational courses under way lead to; none without one.</summary>
    public static NivelFormacion NivelEnCurso(Formacion[] cursos)
    {
        var nivel = NivelFormacion.SinFormacion;
        foreach (var curso in cursos)
            if (curso.Tipo == Formacion.TipoInstitucion.Educativa && curso.MejoraFormacion > nivel)
                nivel = curso.MejoraFormacion;
        return nivel;
    }

    /// <summary>The first thing that keeps a course from being taken, in the order the card tells it.</summary>
    public static Impedimento Impedimento(Formacion curso, NivelFormacion nivel, NivelFormacion enCurso, int dinero,
        int horasEnUso, int horasMaximas)
    {
        if (nivel >= curso.MejoraFormacion) return Decisiones.Impedimento.NivelAlcanzado;
        // A second course to a level already on its way would only cost.
        if (enCurso >= curso.MejoraFormacion) return Decisiones.Impedimento.YaEnCurso;
        if (nivel < curso.NivelRequerido) return Decisiones.Impedimento.FaltaNivelPrevio;
        if (dinero < curso.Costo) return Decisiones.Impedimento.FaltaDinero;
        // At least one hour of the day always stays free.
        if (curso.CargaHoraria >= horasMaximas - horasEnUso) return Decisiones.Impedimento.SinHoraLibre;
        return Decisiones.Impedimento.Ninguno;
    }
}
