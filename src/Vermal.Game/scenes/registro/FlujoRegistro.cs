/*
 * Decides the steps of the registration screen. Start picks between the menu, the form and waiting
 * for the registry; from there the listeners connected by EscenaRegistro carry it on. Sending goes
 * from Enviar to validation, which answers through MarcarCampos or CamposCorrectos, and ends in
 * RegistroTerminado or RegistroFallido. Both of those store the local key, and Start reads it on
 * the next run.
 */
using Game.Controllers;
using Game.DB;
using Game.UI;
using NSAvancedUI;
using Vermal.Engine.UI;
using Vermal.Engine;

namespace Game.Scenes;

/// <summary>
/// The registration screen's decisions: ask the registry about the stored key, show the form when needed, send it,
/// and go on to the menu — also when no registry can be reached, so the player always gets to play.
/// </summary>
public sealed class FlujoRegistro : Behaviour
{
    internal const float EsperaSaludo = 1.5f;
    internal const float EsperaMaximaEnvio = 15f;
    /// <summary>
    /// These have to match the field names in EscenaRegistro.Entradas, because the form is read and
    /// marked by name.
    /// </summary>
    internal static readonly string[] Campos = ["Nombre", "Email", "Municipio", "Departamento"];

    internal ControladorRegistroUsuario? _registro;
    internal ControladorInformacionLogin? _login;
    internal ModuloRegistro? _modulo;
    internal Conexion? _conexion;
    internal GenericPanel? _formulario;
    internal Label? _estado;
    internal Button? _continuar;

    protected override void Start()
    {
        // Four cases: offline with a key goes straight to the menu; offline without one shows the
        // form and a notice; online without one shows the form; online with a key only announces
        // the check and waits for one of the three outcome listeners.
        var hayLlave = !string.IsNullOrEmpty(World.Current.Preferences.GetString(ControladorRegistroUsuario.LlaveLocal));
        // A missing connection counts as being offline.
        var enLinea = _conexion is not null && _conexion.EnLinea;
        if (!enLinea && hayLlave) { IrAlMenu(); return; }
        if (!enLinea) Avisar("Juegas sin conexión: tus datos se enviarán al registro cuando haya uno disponible.");
        if (!hayLlave || !enLinea) MostrarFormulario();
        else Avisar("Comprobando tu registro…");
    }

    public void UsuarioRegistrado()
    {
        Avisar($"¡Hola, {_registro?._userInfo?.Nombre}!");
        StartTask(IrAlMenuTras(EsperaSaludo));
    }

    public void UsuarioSinRegistrar()
    {
        Avisar("Completa tus datos para registrarte.");
        MostrarFormulario();
    }

    public void RespuestaInesperada()
    {
        Avisar("No pudimos comprobar tu registro. Puedes jugar igualmente; lo intentaremos la próxima vez.");
        // No automatic step follows here, so the button is what lets the player go on.
        _continuar?.GameObject.SetActive(true);
    }

    public void Enviar()
    {
        World.Current.Log.Info("Formulario de registro enviado");
        _login?.ValidarInformacion();
    }

    /// <summary>Marks exactly the fields that are still empty.</summary>
    public void MarcarCampos()
    {
        if (_formulario is null) return;
        _formulario.GetInputsField();
        // Trimming makes a field of only spaces count as empty. Filled fields are set too, which
        // clears a mark left by an earlier attempt.
        foreach (var campo in Campos)
            _formulario.SetInputIncorrect(campo, _formulario.GetInputString(campo).Trim().Length == 0);
        Avisar("Revisa los campos marcados: todos son obligatorios.");
    }

    public void CamposCorrectos()
    {
        foreach (var campo in Campos) _formulario?.SetInputIncorrect(campo, false);
        // Done before looking at the connection, so the details are registered locally whether or
        // not they can be sent.
        _login?.RegistrarInformacion();
        if (_conexion is not null && _conexion.EnLinea)
        {
            Avisar("Enviando tus datos…");
            _modulo?.CrearOActualizarUsuario();
        }
        else RegistroTerminado();
    }

    public void RegistroTerminado()
    {
        _registro?.GuardarLlaveLocal();
        StartTask(IrAlMenuTrasEnvios());
    }

    /// <summary>The data sent must reach the registry before this screen, and its requests, go away.</summary>
    private System.Collections.IEnumerator IrAlMenuTrasEnvios()
    {
        // A deadline in game time: starting at second 20, the wait ends at 35 at the latest, so a
        // registry that does not answer cannot hold the player here. With no connection object the
        // condition is false and the wait ends at once.
        var limite = World.Current.Time.Time + EsperaMaximaEnvio;
        yield return new WaitWhile(() => _conexion is { EnviosEnCurso: > 0 } && World.Current.Time.Time < limite);
        IrAlMenu();
    }

    public void RegistroFallido()
    {
        // The key is stored even though sending failed, so the next start finds one and does not
        // open the form just for lack of it.
        _registro?.GuardarLlaveLocal();
        Avisar("No pudimos enviar tus datos al registro; lo intentaremos la próxima vez.");
        _continuar?.GameObject.SetActive(true);
    }

    public void IrAlMenu() => World.Current.Scenes.Load(Escenas.MenuPrincipal);

    private System.Collections.IEnumerator IrAlMenuTras(float segundos)
    {
        yield return new WaitForSeconds(segundos);
        IrAlMenu();
    }

    private void MostrarFormulario()
    {
        if (_formulario is null) return;
        // Opening takes time, so the log line waits in a task of its own instead of being written
        // here.
        _formulario.OpenPanel();
        StartTask(AvisarFormularioAbierto(_formulario));
    }

    /// <summary>Said once the form has finished opening, when its fields stand where they will be typed into.</summary>
    private static System.Collections.IEnumerator AvisarFormularioAbierto(GenericPanel formulario)
    {
        yield return new WaitUntil(() => formulario.PanelOpened);
        World.Current.Log.Info("Formulario de registro mostrado");
    }

    private void Avisar(string texto)
    {
        if (_estado is not null) _estado.Text = texto;
    }
}
