namespace Vermal.Game.Events;

public partial class Eventualidad
{
    /// <summary>The situation the player must be in for the eventuality to befall them.</summary>
    public enum TipoEventualidad
    {
        Ninguno = 0,
        Laboral = 1,
        Emprendimiento = 2,
    }
}
