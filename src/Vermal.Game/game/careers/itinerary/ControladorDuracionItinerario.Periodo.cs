using Vermal.Game.Careers.Catalogue;

namespace Vermal.Game.Careers.Itinerary;

public partial class ControladorDuracionItinerario
{
    /// <summary>The running time of one occupation.</summary>
    public class Periodo<T> where T : class
    {
        public delegate void PeriodoDelegate(Periodo<T> periodo);

        public Periodo(T dato, int duracionDias)
        {
            Dato = dato;
            DuracionDias = duracionDias;
        }

        public event PeriodoDelegate? alFinalizar;

        public T Dato { get; }

        public int DuracionDias { get; }

        public int DiasTranscurridos { get; set; }

        /// <summary>
        /// Over once the elapsed days exceed the length; a course's length is shortened by its training bonus.
        /// </summary>
        public bool HaFinalizado() => DiasTranscurridos > DuracionVigente;

        /// <summary>The days left before the last one; on its last day an occupation has 0 left.</summary>
        public int DiasRestantes => Math.Max(0, DuracionVigente - DiasTranscurridos);

        private int DuracionVigente =>
            Dato is Formacion formacion ? DuracionDias - formacion.BonificacionDuracionDias : DuracionDias;

        /// <summary>Raises the end on every addition once over; whoever handles it unsubscribes.</summary>
        public void AumentarDias(int dias)
        {
            if (dias <= 0) return;
            DiasTranscurridos += dias;
            if (HaFinalizado()) alFinalizar?.Invoke(this);
        }
    }
}
