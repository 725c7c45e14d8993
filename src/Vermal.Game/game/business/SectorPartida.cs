using Vermal.Game.Goals;
using Vermal.Game.Storage;

namespace Vermal.Game.Business;

/// <summary>
/// The founded business's sector, under its own key beside the save so the saved game stays as it is; a restored
/// business draws its improvements from its own sector. A save from before, or a sector this catalogue lacks, draws
/// from the first sector, as such saves always did.
/// </summary>
public static class SectorPartida
{
    public const string Llave = "sector";

    private const string Que = "el sector del emprendimiento";

    public static void Recordar(AlmacenPartida almacen, SectorEmprendimiento sector) =>
        TextoGuardado.Escribir(almacen, Llave, new SectorGuardado { Sector = sector.Nombre ?? string.Empty },
            NegocioJsonContext.Default.SectorGuardado, Que);

    public static SectorEmprendimiento? Leer(AlmacenPartida almacen, SectorEmprendimiento[] sectores)
    {
        var guardado = TextoGuardado.Leer(almacen, Llave, NegocioJsonContext.Default.SectorGuardado, Que);
        if (guardado is null || string.IsNullOrEmpty(guardado.Sector)) return sectores.FirstOrDefault();
        var sector = Array.Find(sectores, s => s.Nombre == guardado.Sector);
        if (sector is null)
            almacen.Log.Warning($"Sector de emprendimiento desconocido ({guardado.Sector}); se usa el primero.");
        return sector ?? sectores.FirstOrDefault();
    }
}
