/*
 * Supplies the JSON metadata for stored records, achievements and the goal; their stores share the
 * one compact-text instance.
 */
using System.Text.Json.Serialization;
using Vermal.Engine.Json;

namespace Vermal.Game.Goals;

[JsonSerializable(typeof(List<RecordCarrera>))]
[JsonSerializable(typeof(List<LogroObtenido>))]
[JsonSerializable(typeof(ObjetivoGuardado))]
internal sealed partial class MetasJsonContext : JsonSerializerContext
{
    public static MetasJsonContext Texto { get; } = new(JsonTextOptions.Compact());
}
