using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Game.Careers.Itinerary;

namespace Vermal.Game.Board.Hours;

/// <summary>The player's daily hour budget; the hours in use are always summed afresh from the itinerary.</summary>
public class ControladorTiempo : Behaviour
{
    // Dependencies
    internal Itinerario? _itinerario;

    /// <summary>The hours of the player's day; the texts that quote it read it here.</summary>
    public const int HorasPorDia = 16;

    // Settings
    internal int _horasMaximas = HorasPorDia;

    public int DiasTranscurridos { get; set; }

    public int CargaHorariaTotal
    {
        get
        {
            if (!EngineObject.Exists(_itinerario)) return 0;
            // The same occupations as ObtenerOcupaciones, summed in place: the display reads this while idle.
            var total = 0;
            foreach (var cargo in _itinerario!._cargos) total += cargo.CargaHoraria;
            foreach (var formacion in _itinerario._formaciones) total += formacion.CargaHoraria;
            if (_itinerario.EmprendimientoFuncional()) total += _itinerario._emprendimiento!.CargaHoraria;
            return total;
        }
    }

    public int ObtenerHorasRestantes() => _horasMaximas - CargaHorariaTotal;

    /// <summary>Strict: at least one hour of the day always stays free.</summary>
    public bool HayCargaDisponible(int carga) => _horasMaximas - carga - CargaHorariaTotal > 0;
}
