using System.Text.Json.Serialization;
using Vermal.Engine.Json;

namespace Vermal.Game.Registration;

[JsonSerializable(typeof(Propiedad.Key))]
[JsonSerializable(typeof(Propiedad.Dato))]
[JsonSerializable(typeof(Parametro.Creacion))]
[JsonSerializable(typeof(Parametro.Lectura))]
[JsonSerializable(typeof(Parametro.Actualizacion))]
[JsonSerializable(typeof(Parametro.Remocion))]
[JsonSerializable(typeof(ResponseItem))]
internal sealed partial class RegistroJsonContext : JsonSerializerContext
{
    /// <summary>The context with the game's text options: compact, in declaration order, UTF-8 letters kept.</summary>
    public static RegistroJsonContext Texto { get; } = new(JsonTextOptions.Compact());
}
