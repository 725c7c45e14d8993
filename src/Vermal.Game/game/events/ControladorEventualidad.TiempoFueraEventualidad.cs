/*
 * Counts the turns an eventuality sits out and raises an event once they are used up;
 * ControladorEventualidad advances it and drops it from its list on that event.
 */
namespace Vermal.Game.Events;

public partial class ControladorEventualidad
{
    /// <summary>One eventuality kept out of the draw, and the turns it has left.</summary>
    public class TiempoFueraEventualidad
    {
        public delegate void TiempoFueraEventualidadDelegate(TiempoFueraEventualidad tiempoFuera);

        public TiempoFueraEventualidad(Eventualidad eventualidad, int turnosFuera)
        {
            ReferenciaEventualidad = eventualidad;
            TurnosFuera = turnosFuera;
        }

        public Eventualidad ReferenciaEventualidad { get; set; }

        public int TurnosFuera { get; }

        public int TurnosTranscurridos { get; set; }

        public event TiempoFueraEventualidadDelegate? AlVencerTiempoFuera;

        public void AumentarTurnoTranscurrido()
        {
            TurnosTranscurridos++;
            // With 3 turns the third call raises it. Later calls would raise it again, so the
            // listener detaches itself.
            if (HaVencidoEventualidad()) AlVencerTiempoFuera?.Invoke(this);
        }

        public bool HaVencidoEventualidad() => TurnosTranscurridos >= TurnosFuera;
    }
}
