/*
 * Pairs a span of die results with a set of improvements. PaqueteMejora.ElegirRango calls
 * EstaEnRango on each range in turn and stops at the first match.
 */
namespace Vermal.Game.Business;

public partial class PaqueteMejora
{
    /// <summary>The improvements drawn from when a die result falls between both bounds, both included.</summary>
    public class RangoMejora
    {
        internal ConjuntoMejoraEmprendimiento? _mejoras;
        /// <summary>
        /// x is the lower bound, y the upper.
        /// </summary>
        internal (int x, int y) _rango;

        public ConjuntoMejoraEmprendimiento? Mejoras
        {
            get => _mejoras;
            set => _mejoras = value;
        }

        public int RangoMin
        {
            get => _rango.x;
            set => _rango.x = value;
        }

        public int RangoMax
        {
            get => _rango.y;
            set => _rango.y = value;
        }

        /// <summary>
        /// Bounds 2 and 4 accept 2, 3 and 4; a minimum above the maximum accepts nothing.
        /// </summary>
        public bool EstaEnRango(int lanzamiento) => RangoMin <= lanzamiento && lanzamiento <= RangoMax;
    }
}
