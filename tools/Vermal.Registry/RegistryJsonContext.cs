using System.Text.Json.Serialization;

namespace Vermal.Registry;

[JsonSerializable(typeof(ReadAnswer))]
[JsonSerializable(typeof(ErrorAnswer))]
[JsonSerializable(typeof(EmptyAnswer))]
internal sealed partial class RegistryJsonContext : JsonSerializerContext
{
}
