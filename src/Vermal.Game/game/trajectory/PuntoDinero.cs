namespace Vermal.Game.Trajectory;

/// <summary>The money the player had when a month was settled.</summary>
public sealed class PuntoDinero
{
    public int mes { get; set; }

    public int dinero { get; set; }
}
