namespace Vermal.Game.Events;

/// <summary>
/// What an eventuality does to the player, whether it befalls them as it is or through the option they chose: hours on
/// one held position, money to that position's salary or to the savings, and a jump of the pawn.
/// </summary>
public interface IEfectoEventualidad
{
    int AumentoHoras { get; }

    Eventualidad.TipoAumento TipoAumentoDinero { get; }

    int AumentoDinero { get; }

    bool AfectaPosicion { get; }

    int IndicePosicion { get; }
}
