namespace Game.Scenes;

/// <summary>How the autoplayer chooses among the buttons of a card.</summary>
public enum PoliticaJugador
{
    /// <summary>Any usable button, declining as often as accepting: it reaches every flow.</summary>
    AlAzar,

    /// <summary>Takes every offer, course and business it can; declines only when nothing else is usable.</summary>
    AceptarTodo,
}
