using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Estudios;
using Vermal.Scenes.Juego.Eventualidades;
using Vermal.Scenes.Juego.Negocio;

namespace Vermal.Simulation.Autoplay;

/// <summary>
/// How a careful player weighs an option it could take: money spent must leave a reserve, and a business is founded
/// only out of savings that, beyond that reserve, carry its first months of loss. An option that can be taken already
/// leaves an hour free.
/// </summary>
public static class CriterioPrudente
{
    /// <summary>About four months of the smallest monthly costs.</summary>
    public const int Reserva = 600;

    /// <summary>A new business loses its base cost every month until an improvement brings it to break-even.</summary>
    public const int MesesDePerdida = 6;

    public static bool Conviene(Pregunta pregunta, Opcion opcion) => pregunta switch
    {
        EleccionCurso eleccion when opcion.Rol == RolOpcion.Elegir =>
            eleccion.Dinero - eleccion.Cursos[opcion.Elemento].Costo >= Reserva,
        OfertaCursoLaboral oferta when opcion.Rol == RolOpcion.Aceptar => oferta.Dinero - oferta.Curso.Costo >= Reserva,
        EleccionSector eleccion when opcion.Rol == RolOpcion.Elegir => Fundable(eleccion, opcion.Elemento),
        EventualidadConOpciones eventualidad => CriterioEventualidad.Conviene(eventualidad, opcion),
        _ => true,
    };

    private static bool Fundable(EleccionSector eleccion, int indice)
    {
        var sector = eleccion.Sectores[indice];
        return eleccion.Dinero - sector.InversionInicial >= Reserva + MesesDePerdida * sector.CostoBaseEmprendimiento;
    }
}
