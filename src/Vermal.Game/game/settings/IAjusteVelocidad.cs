namespace Vermal.Game.Settings;

/// <summary>Something animated whose times follow the animation-speed setting.</summary>
public interface IAjusteVelocidad
{
    /// <summary>Runs the animation this many times faster than its authored time.</summary>
    void AplicarVelocidad(int velocidad);
}
