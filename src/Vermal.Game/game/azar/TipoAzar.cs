namespace Vermal.Game.Azar;

/// <summary>
/// What a draw decides. Each has its own stream, so a choice that takes one draw more or less of one kind leaves the
/// luck of every other kind as it was.
/// </summary>
public enum TipoAzar
{
    /// <summary>The die's face, and the physical die's spin.</summary>
    Dado,

    /// <summary>Which eventuality comes, how long it stays out of the draw, and the job it touches.</summary>
    Eventualidades,

    /// <summary>Whether an application is accepted.</summary>
    Contratacion,

    /// <summary>The labour course an institution offers, and the job its raise goes to.</summary>
    Cursos,

    /// <summary>The job found at random.</summary>
    Cargos,

    /// <summary>The business's improvement and whether it takes more hours.</summary>
    Mejoras,
}
