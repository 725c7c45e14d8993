/*
 * Shapes the update request, which travels as type, then the key that finds the record, then its
 * data.
 */
namespace Vermal.Game.Registration;

public static partial class Parametro
{
    public sealed class Actualizacion : Solicitud
    {
        public Actualizacion()
            : base("UPDATE")
        {
        }

        public Propiedad.Key keys { get; set; } = new();

        public Propiedad.Dato data { get; set; } = new();
    }
}
