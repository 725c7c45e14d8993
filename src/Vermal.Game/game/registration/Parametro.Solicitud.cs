using System.Text.Json.Serialization;

namespace Vermal.Game.Registration;

public static partial class Parametro
{
    /// <summary>What every request carries first: what to do.</summary>
    public class Solicitud
    {
        protected Solicitud(string type) => this.type = type;

        // The serialiser writes derived members first; the protocol wants type first.
        [JsonPropertyOrder(-1)]
        public string type { get; }
    }
}
