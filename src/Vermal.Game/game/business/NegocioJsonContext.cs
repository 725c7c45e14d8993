using System.Text.Json.Serialization;

namespace Vermal.Game.Business;

[JsonSerializable(typeof(SectorGuardado))]
internal sealed partial class NegocioJsonContext : JsonSerializerContext;
