using Vermal.Core.Events.Values;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Catalogue.Events;

namespace Vermal.Game.Careers.Training;

/// <summary>
/// Fills the educational course card: an entry can be chosen only when its course raises the player's level, is
/// affordable and fits in the day.
/// </summary>
public partial class HelperSelectorFormacionEducativa : Behaviour
{
    internal ScriptableValueNivelFormacion? _nivelFormacion;
    internal ScriptableValueInt? _dinero;
    internal BotonFormacion?[] _botonesFormacion = [];
    internal int _horasMaximas = 16;

    /// <summary>Kept current by content from the published hours in use.</summary>
    public int CargaHorariaActual { get; set; }

    public void EvaluarOpcionesFormacion()
    {
        if (!EngineObject.Exists(_nivelFormacion) || !EngineObject.Exists(_dinero)) return;
        FiltrarInteraccionBotones(_nivelFormacion!.Value);
    }

    /// <summary>The walk stops at the first incomplete entry; the entries after it are left as they are.</summary>
    public void FiltrarInteraccionBotones(NivelFormacion tipoFormacionActual)
    {
        foreach (var boton in _botonesFormacion)
        {
            if (boton is null || boton.EsValido()) return;
            boton.ActualizarEtiqueta();
            var formacion = boton.Formacion!;
            boton.Boton!.Interactable = NivelFormacionPermitido(formacion.MejoraFormacion, tipoFormacionActual)
                                        && DineroDisponible(formacion)
                                        && TiempoFormacionDisponible(formacion);
        }
    }

    public bool NivelFormacionPermitido(NivelFormacion nivelFormacionBoton, NivelFormacion nivelFormacionActual) =>
        nivelFormacionActual < nivelFormacionBoton;

    public bool DineroDisponible(Formacion formacion) =>
        EngineObject.Exists(_dinero) && _dinero!.Value >= formacion.Costo;

    public bool TiempoFormacionDisponible(Formacion formacion) => HorasDisponibles(formacion.CargaHoraria);

    /// <summary>Strict, as the hour budget: at least one hour stays free.</summary>
    public bool HorasDisponibles(int cargaHoraria) => cargaHoraria < _horasMaximas - CargaHorariaActual;
}
