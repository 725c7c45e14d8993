/*
 * Turns the raw bytes of a request body into a checked RegistryRequest, or into the reason that
 * RegistryEndpoint sends back with status 400. TryRead checks from the outside in (JSON, type,
 * key, then player data) and stops at the first fault. The small helpers report failure by
 * returning false, while faults that System.Text.Json throws end in the two catch blocks. Nothing
 * is kept between calls, so concurrent requests can share the class.
 */
using System.Text.Json;

namespace Vermal.Registry;

/// <summary>
/// Reads a request body, refusing anything that is not the protocol with a reason for the caller: also a member given
/// twice (which one would count is anybody's guess), a text that is not valid Unicode, and a NUL, which PostgreSQL
/// cannot hold in a text (refused here so that every store answers alike, and none mistakes it for an outage).
/// </summary>
public static class RegistryRequestReader
{
    /// <summary>
    /// RegistryEndpoint.RunAsync treats whatever is not INSERT, READ or UPDATE as a DELETE, so a
    /// type added here without an arm there would delete players.
    /// </summary>
    private static readonly string[] Types = ["INSERT", "READ", "UPDATE", "DELETE"];

    private const string NulRefusal = "a text holds a NUL character, which the registry cannot store";

    /// <summary>
    /// With duplicates disallowed, a repeated member makes Parse throw a JsonException, which
    /// TryRead turns into a refusal.
    /// </summary>
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <summary>
    /// On true, KeyEmail is set for every type but INSERT, and Data for INSERT and UPDATE; the
    /// endpoint relies on this where it uses them with '!'.
    /// </summary>
    public static bool TryRead(ReadOnlyMemory<byte> body, out RegistryRequest? request, out string error)
    {
        request = null;
        try
        {
            using var document = JsonDocument.Parse(body, Strict);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return Refuse("the body must be a JSON object", out error);
            if (!root.TryGetProperty("type", out var typeElement) || typeElement.ValueKind != JsonValueKind.String)
                return Refuse("'type' must be a text", out error);
            var type = typeElement.GetString()!;
            // The match is exact, so 'insert' is refused.
            if (Array.IndexOf(Types, type) < 0) return Refuse($"unknown type '{type}'", out error);

            string? keyEmail = null;
            if (type != "INSERT")
            {
                if (!root.TryGetProperty("keys", out var keys) || keys.ValueKind != JsonValueKind.Object
                    || !TryText(keys, "email", out keyEmail))
                    return Refuse("'keys' must hold an 'email' text", out error);
                if (HoldsNul(keyEmail!)) return Refuse(NulRefusal, out error);
            }

            Player? data = null;
            if (type is "INSERT" or "UPDATE")
            {
                if (!root.TryGetProperty("data", out var dataElement) || !TryPlayer(dataElement, out data))
                    return Refuse("'data' must hold the texts email, nombre, genero, municipio and departamento",
                        out error);
                // NUL is looked for before the address is judged, so that fault gets its own
                // reason.
                if (HoldsNul(data!.email, data.nombre, data.genero, data.municipio, data.departamento))
                    return Refuse(NulRefusal, out error);
                if (!EmailAddress.IsValid(data.email))
                    return Refuse("'data' must hold an e-mail address as its email", out error);
            }

            request = new RegistryRequest(type, keyEmail, data);
            error = string.Empty;
            return true;
        }
        catch (JsonException exception)
        {
            return Refuse("the body is not JSON: " + exception.Message, out error);
        }
        catch (InvalidOperationException)
        {
            // A lone surrogate in an escape reads as JSON but is no text.
            return Refuse("a text is not valid Unicode", out error);
        }
    }

    private static bool TryPlayer(JsonElement element, out Player? player)
    {
        player = null;
        if (element.ValueKind != JsonValueKind.Object) return false;
        if (!TryText(element, "email", out var email)) return false;
        if (!TryText(element, "nombre", out var nombre) || !TryText(element, "genero", out var genero)
            || !TryText(element, "municipio", out var municipio)
            || !TryText(element, "departamento", out var departamento))
            return false;
        player = new Player(email, nombre, genero, municipio, departamento);
        return true;
    }

    /// <summary>
    /// TryGetProperty throws InvalidOperationException on anything but an object, which TryRead
    /// would report as bad Unicode, so callers check the kind of the owner first. A missing member,
    /// a null or a number gives false; an empty text passes.
    /// </summary>
    private static bool TryText(JsonElement owner, string name, out string text)
    {
        text = string.Empty;
        if (!owner.TryGetProperty(name, out var element) || element.ValueKind != JsonValueKind.String) return false;
        text = element.GetString()!;
        return true;
    }

    private static bool HoldsNul(params ReadOnlySpan<string> texts)
    {
        foreach (var text in texts)
            if (text.Contains('\0', StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>
    /// The constant false lets a caller set the reason and leave in one return.
    /// </summary>
    private static bool Refuse(string reason, out string error)
    {
        error = reason;
        return false;
    }
}
