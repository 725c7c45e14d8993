namespace Vermal.Scenes.Juego.Decisiones;

/// <summary>Why an option cannot be taken now; the card says it in words, a policy reads it as it is.</summary>
public enum Impedimento
{
    Ninguno,

    /// <summary>It would leave no free hour in the day.</summary>
    SinHoraLibre,

    /// <summary>The money does not reach its cost.</summary>
    FaltaDinero,

    /// <summary>The player already has the level it gives, or a higher one.</summary>
    NivelAlcanzado,

    /// <summary>The business already takes the most hours it can, so it cannot grow.</summary>
    AlLimite,

    /// <summary>A course the player already follows leads to the level it gives, or a higher one.</summary>
    YaEnCurso,

    /// <summary>It asks for a level the player has not reached yet.</summary>
    FaltaNivelPrevio,
}
