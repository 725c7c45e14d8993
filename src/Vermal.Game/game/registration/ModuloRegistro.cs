using Vermal.Engine;
using Vermal.Engine.Events;
using Vermal.Engine.Net;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;

namespace Vermal.Game.Registration;

/// <summary>
/// The registry client: creates, reads, updates and deletes the record of the player in <c>_userInfo</c>.
/// </summary>
public class ModuloRegistro : Behaviour
{
    internal Conexion? _conexion;
    internal UserInfo? _userInfo;
    internal BoundEvent _alCrear = new();
    internal BoundEvent _alLeer = new();
    internal BoundEvent _alActualizar = new();
    internal BoundEvent _alEliminar = new();
    internal BoundEvent _enCasoError = new();

    /// <summary>
    /// The registry itself answered a request sent by this module with a 2xx: what it was asked is done. Any other
    /// 2xx (a page, a text that is no registry answer) raises the error instead.
    /// </summary>
    internal BoundEvent _alConfirmarEnvio = new();

    /// <summary>
    /// Reads the player first; a known player is updated, anyone else created. A read that fails raises the error, so
    /// the sender never waits for an answer that will not come.
    /// </summary>
    public void CrearOActualizarUsuario()
    {
        if (EngineObject.Exists(_conexion))
            _conexion!.EnviarDatos(Parametro.ConstruirRead(CrearLlave(_userInfo)), ManejoRespuestaActualizacion,
                ManejoError);
    }

    /// <summary>
    /// The record in the answer decides: a valid one leads to an update, while an unreadable or
    /// incomplete one leads to a creation.
    /// </summary>
    public void ManejoRespuestaActualizacion(HttpPostRequest solicitud)
    {
        if (ResponseItem.Leer(solicitud.ResponseText) is { } respuesta && respuesta.EsValido()) ActualizarUsuario();
        else CrearNuevoUsuario();
    }

    public void CrearNuevoUsuario()
    {
        Enviar(Parametro.ConstruirCreate(CrearDatos(_userInfo)));
        // Raised without waiting for the registry's answer, so it does not confirm that the record
        // exists; the other three operations work the same way.
        _alCrear.Invoke();
    }

    public void LeerUsuario()
    {
        Enviar(Parametro.ConstruirRead(CrearLlave(_userInfo)));
        _alLeer.Invoke();
    }

    public void ActualizarUsuario()
    {
        // Key and data both take the e-mail from the same player, so the record is looked up by
        // the current e-mail.
        Enviar(Parametro.ConstruirUpdate(CrearLlave(_userInfo), CrearDatos(_userInfo)));
        _alActualizar.Invoke();
    }

    public void EliminarUsuario()
    {
        Enviar(Parametro.ConstruirDelete(CrearLlave(_userInfo)));
        _alEliminar.Invoke();
    }

    /// <summary>
    /// The gender travels as its enum name, so value 1 is sent as "Femenino". A null player gives
    /// null, which the builders pass on as a null text.
    /// </summary>
    public static Propiedad.Dato? CrearDatos(UserInfo? userInfo) =>
        userInfo is null
            ? null
            : new Propiedad.Dato
            {
                nombre = userInfo.Nombre,
                email = userInfo.Email,
                municipio = userInfo.Municipio,
                departamento = userInfo.Departamento,
                genero = userInfo.InformacionGenero.ToString(),
            };

    public static Propiedad.Key? CrearLlave(UserInfo? userInfo) =>
        userInfo is null ? null : new Propiedad.Key { email = userInfo.Email };

    public void ManejoError(HttpPostRequest solicitud)
    {
        World.Current.Log.Error(solicitud.Error, this);
        _enCasoError.Invoke();
    }

    private void Enviar(string? datosJson)
    {
        if (EngineObject.Exists(_conexion)) _conexion!.EnviarDatos(datosJson, ManejoConfirmacion, ManejoError);
    }

    /// <summary>
    /// A 2xx confirms the send only when it is the registry's answer; anything else is a send that failed, logged
    /// without the body (it may echo the player's data).
    /// </summary>
    private void ManejoConfirmacion(HttpPostRequest solicitud)
    {
        if (RespuestaRegistro.EsDelRegistro(solicitud))
        {
            _alConfirmarEnvio.Invoke();
            return;
        }
        World.Current.Log.Error(
            $"La respuesta al envío ({solicitud.StatusCode}) no es del registro; el envío no cuenta.", this);
        _enCasoError.Invoke();
    }
}
