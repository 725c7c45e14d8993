using Vermal.Game.Careers.Training;
using Vermal.Ui.Kit;
using Vermal.Ui.Texts;

namespace Vermal.Scenes.Juego.Estudios;

/// <summary>The training flow's cards: the educational offer, and the texts it writes on the shared cards.</summary>
public sealed record TarjetasFormacion(
    Tarjetas.Piezas SelectorEducativo,
    HelperSelectorFormacionEducativa Selector,
    HelperInformacionFormacionLaboral InfoFormacion,
    HelperInformacionBonificacionFormacion InfoBonificacion);
