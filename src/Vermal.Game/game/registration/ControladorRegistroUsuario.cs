using System.Text.Json;
using Vermal.Engine;
using Vermal.Engine.Events;
using Vermal.Engine.Net;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Game.Storage;

namespace Vermal.Game.Registration;

/// <summary>
/// On the registration screen's first frame, looks for the device's local key and asks the registry for that
/// player: registered, not registered, or an unexpected answer. A stored key that cannot be read counts as none
/// stored: the player is asked to register again. The player's profile, as typed or as the registry last gave it, is
/// kept on this machine too, so a start without a registry still knows who plays.
/// </summary>
public class ControladorRegistroUsuario : Behaviour
{
    public const string LlaveLocal = "llave";

    /// <summary>The form's answers that have not reached the registry yet; sent again on a later start.</summary>
    public const string RegistroPendiente = "registroPendiente";

    /// <summary>The player's name, e-mail, gender, municipality and department, as last known here.</summary>
    public const string PerfilLocal = "perfilJugador";

    internal UserInfo? _userInfo;
    internal Conexion? _conexion;
    internal BoundEvent _respuestaInesperada = new();
    internal BoundEvent _usuarioSinRegistrar = new();
    internal BoundEvent _usuarioRegistrado = new();

    /// <summary>Off when the screen starts the check itself, once it shows that it is waiting.</summary>
    internal bool _comprobarAlEmpezar = true;

    protected override void Start()
    {
        if (_comprobarAlEmpezar) ComprobarLlaveLocal();
    }

    /// <summary>Nothing is checked while a registration waits to be sent: sending it comes first.</summary>
    public void ComprobarLlaveLocal()
    {
        var almacen = AlmacenPartida.De(World.Current);
        if (string.IsNullOrWhiteSpace(almacen.Leer(LlaveLocal)) || almacen.Hay(RegistroPendiente)) return;
        var solicitud = Parametro.ConstruirRead(LeerLlaveLocal());
        if (solicitud is null)
        {
            _usuarioSinRegistrar.Invoke();
            return;
        }
        if (EngineObject.Exists(_conexion)) _conexion!.EnviarDatos(solicitud, ManejoRespuesta, ManejoErrorComprobacion);
    }

    public void GuardarLlaveLocal()
    {
        var llave = CrearLlave(_userInfo);
        var texto = llave is null ? string.Empty : JsonSerializer.Serialize(llave, RegistroJsonContext.Texto.Key);
        if (!AlmacenPartida.De(World.Current).Escribir(LlaveLocal, texto))
            World.Current.Log.Error("No se pudo guardar la llave local del registro.", this);
    }

    public void GuardarPendiente()
    {
        if (ModuloRegistro.CrearDatos(_userInfo) is not { } datos) return;
        if (!AlmacenPartida.De(World.Current).Escribir(RegistroPendiente,
            JsonSerializer.Serialize(datos, RegistroJsonContext.Texto.Dato)))
            World.Current.Log.Error("No se pudo guardar el registro pendiente; se pedirá de nuevo.", this);
    }

    public void BorrarPendiente() => AlmacenPartida.De(World.Current).Borrar(RegistroPendiente);

    /// <summary>Fills the player from a registration still to be sent; false when there is none that reads.</summary>
    public bool RestaurarPendiente() =>
        Restaurar(RegistroPendiente, "tu registro pendiente de enviar");

    /// <summary>
    /// Keeps the player as now known on this machine, whether or not a registry ever hears of it. What the player
    /// typed is never written to the log.
    /// </summary>
    public void GuardarPerfilLocal()
    {
        if (ModuloRegistro.CrearDatos(_userInfo) is not { } datos || !datos.EsValido()) return;
        if (!AlmacenPartida.De(World.Current).Escribir(PerfilLocal,
            JsonSerializer.Serialize(datos, RegistroJsonContext.Texto.Dato)))
            World.Current.Log.Error("No se pudo guardar el perfil del jugador en este equipo.", this);
    }

    /// <summary>
    /// Fills the player from the profile kept here; a store from before profiles were kept has it only in a
    /// registration still to be sent. False when neither reads.
    /// </summary>
    public bool RestaurarPerfilLocal() =>
        Restaurar(PerfilLocal, "tu perfil de jugador")
        || RestaurarPendiente();

    /// <summary>A text that cannot be read is kept aside and the player told; the form asks again.</summary>
    private bool Restaurar(string llave, string que)
    {
        var almacen = AlmacenPartida.De(World.Current);
        var texto = almacen.Leer(llave);
        if (string.IsNullOrWhiteSpace(texto) || _userInfo is null) return false;
        try
        {
            if (JsonSerializer.Deserialize(texto, RegistroJsonContext.Texto.Dato) is not { } datos || !datos.EsValido())
                return false;
            _userInfo.Actualizar(new ResponseItem { Item = datos });
            return true;
        }
        catch (JsonException)
        {
            var copia = almacen.Apartar(llave, texto, que);
            World.Current.Log.Warning($"El texto guardado de {que} no se puede leer; copia: {copia ?? "ninguna"}.", this);
            return false;
        }
    }

    public static Propiedad.Key? CrearLlave(UserInfo? userInfo) =>
        userInfo is null ? null : new Propiedad.Key { email = userInfo.Email };

    public static void ActualizarUsuario(UserInfo? userInfo, ResponseItem? data) => userInfo?.Actualizar(data);

    public static bool RespuestaCorrecta(HttpPostRequest solicitud) => solicitud.StatusCode is >= 200 and < 300;

    public void ManejoError(HttpPostRequest solicitud) =>
        World.Current.Log.Error("UWR Error: " + solicitud.Error + " URL:" + solicitud.Url, this);

    /// <summary>
    /// The answer's record decides; what the registry holds of the player is never written to the log.
    /// </summary>
    private void ManejoRespuesta(HttpPostRequest solicitud)
    {
        if (!RespuestaCorrecta(solicitud))
        {
            World.Current.Log.Warning($"Respuesta inesperada del registro a la comprobación: {solicitud.StatusCode}",
                this);
            _respuestaInesperada.Invoke();
            return;
        }
        var respuesta = ResponseItem.Leer(solicitud.ResponseText);
        var registrado = respuesta is not null && respuesta.EsValido();
        World.Current.Log.Info(registrado ? "Registro comprobado: jugador registrado"
            : "Registro comprobado: jugador sin registrar", this);
        if (registrado)
        {
            ActualizarUsuario(_userInfo, respuesta);
            GuardarPerfilLocal();
            _usuarioRegistrado.Invoke();
        }
        else _usuarioSinRegistrar.Invoke();
    }

    private void ManejoErrorComprobacion(HttpPostRequest solicitud)
    {
        ManejoError(solicitud);
        _respuestaInesperada.Invoke();
    }

    /// <summary>The stored key, or null when there is none or the stored text is not a key with an address.</summary>
    private Propiedad.Key? LeerLlaveLocal()
    {
        var texto = AlmacenPartida.De(World.Current).Leer(LlaveLocal);
        if (string.IsNullOrWhiteSpace(texto)) return null;
        try
        {
            if (JsonSerializer.Deserialize(texto, RegistroJsonContext.Texto.Key) is { email.Length: > 0 } llave)
                return llave;
            World.Current.Log.Warning("La llave local guardada no tiene correo y se ignora.", this);
        }
        catch (JsonException exception)
        {
            World.Current.Log.Warning("La llave local guardada no se puede leer y se ignora: " + exception.Message,
                this);
        }
        return null;
    }
}
