/*
 * Shapes the delete request, which names the record by its e-mail alone.
 */
namespace Vermal.Game.Registration;

public static partial class Parametro
{
    public sealed class Remocion : Solicitud
    {
        public Remocion()
            : base("DELETE")
        {
        }

        public Propiedad.Key keys { get; set; } = new();
    }
}
