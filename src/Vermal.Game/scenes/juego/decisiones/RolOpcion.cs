namespace Vermal.Scenes.Juego.Decisiones;

/// <summary>What an option does, whatever its button says.</summary>
public enum RolOpcion
{
    /// <summary>Takes the offer: apply for the job, enrol in the course, accept the event.</summary>
    Aceptar,

    /// <summary>Turns the offer down, or closes the choice without picking anything.</summary>
    Declinar,

    /// <summary>Picks one item of a list (a course, a sector).</summary>
    Elegir,

    /// <summary>Throws the die.</summary>
    Lanzar,

    /// <summary>Has read what the card tells and goes on.</summary>
    Continuar,

    /// <summary>Starts a new career.</summary>
    NuevaPartida,

    /// <summary>Goes back to the main menu.</summary>
    MenuPrincipal,

    /// <summary>Gives up what the player runs to get what it is worth: sells the business.</summary>
    Vender,
}
