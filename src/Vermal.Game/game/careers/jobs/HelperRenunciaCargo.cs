using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Itinerary;

namespace Vermal.Game.Careers.Jobs;

/// <summary>
/// Leaves a job before its contract ends, as the player asks: it goes from the itinerary with its period, without the
/// last pay and without the rise in hiring chance a contract that runs out brings.
/// </summary>
public class HelperRenunciaCargo : Behaviour
{
    internal Itinerario? _itinerario;
    internal ControladorDuracionItinerario? _duracion;
    internal int _diasPorMes = 30;
    internal ControladorDuracionItinerario.CargoEvent _alRenunciar = new();

    /// <summary>What leaving each job held gives up, in the itinerary's order.</summary>
    public PerdidaRenuncia[] Perdidas()
    {
        if (!EngineObject.Exists(_itinerario)) return [];
        var cargos = _itinerario!.ObtenerCargos();
        var perdidas = new List<PerdidaRenuncia>(cargos.Length);
        foreach (var cargo in cargos)
            if (!perdidas.Exists(p => ReferenceEquals(p.Cargo, cargo))) perdidas.Add(Perdida(cargo));
        return perdidas.ToArray();
    }

    public PerdidaRenuncia Perdida(Cargo cargo)
    {
        var periodo = EngineObject.Exists(_duracion) ? _duracion!.ContratoDe(cargo) : null;
        var dias = Math.Max(0, cargo.DuracionDias - (periodo?.DiasTranscurridos ?? 0));
        var sueldo = Math.Max(0, cargo.ObtenerSalarioTotal());
        var meses = dias / Math.Max(1, _diasPorMes);
        return new PerdidaRenuncia(cargo, dias, (int)Math.Min(int.MaxValue, (long)sueldo * meses), sueldo);
    }

    /// <summary>False, and nothing changes, when the job is not held.</summary>
    public bool Renunciar(Cargo? cargo)
    {
        if (cargo is null || !EngineObject.Exists(_itinerario) || !_itinerario!.EnRegistro(cargo)) return false;
        while (_itinerario.EliminarOcupacion(cargo))
        {
        }
        if (EngineObject.Exists(_duracion)) _duracion!.QuitarContrato(cargo);
        _alRenunciar.Invoke(cargo);
        return true;
    }
}
