using System.Collections;
using Vermal.Engine;
using Vermal.Engine.Net;
using Vermal.Engine.Scenes;

namespace Vermal.Game.Registration;

/// <summary>The transport to the registry: each send is one POST of a JSON text, run as a frame task.</summary>
public class Conexion : Behaviour
{
    private const string TipoContenido = "application/json";

    internal string _apiEndpoint = string.Empty;
    internal TimeSpan _limite = HttpService.DefaultTimeLimit;

    /// <summary>The most bytes an answer may hold; a longer one is not read, and the request has failed.</summary>
    internal int _tamanoMaximoRespuesta = HttpService.DefaultAnswerLimit;

    private bool _rechazoRegistrado;

    /// <summary>
    /// False when there is no registry to talk to (offline play) or its address may not carry personal data.
    /// </summary>
    public bool EnLinea => ConfiguracionRegistro.MotivoRechazo(_apiEndpoint) is null;

    public void EnviarDatos(string? datosJson, Action<HttpPostRequest>? respuesta, Action<HttpPostRequest>? error) =>
        StartTask(EnviarDatos(_apiEndpoint, datosJson, respuesta, error));

    public IEnumerator EnviarDatos(string url, string? datosJson, Action<HttpPostRequest>? respuesta,
        Action<HttpPostRequest>? error)
    {
        if (string.IsNullOrEmpty(datosJson) || !DestinoPermitido(url)) yield break;
        var solicitud = World.Current.Http.Post(url, datosJson, TipoContenido, _limite, _tamanoMaximoRespuesta);
        yield return solicitud.Completion;
        World.Current.Log.Info(
            $"Registro: {(solicitud.HasFailed ? "falló (" + Motivo(solicitud) + ")" : "respuesta " + solicitud.StatusCode)}",
            this);
        if (solicitud.HasFailed) error?.Invoke(solicitud);
        else respuesta?.Invoke(solicitud);
        solicitud.Dispose();
    }

    private string Motivo(HttpPostRequest solicitud) =>
        solicitud.IsNetworkError ? "sin respuesta"
        : solicitud.IsAnswerTooLarge ? $"respuesta de más de {_tamanoMaximoRespuesta} bytes"
        : solicitud.StatusCode.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private bool DestinoPermitido(string url)
    {
        var motivo = ConfiguracionRegistro.MotivoRechazo(url);
        if (motivo is null) return true;
        if (!_rechazoRegistrado)
        {
            _rechazoRegistrado = true;
            if (string.IsNullOrWhiteSpace(url))
                World.Current.Log.Info("Sin registro configurado: se juega sin conexión y no se envía nada.", this);
            else World.Current.Log.Error($"No se envían datos al registro: {motivo}.", this);
        }
        return false;
    }
}
