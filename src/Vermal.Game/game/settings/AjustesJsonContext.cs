/*
 * Supplies the serialisation metadata with which AlmacenAjustes reads and writes the settings
 * text.
 */
using System.Text.Json.Serialization;
using Vermal.Engine.Json;

namespace Vermal.Game.Settings;

[JsonSerializable(typeof(Ajustes))]
internal sealed partial class AjustesJsonContext : JsonSerializerContext
{
    public static AjustesJsonContext Texto { get; } = new(JsonTextOptions.Compact());
}
