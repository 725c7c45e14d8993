using System.Text.Json.Serialization;

namespace Vermal.Engine.Storage;

/// <summary>The preference file is one JSON object of text keys to text values.</summary>
[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class PreferenceFileJsonContext : JsonSerializerContext
{
}
