using Vermal.Game.Business;
using Vermal.Scenes.Juego.Decisiones;

namespace Vermal.Scenes.Juego.Negocio;

/// <summary>
/// The sectors a business can be founded in, each open only when the money reaches its investment; the card lists its
/// closing choice first, then the sectors in the catalogue's order. The hours are those the new business takes.
/// </summary>
public sealed record EleccionSector(SectorEmprendimiento[] Sectores, int Dinero, int HorasNegocio, Opcion[] Opciones)
    : Pregunta(Opciones)
{
    public static EleccionSector De(SectorEmprendimiento[] sectores, int dinero, int horasNegocio)
    {
        var opciones = new Opcion[sectores.Length + 1];
        opciones[0] = new Opcion(RolOpcion.Declinar);
        for (var i = 0; i < sectores.Length; i++)
            opciones[i + 1] = Opcion.Si(RolOpcion.Elegir,
                dinero >= sectores[i].InversionInicial ? Impedimento.Ninguno : Impedimento.FaltaDinero, i);
        return new EleccionSector(sectores, dinero, horasNegocio, opciones);
    }
}
