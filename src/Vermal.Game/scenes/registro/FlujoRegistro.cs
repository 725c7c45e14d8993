using System.Collections;
using Vermal.Engine;
using Vermal.Engine.Input;
using Vermal.Engine.Scenes;
using Vermal.Engine.Tasks;
using Vermal.Engine.UI;
using Vermal.Game.Registration;
using Vermal.Game.Storage;
using Vermal.Scenes.Juego;
using Vermal.Ui.Panels;

namespace Vermal.Scenes.Registro;

/// <summary>
/// The registration screen's decisions: ask the registry about the stored key, show the form when needed, send it,
/// and go on to the menu. Every wait for the registry shows how long it may still take and offers to play offline
/// (the button or Escape); every failure says so and offers to go on. A registration that did not reach the
/// registry is kept and sent again on a later start.
/// </summary>
public sealed class FlujoRegistro : Behaviour
{
    internal const float EsperaSaludo = 1.5f;

    /// <summary>
    /// A player who registered on this machine waits no longer than this for the check before the menu.
    /// </summary>
    internal const float EsperaComprobacion = 3f;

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
    internal Button? _sinConexion;
    internal float _limiteEnvio = (float)OpcionesEjecucion.LimiteRegistroPorDefecto.TotalSeconds;

    private FrameTask? _espera;
    private bool _enviando;

    public bool Esperando => _espera is { IsFinished: false };

    protected override void Start()
    {
        var almacen = AlmacenPartida.De(World.Current);
        // Who plays is known here whether or not a registry answers.
        _registro?.RestaurarPerfilLocal();
        var hayLlave = !string.IsNullOrEmpty(almacen.Leer(ControladorRegistroUsuario.LlaveLocal));
        var hayPendiente = almacen.Hay(ControladorRegistroUsuario.RegistroPendiente);
        var enLinea = _conexion is { EnLinea: true };
        if (!enLinea && (hayLlave || hayPendiente)) { IrAlMenu(); return; }
        if (!enLinea)
        {
            Avisar("Juegas sin conexión: tus datos se enviarán al registro cuando haya uno disponible.");
            MostrarFormulario();
            return;
        }
        if (_registro is not null && _registro.RestaurarPendiente()) EnviarRegistro();
        else if (hayLlave)
        {
            Esperar("Comprobando tu registro…", EsperaComprobacion, ComprobacionSinRespuesta);
            _registro?.ComprobarLlaveLocal();
        }
        else MostrarFormulario();
    }

    protected override void Update()
    {
        if (Esperando && GameObject.World.Input.WasKeyPressed(Key.Escape)) JugarSinConexion();
    }

    public void UsuarioRegistrado()
    {
        TerminarEspera();
        Avisar(Textos.Saludo(_registro?._userInfo?.Nombre));
        StartTask(IrAlMenuTras(EsperaSaludo));
    }

    public void UsuarioSinRegistrar()
    {
        TerminarEspera();
        Avisar("Completa tus datos para registrarte.");
        MostrarFormulario();
    }

    public void RespuestaInesperada()
    {
        TerminarEspera();
        OfrecerSeguir("No pudimos comprobar tu registro. Puedes jugar igualmente; lo intentaremos la próxima vez.");
    }

    public void Enviar()
    {
        World.Current.Log.Info(LineasLog.FormularioEnviado);
        _login?.ValidarInformacion();
    }

    /// <summary>Marks exactly the fields that are still empty, and the e-mail when it is not an address.</summary>
    public void MarcarCampos()
    {
        if (_formulario is null) return;
        _formulario.GetInputsField();
        foreach (var campo in Campos)
        {
            var texto = _formulario.GetInputString(campo);
            _formulario.SetInputIncorrect(campo,
                texto.Trim().Length == 0 || (campo == "Email" && !Correo.EsValido(texto)));
        }
        Avisar("Revisa los campos marcados: todos son obligatorios y el correo debe ser como nombre@correo.com.");
    }

    public void CamposCorrectos()
    {
        foreach (var campo in Campos) _formulario?.SetInputIncorrect(campo, false);
        _login?.RegistrarInformacion();
        _registro?.GuardarPerfilLocal();
        if (_conexion is { EnLinea: true })
        {
            EnviarRegistro();
            return;
        }
        _registro?.GuardarLlaveLocal();
        _registro?.GuardarPendiente();
        IrAlMenu();
    }

