namespace Vermal.Scenes.Juego.Decisiones;

/// <summary>
/// The options of the questions that offer one way on, shared: they never change, and a turn asks several.
/// </summary>
public static class OpcionesFijas
{
    public static readonly Opcion[] Seguir = [new(RolOpcion.Continuar)];

    public static readonly Opcion[] Lanzar = [new(RolOpcion.Lanzar)];

    public static readonly Opcion[] Aceptar = [new(RolOpcion.Aceptar)];

    public static readonly Opcion[] Cierre = [new(RolOpcion.NuevaPartida), new(RolOpcion.MenuPrincipal)];

    private static readonly Opcion[][] Ofertas = Array.ConvertAll(Enum.GetValues<Impedimento>(),
        impedimento => new[] { Opcion.Si(RolOpcion.Aceptar, impedimento), new Opcion(RolOpcion.Declinar) });

    /// <summary>A list whose items can all be picked: its closing choice first, then one choice per item.</summary>
    public static Opcion[] Lista(int elementos)
    {
        var opciones = new Opcion[elementos + 1];
        opciones[0] = new Opcion(RolOpcion.Declinar);
        for (var i = 0; i < elementos; i++) opciones[i + 1] = new Opcion(RolOpcion.Elegir, Elemento: i);
        return opciones;
    }

    /// <summary>An offer that can be taken unless something stands in the way, and always turned down.</summary>
    public static Opcion[] Oferta(Impedimento impedimento) => Ofertas[(int)impedimento];
}
