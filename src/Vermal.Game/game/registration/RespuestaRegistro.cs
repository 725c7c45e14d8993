using System.Text.Json;
using Vermal.Engine.Net;

namespace Vermal.Game.Registration;

/// <summary>
/// Whether an answer is the registry's own: a JSON object (what the registry answers to every write, "{}" when it has
/// nothing to say), or a 204 with nothing in it. A sign-in page, a proxy's text or a cut-off body is somebody else
/// speaking, and confirms nothing.
/// </summary>
public static class RespuestaRegistro
{
    public static bool EsDelRegistro(HttpPostRequest solicitud)
    {
        if (solicitud.StatusCode == 204 && solicitud.ResponseText.Length == 0) return true;
        try
        {
            using var documento = JsonDocument.Parse(solicitud.ResponseText);
            return documento.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
