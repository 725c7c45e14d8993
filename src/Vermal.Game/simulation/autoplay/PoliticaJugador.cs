namespace Vermal.Simulation.Autoplay;

/// <summary>How the autoplayer chooses among the options of a question; each plays one path through the game.</summary>
public enum PoliticaJugador
{
    /// <summary>Any option that can be taken, declining as often as accepting: it reaches every flow.</summary>
    AlAzar,

    /// <summary>Takes every offer, course and business it can; declines only when nothing else can be taken.</summary>
    AceptarTodo,

    /// <summary>
    /// Takes what it can afford: it keeps a money reserve, leaves an hour free, founds a business only with savings,
    /// throws for an improvement only when it is worth its risk and sells when selling pays more than keeping.
    /// </summary>
    Prudente,

    /// <summary>The careful player who puts studies first: the highest course it can take, and no job that leaves no
    /// room for one.</summary>
    Estudio,

    /// <summary>The careful player who never founds a business: the employee's path.</summary>
    Empleo,

    /// <summary>The careful player who founds a business as soon as its investment leaves the reserve.</summary>
    Negocio,

    /// <summary>Always the first option that can be taken, as a player who presses the first button.</summary>
    Primera,

    /// <summary>The careful player who skips the first level's courses, to show what that level is worth.</summary>
    SinPrimerNivel,
}
