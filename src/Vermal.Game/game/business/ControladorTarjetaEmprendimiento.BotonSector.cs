/*
 * Ties one button's widgets to the sector it offers. The card's ActualizarEstadoBotonesSector
 * reads these references and writes the texts and the usable state, so a new sector shows only
 * after the next refresh.
 */
using Vermal.Engine.UI;

namespace Vermal.Game.Business;

public partial class ControladorTarjetaEmprendimiento
{
    /// <summary>One sector's button on the card, with the labels for its name and cost.</summary>
    public class BotonSector
    {
        internal Button? _botonInteraccion;
        internal Label? _etiquetaSector;
        internal Label? _etiquetaCosto;
        /// <summary>
        /// Null blanks both labels and leaves the button unusable at the next refresh.
        /// </summary>
        internal SectorEmprendimiento? _sectorAsociado;

        public Button? BotonInteraccion
        {
            get => _botonInteraccion;
            set => _botonInteraccion = value;
        }

        public Label? EtiquetaSector
        {
            get => _etiquetaSector;
            set => _etiquetaSector = value;
        }

        public Label? EtiquetaCosto
        {
            get => _etiquetaCosto;
            set => _etiquetaCosto = value;
        }

        public SectorEmprendimiento? SectorAsociado
        {
            get => _sectorAsociado;
            set => _sectorAsociado = value;
        }
    }
}
