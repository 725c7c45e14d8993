using Vermal.Game.Business;
using Vermal.Scenes.Juego.Decisiones;

namespace Vermal.Scenes.Juego.Negocio;

/// <summary>
/// The sectors a business can be founded in, each open only when the money reaches its investment; the card lists its
/// closing choice first, then the sectors in the catalogue's order. The hours are those the new business takes; each
/// sector comes with what its improvement throws bring on average; the sale is what selling it later pays (a share of
/// the investment and months of profit); the months are those left of a career with an end.
/// </summary>
public sealed record EleccionSector(
    SectorEmprendimiento[] Sectores, PronosticoMejora[] Pronosticos, int Dinero, int HorasNegocio, int? MesesRestantes,
    Opcion[] Opciones) : Pregunta(Opciones)
{
    public float ParteInversionVenta { get; init; }

    public int MesesBeneficioVenta { get; init; }

    public static EleccionSector De(SectorEmprendimiento[] sectores, int dinero, int horasNegocio,
        int? mesesRestantes = null)
    {
        var opciones = new Opcion[sectores.Length + 1];
        opciones[0] = new Opcion(RolOpcion.Declinar);
        for (var i = 0; i < sectores.Length; i++)
            opciones[i + 1] = Opcion.Si(RolOpcion.Elegir,
                dinero >= sectores[i].InversionInicial ? Impedimento.Ninguno : Impedimento.FaltaDinero, i);
        var pronosticos = Array.ConvertAll(sectores, s => PronosticoMejora.De(s.MejorasDisponiblesSector));
        return new EleccionSector(sectores, pronosticos, dinero, horasNegocio, mesesRestantes, opciones);
    }
}
