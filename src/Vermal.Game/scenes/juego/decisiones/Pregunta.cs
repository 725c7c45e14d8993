namespace Vermal.Scenes.Juego.Decisiones;

/// <summary>
/// One choice the game offers: its options in the order the card lists them, each with its role, whether it can be
/// taken and why not. Each kind of question adds the figures its choice is made on. Nothing changes a question once it
/// is asked; the questions that only go on share their options.
/// </summary>
public abstract record Pregunta(Opcion[] Opciones)
{
    /// <summary>The first option with that role, or -1 when the question has none.</summary>
    public int Indice(RolOpcion rol)
    {
        for (var i = 0; i < Opciones.Length; i++)
            if (Opciones[i].Rol == rol) return i;
        return -1;
    }
}
