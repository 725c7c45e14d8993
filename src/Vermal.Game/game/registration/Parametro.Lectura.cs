/*
 * Shapes the read request, which asks for a record by its e-mail alone.
 */
namespace Vermal.Game.Registration;

public static partial class Parametro
{
    public sealed class Lectura : Solicitud
    {
        public Lectura()
            : base("READ")
        {
        }

        public Propiedad.Key keys { get; set; } = new();
    }
}
