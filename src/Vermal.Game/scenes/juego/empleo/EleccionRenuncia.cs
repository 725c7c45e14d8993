using Vermal.Game.Careers.Jobs;
using Vermal.Scenes.Juego.Decisiones;

namespace Vermal.Scenes.Juego.Empleo;

/// <summary>
/// Which job to leave, each with what leaving it gives up; the card lists its closing choice (keep working) first,
/// then the jobs held in the itinerary's order.
/// </summary>
public sealed record EleccionRenuncia(PerdidaRenuncia[] Cargos, Opcion[] Opciones) : Pregunta(Opciones)
{
    public static EleccionRenuncia De(PerdidaRenuncia[] cargos)
    {
        var opciones = new Opcion[cargos.Length + 1];
        opciones[0] = new Opcion(RolOpcion.Declinar);
        for (var i = 0; i < cargos.Length; i++) opciones[i + 1] = new Opcion(RolOpcion.Elegir, Elemento: i);
        return new EleccionRenuncia(cargos, opciones);
    }
}
