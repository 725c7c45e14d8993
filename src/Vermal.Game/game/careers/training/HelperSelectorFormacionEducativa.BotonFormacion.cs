using Vermal.Engine.Objects;
using Vermal.Engine.UI;
using Vermal.Game.Careers.Catalogue;
using Vermal.Ui.Texts;

namespace Vermal.Game.Careers.Training;

public partial class HelperSelectorFormacionEducativa
{
    /// <summary>One entry of the card: its button, its two labels and the course it enrols in.</summary>
    public class BotonFormacion
    {
        internal Button? _boton;
        internal Label? _etiquetaNombreFormacion;
        internal Label? _etiquetaCosto;
        internal Formacion? _formacion;

        public Button? Boton
        {
            get => _boton;
            set => _boton = value;
        }

        public Label? EtiquetaNombreFormacion
        {
            get => _etiquetaNombreFormacion;
            set => _etiquetaNombreFormacion = value;
        }

        public Label? EtiquetaCosto
        {
            get => _etiquetaCosto;
            set => _etiquetaCosto = value;
        }

        public Formacion? Formacion
        {
            get => _formacion;
            set => _formacion = value;
        }

        /// <summary>
        /// True when the entry is incomplete, which ends the card's walk; it says nothing of being usable.
        /// </summary>
        public bool EsValido() =>
            !EngineObject.Exists(_formacion) || !EngineObject.Exists(_boton)
            || !EngineObject.Exists(_etiquetaCosto) || !EngineObject.Exists(_etiquetaNombreFormacion);

        public void ActualizarEtiqueta()
        {
            if (!EngineObject.Exists(_etiquetaCosto) || !EngineObject.Exists(_formacion)) return;
            if (EngineObject.Exists(_etiquetaNombreFormacion)) _etiquetaNombreFormacion!.Text = _formacion!.Nombre;
            _etiquetaCosto!.Text = "Costo " + Moneda.Texto(_formacion!.Costo);
        }
    }
}
