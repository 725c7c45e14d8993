namespace Vermal.Game.Events;

public partial class Eventualidad
{
    /// <summary>Salary repeats every month on one held position; savings change once.</summary>
    public enum TipoAumento
    {
        Salario = 0,
        Ahorros = 1,
    }
}
