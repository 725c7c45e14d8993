namespace Vermal.Scenes.Juego.Decisiones;

/// <summary>
/// One option of a question, named by its role. <paramref name="Elemento"/> is the place, in the question's own list,
/// of the item an option of choice picks (a course, a sector); -1 for the others.
/// </summary>
public readonly record struct Opcion(
    RolOpcion Rol, bool Disponible = true, Impedimento Impedimento = Impedimento.Ninguno, int Elemento = -1)
{
    /// <summary>Turns the offer down or closes the choice without taking anything.</summary>
    public bool EsRechazo => Rol == RolOpcion.Declinar;

    /// <summary>An option that can be taken only when the impediment is none.</summary>
    public static Opcion Si(RolOpcion rol, Impedimento impedimento, int elemento = -1) =>
        new(rol, impedimento == Impedimento.Ninguno, impedimento, elemento);
}
