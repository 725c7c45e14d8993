namespace Vermal.Simulation.Alternativas;

/// <summary>The other ways of playing a career that its comparison shows beside the player's.</summary>
public enum VidaPolitica
{
    /// <summary>Every course first: no job before Técnico, no business before Profesional.</summary>
    EstudiosPrimero,

    /// <summary>Careful, and never a business.</summary>
    SinFundar,

    /// <summary>Every offer, and the business as soon as the money reaches it.</summary>
    FundarPronto,

    /// <summary>The careful player of the simulator.</summary>
    Prudente,
}
