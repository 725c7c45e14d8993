namespace Vermal.Simulation.Autoplay;

/// <summary>How the autoplayer chooses among the buttons of a card.</summary>
public enum PoliticaJugador
{
    /// <summary>Any usable button, declining as often as accepting: it reaches every flow.</summary>
    AlAzar,

    /// <summary>Takes every offer, course and business it can; declines only when nothing else is usable.</summary>
    AceptarTodo,

    /// <summary>
    /// Takes what it can afford: it keeps a money reserve, leaves an hour free and founds a business only with
    /// savings; declines the rest.
    /// </summary>
    Prudente,
}
