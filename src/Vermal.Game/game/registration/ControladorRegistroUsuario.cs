/*
 * Finds out whether the device's stored key belongs to a registered player. ComprobarLlaveLocal
 * reads the key, builds a read request and sends it through Conexion, which answers through
 * ManejoRespuesta or, for a failed request, ManejoErrorComprobacion. Those two handlers raise the
 * event that tells content the outcome. GuardarLlaveLocal writes the key that a later check reads.
 */
using System.Text.Json;
using Game.DB;
using Game.UserData;
using Vermal.Engine;

namespace Game.Controllers;

/// <summary>
/// On the registration screen's first frame, looks for the device's local key and asks the registry for that
/// player: registered, not registered, or an unexpected answer.
/// </summary>
public class ControladorRegistroUsuario : Behaviour
{
    public const string LlaveLocal = "llave";

    internal UserInfo? _userInfo;
    internal Conexion? _conexion;
    internal BoundEvent _respuestaInesperada = new();
    internal BoundEvent _usuarioSinRegistrar = new();
    internal BoundEvent _usuarioRegistrado = new();

    /// <summary>
    /// Gathers the answer text of the current check for the log; each new check empties it.
    /// </summary>
    private string _estado = string.Empty;

    protected override void Start() => ComprobarLlaveLocal();

    public void ComprobarLlaveLocal()
    {
        _estado = string.Empty;
        var solicitud = Parametro.ConstruirRead(LeerLlaveLocal());
        // Without a readable key the builder returns null, so nothing is sent and none of the
        // three events is raised. The same holds when Conexion refuses the address, because it
        // then calls neither callback.
        if (solicitud is null || !EngineObject.Exists(_conexion)) return;
        _conexion!.EnviarDatos(solicitud, ManejoRespuesta, ManejoErrorComprobacion);
    }

    /// <summary>
    /// The key is the e-mail held in _userInfo, so the player's data must be filled in before this
    /// runs. Without player data a blank text is stored, which LeerLlaveLocal takes as no key.
    /// </summary>
    public void GuardarLlaveLocal()
    {
        var llave = CrearLlave(_userInfo);
        var texto = llave is null ? string.Empty : JsonSerializer.Serialize(llave, RegistroJsonContext.Texto.Key);
        if (!World.Current.Preferences.SetString(LlaveLocal, texto))
            World.Current.Log.Error("No se pudo guardar la llave local del registro.", this);
    }

    public static Propiedad.Key? CrearLlave(UserInfo? userInfo) =>
        userInfo is null ? null : new Propiedad.Key { email = userInfo.Email };

    public static void ActualizarUsuario(UserInfo? userInfo, ResponseItem? data) => userInfo?.Actualizar(data);

    public static bool RespuestaCorrecta(HttpPostRequest solicitud) => solicitud.StatusCode is >= 200 and < 300;

    public void ManejoError(HttpPostRequest solicitud) =>
        World.Current.Log.Error("UWR Error: " + solicitud.Error + " URL:" + solicitud.Url, this);

    private void ManejoRespuesta(HttpPostRequest solicitud)
    {
        // Conexion comes here whenever the request itself did not fail, so the status code still
        // has to be checked: 204 passes, 304 does not.
        if (!RespuestaCorrecta(solicitud))
        {
            _estado += $"Respuesta inesperada: {solicitud.StatusCode} {solicitud.ResponseText}\n\n";
            World.Current.Log.Warning("Status: " + _estado, this);
            _respuestaInesperada.Invoke();
            return;
        }
        var respuesta = ResponseItem.Leer(solicitud.ResponseText);
        _estado += solicitud.ResponseText + "\n\n";
        // A successful answer without a valid record is treated as an unregistered player, not as
        // an error.
        if (respuesta is not null && respuesta.EsValido())
        {
            // The data is filled in before the event, so its listeners already see the registry's
            // values.
            ActualizarUsuario(_userInfo, respuesta);
            _usuarioRegistrado.Invoke();
        }
        else _usuarioSinRegistrar.Invoke();
        World.Current.Log.Info("Status: " + _estado, this);
    }

    private void ManejoErrorComprobacion(HttpPostRequest solicitud)
    {
        ManejoError(solicitud);
        _respuestaInesperada.Invoke();
    }

    /// <summary>The stored key, or null when there is none or the stored text is not a key.</summary>
    private Propiedad.Key? LeerLlaveLocal()
    {
        var texto = World.Current.Preferences.GetString(LlaveLocal);
        if (string.IsNullOrWhiteSpace(texto)) return null;
        // Text that is not valid JSON is logged and then handled like a missing key, so the
        // exception does not stop the screen's start.
        try
        {
            return JsonSerializer.Deserialize(texto, RegistroJsonContext.Texto.Key);
        }
        catch (JsonException exception)
        {
            World.Current.Log.Warning("La llave local guardada no se puede leer y se ignora: " + exception.Message, this);
            return null;
        }
    }
}
