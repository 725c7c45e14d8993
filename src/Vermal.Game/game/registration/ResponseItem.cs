using System.Text.Json;
using Vermal.Engine;

namespace Vermal.Game.Registration;

/// <summary>A registry answer to a read: the player's record under "Item", when the registry holds one.</summary>
public sealed class ResponseItem
{
    public Propiedad.Dato? Item { get; set; }

    public bool EsValido() => Item is not null && Item.EsValido();

    /// <summary>The answer read from a body; null for an empty body or one that is not the record (logged).</summary>
    public static ResponseItem? Leer(string? texto)
    {
        if (string.IsNullOrWhiteSpace(texto)) return null;
        try
        {
            return JsonSerializer.Deserialize(texto, RegistroJsonContext.Texto.ResponseItem);
        }
        catch (JsonException exception)
        {
            World.Current.Log.Warning("Respuesta del registro ilegible: " + exception.Message);
            return null;
        }
    }
}
