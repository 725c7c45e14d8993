using System.Text.Json.Serialization;

namespace Game.Data;

[JsonSerializable(typeof(SectorGuardado))]
internal sealed partial class NegocioJsonContext : JsonSerializerContext;