    public void EnvioConfirmado()
    {
        if (!_enviando) return;
        _enviando = false;
        TerminarEspera();
        _registro?.GuardarLlaveLocal();
        _registro?.BorrarPendiente();
        World.Current.Log.Info(LineasLog.RegistroEnviado + Correo.Enmascarar(_registro?._userInfo?.Email));
        IrAlMenu();
    }

    public void RegistroFallido()
    {
        if (_enviando)
            EnvioFallido(
                "No pudimos enviar tus datos al registro. Puedes jugar igualmente; lo intentaremos la próxima vez que abras el juego.");
    }

    /// <summary>Leaves the wait for the registry: what was being sent is kept to be sent on a later start.</summary>
    public void JugarSinConexion()
    {
        if (_enviando) GuardarParaDespues();
        TerminarEspera();
        World.Current.Log.Info("Jugar sin conexión");
        IrAlMenu();
    }

    public void IrAlMenu() => World.Current.Scenes.Load(Escenas.MenuPrincipal);

    /// <summary>
    /// The form goes away while its answers travel, so the wait, its way out and what follows are in view.
    /// </summary>
    private void EnviarRegistro()
    {
        _enviando = true;
        if (_formulario is not null && _formulario.GameObject.ActiveSelf)
        {
            _formulario.ClosePanel();
            StartTask(AvisarFormularioCerrado(_formulario));
        }
        Esperar("Enviando tus datos…", _limiteEnvio,
            () => EnvioFallido(
                $"El registro no respondió en {_limiteEnvio:0} segundos. Puedes jugar igualmente; lo intentaremos la próxima vez que abras el juego."));
        _modulo?.CrearOActualizarUsuario();
    }

    private void EnvioFallido(string texto)
    {
        if (_enviando) GuardarParaDespues();
        TerminarEspera();
        OfrecerSeguir(texto);
    }

    private void OfrecerSeguir(string texto)
    {
        Avisar(texto);
        _continuar?.GameObject.SetActive(true);
        World.Current.Log.Info(LineasLog.AvisoRegistro + texto);
    }

    private void GuardarParaDespues()
    {
        _enviando = false;
        _registro?.GuardarLlaveLocal();
        _registro?.GuardarPendiente();
    }

    /// <summary>
    /// The check of a key stored here took too long: the player is registered on this machine and plays.
    /// </summary>
    private void ComprobacionSinRespuesta()
    {
        World.Current.Log.Warning(
            "El registro no respondió a tiempo a la comprobación; se sigue con el registro de este equipo.", this);
        IrAlMenu();
    }

    private void Esperar(string texto, float segundos, Action alVencer)
    {
        _continuar?.GameObject.SetActive(false);
        _sinConexion?.GameObject.SetActive(true);
        _espera = StartTask(CuentaAtras(texto, segundos, alVencer));
    }

    private void TerminarEspera()
    {
        _espera?.Stop();
        _espera = null;
        _sinConexion?.GameObject.SetActive(false);
    }

    /// <summary>The text says how many seconds are left, rewritten only when that number changes.</summary>
    private IEnumerator CuentaAtras(string texto, float segundos, Action alVencer)
    {
        var tiempo = World.Current.Time;
        var fin = tiempo.Time + segundos;
        var mostrado = -1;
        while (tiempo.Time < fin)
        {
            var quedan = (int)MathF.Ceiling(fin - tiempo.Time);
            if (quedan != mostrado)
            {
                mostrado = quedan;
                Avisar($"{texto} Esperamos hasta {quedan} s más.");
            }
            yield return null;
        }
        _espera = null;
        _sinConexion?.GameObject.SetActive(false);
        alVencer();
    }

    private IEnumerator IrAlMenuTras(float segundos)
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
    private static IEnumerator AvisarFormularioAbierto(GenericPanel formulario)
    {
        yield return new WaitUntil(() => formulario.PanelOpened);
        World.Current.Log.Info(LineasLog.FormularioMostrado);
    }

    private static IEnumerator AvisarFormularioCerrado(GenericPanel formulario)
    {
        yield return new WaitWhile(() => formulario.GameObject.ActiveSelf);
        World.Current.Log.Info(LineasLog.FormularioCerrado);
    }

    private void Avisar(string texto)
    {
        if (_estado is not null) _estado.Text = texto;
    }
}
