using System.Text.Json.Serialization;
using Vermal.Engine.Json;

namespace Vermal.Game.Storage;

[JsonSerializable(typeof(PerfilDatos))]
internal sealed partial class PerfilDatosJsonContext : JsonSerializerContext
{
    /// <summary>
    /// The context with the game's text options: compact, in declaration order, floats that read back the same.
    /// </summary>
    public static PerfilDatosJsonContext Texto { get; } = new(JsonTextOptions.Compact());
}
