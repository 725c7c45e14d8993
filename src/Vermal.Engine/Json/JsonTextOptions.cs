using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vermal.Engine.Json;

/// <summary>
/// Options for the texts the game stores and sends: compact, members in declaration order, letters such as "ñ" kept
/// as UTF-8 rather than escaped, and floats written in their shortest form that reads back to the same value.
/// Pass them to a source-generated context: <c>new MyContext(JsonTextOptions.Compact())</c>.
/// </summary>
public static class JsonTextOptions
{
    public static JsonSerializerOptions Compact() => new()
    {
        WriteIndented = false,
        // Only the body of a request or a stored text: never embedded in HTML, so relaxed escaping is safe here.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        PropertyNameCaseInsensitive = false,
    };
}
