using Game.Data;
using Vermal.Engine;

namespace Game.Controllers;

/// <summary>The player's daily hour budget; the hours in use are always summed afresh from the itinerary.</summary>
public class ControladorTiempo : Behaviour
{
    // Dependencies
    internal Itinerario? _itinerario;

    // Settings
    internal int _horasMaximas = 16;

    public int DiasTranscurridos { get; set; }

    public int CargaHorariaTotal
    {
        get
        {
            if (!EngineObject.Exists(_itinerario)) return 0;
            var total = 0;
            foreach (var ocupacion in _itinerario!.ObtenerOcupaciones()) total += ocupacion.CargaHoraria;
            return total;
        }
    }

    public int ObtenerHorasRestantes() => _horasMaximas - CargaHorariaTotal;

    /// <summary>Strict: at least one hour of the day always stays free.</summary>
    public bool HayCargaDisponible(int carga) => _horasMaximas - carga - CargaHorariaTotal > 0;
}
