using Vermal.Game.Money;

namespace Vermal.Game.Events;

/// <summary>
/// One way of answering an eventuality: the same effects an eventuality can have, plus a debt it brings and the turns
/// the eventuality then stays out of the draw.
/// </summary>
public sealed class OpcionEventualidad : IEfectoEventualidad
{
    /// <summary>The option's button.</summary>
    public string Texto { get; init; } = string.Empty;

    public int AumentoHoras { get; init; }

    public Eventualidad.TipoAumento TipoAumentoDinero { get; init; } = Eventualidad.TipoAumento.Ahorros;

    public int AumentoDinero { get; init; }

    public bool AfectaPosicion { get; init; }

    public int IndicePosicion { get; init; }

    /// <summary>The debt taking this option brings; none for most.</summary>
    public CondicionesDeuda? Deuda { get; init; }

    /// <summary>Turns the eventuality stays out of the draw after this answer; 0 keeps the draw's own range.</summary>
    public int TurnosFuera { get; init; }

    /// <summary>Changes nothing: it turns the eventuality down.</summary>
    public bool EsRechazo => AumentoHoras <= 0 && AumentoDinero == 0 && !AfectaPosicion && Deuda is null;

    /// <summary>Takes money from the savings now.</summary>
    public int Costo => TipoAumentoDinero == Eventualidad.TipoAumento.Ahorros && AumentoDinero < 0
        ? SumaSaturada.Saturar(-(long)AumentoDinero)
        : 0;

    /// <summary>An hour of the day stays free after its hours, as for an eventuality that adds hours.</summary>
    public bool CabeEnElDia(int horasEnUso, int horasMaximas) =>
        AumentoHoras <= 0 || (long)horasMaximas - AumentoHoras - horasEnUso > 0;

    /// <summary>What it takes from the savings is there: a payment the player cannot make is not offered.</summary>
    public bool SePuedePagar(int dinero) => dinero >= Costo;
}
