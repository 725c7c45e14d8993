namespace Vermal.Visual.Painting;

/// <summary>The main menu's buttons that carry an icon, named as the buttons are.</summary>
public enum BotonMenu
{
    Continuar,
    NuevaPartida,
    Tutorial,
    Records,
    Logros,
    Ajustes,
    Salir,
}
