/*
 * Shapes the insert request; the e-mail travels inside the data, with no separate key.
 */
namespace Vermal.Game.Registration;

public static partial class Parametro
{
    public sealed class Creacion : Solicitud
    {
        public Creacion()
            : base("INSERT")
        {
        }

        public Propiedad.Dato data { get; set; } = new();
    }
}
