/*
 * Builds the scene of the first start: the backdrop, the services that check and send a
 * registration, two buttons that start hidden, and the form. Construir creates the services, hands
 * them the session's player and the connection, then lets Formulario tie the input fields to the
 * login controller. FlujoRegistro receives these pieces, and its methods are the listeners of the
 * buttons and of the services' events, so what follows each result is decided there. Construir
 * itself neither calls the check nor opens the form.
 */
using System.Numerics;
using Vermal.Catalogue;
using Vermal.Engine;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Registration;
using Vermal.Game.Storage;
using Vermal.Scenes.Comun;
using Vermal.Scenes.Menu;
using Vermal.Ui.Kit;
using Vermal.Ui.Panels;

namespace Vermal.Scenes.Registro;

/// <summary>First start: the registry check and, when needed, the registration form with its error marks.</summary>
public static class EscenaRegistro
{
    /// <summary>
    /// The order matters: Formulario hands the fields to the login controller by index, 0 to 3, and
    /// sets the e-mail type on index 1. Campo also names each field's object.
    /// </summary>
    private static readonly (string Campo, string Etiqueta, string Indicacion)[] Entradas =
    [
        ("Nombre", "Nombre", "Tu nombre"),
        ("Email", "Correo electrónico", "nombre@correo.com"),
        ("Municipio", "Municipio", "Tu municipio"),
        ("Departamento", "Departamento", "Tu departamento"),
    ];

    public static void Construir(Scene escena, Sesion sesion)
    {
        // The board the first game will be played on stands behind the form, as behind the menu.
        var (catalogo, _) = CatalogueLoader.Load(sesion.CarpetaContenido, TableroPartida.Guardado());
        var lienzo = Fondo.Crear("Vermal", "Tu camino profesional empieza aquí", catalogo, 0f);
        CajasMensaje.Instalar(lienzo);
        // The game starts here: the first menu of the run opens with the title.
        ArranqueTitulo.De(World.Current).Armar();
        var jugador = sesion.Jugador;

        var servicios = new GameObject("Registro");
        // A damaged store is told before the form can write over anything.
        AvisosAlmacen.Instalar(servicios, AlmacenPartida.De(World.Current));
        var conexion = servicios.AddComponent<Conexion>();
        conexion._apiEndpoint = ConfiguracionRegistro.ConstruirEndpoint(sesion.ServidorRegistro);
        conexion._limite = sesion.Opciones.LimiteRegistro;
        conexion._tamanoMaximoRespuesta = sesion.Opciones.TamanoRespuestaRegistro;
        var registro = servicios.AddComponent<ControladorRegistroUsuario>();
        // The registration controller, the sending module and the login controller all get this
        // same player from the session; giving one of them another would split the data they work
        // on.
        registro._userInfo = jugador;
        registro._conexion = conexion;
        registro._comprobarAlEmpezar = false;
        var modulo = servicios.AddComponent<ModuloRegistro>();
        modulo._conexion = conexion;
        modulo._userInfo = jugador;
        var login = servicios.AddComponent<ControladorInformacionLogin>();
        login._userInfo = jugador;

        var estado = Widgets.Texto(lienzo.Transform, "Estado", string.Empty, 22f, Paleta.TextoClaro, TextAnchor.MiddleCenter,
            Widgets.Abajo, new Vector2(0f, 2f), new Vector2(1100f, 40f));
        // Continuar and SinConexion sit at the same point and both start hidden; shown together
        // they would overlap.
        var continuar = Widgets.Boton(lienzo.Transform, "Continuar", "Continuar", Widgets.Abajo, new Vector2(0f, 110f),
            new Vector2(240f, 54f), Paleta.Primario);
        continuar.GameObject.SetActive(false);
        var sinConexion =
            Widgets.Boton(lienzo.Transform, "SinConexion", "Jugar sin conexión", Widgets.Abajo, new Vector2(0f, 110f),
            new Vector2(300f, 54f), Paleta.Secundario);
        sinConexion.GameObject.SetActive(false);

        // Needs login to exist already, because the form writes its input fields into it. The send
        // button comes back through the out parameter so its listener can be added once flujo is
        // ready.
        var formulario = Formulario(lienzo.Transform, login, out var enviar);

        var flujo = servicios.AddComponent<FlujoRegistro>();
        flujo._registro = registro;
        flujo._login = login;
        flujo._modulo = modulo;
        flujo._conexion = conexion;
        flujo._formulario = formulario;
        flujo._estado = estado;
        flujo._continuar = continuar;
        flujo._sinConexion = sinConexion;
        // The same limit the connection has, turned into seconds, so both follow one option.
        flujo._limiteEnvio = (float)sesion.Opciones.LimiteRegistro.TotalSeconds;

        // Listeners are added after flujo has its fields, so no event can reach it half set up.
        continuar.OnClick.AddListener(flujo.IrAlMenu);
        sinConexion.OnClick.AddListener(flujo.JugarSinConexion);
        enviar.OnClick.AddListener(flujo.Enviar);
        registro._usuarioRegistrado.AddListener(flujo.UsuarioRegistrado);
        registro._usuarioSinRegistrar.AddListener(flujo.UsuarioSinRegistrar);
        registro._respuestaInesperada.AddListener(flujo.RespuestaInesperada);
        login._camposIncorrectos.AddListener(flujo.MarcarCampos);
        login._camposValidadosCorrectamente.AddListener(flujo.CamposCorrectos);
        modulo._alConfirmarEnvio.AddListener(flujo.EnvioConfirmado);
        modulo._enCasoError.AddListener(flujo.RegistroFallido);
    }

    private static GenericPanel Formulario(Transform lienzo, ControladorInformacionLogin login, out Button enviar)
    {
        var raiz = Widgets.Caja(lienzo, "Formulario", Widgets.Centro, new Vector2(0f, -70f), new Vector2(640f, 490f));
        Widgets.Panel(raiz, Paleta.Tarjeta, 18f);
        raiz.GameObject.AddComponent<AlphaGroup>();
        Widgets.Texto(raiz.Transform, "Titulo", "Regístrate para jugar", 30f, Paleta.TextoOscuro, TextAnchor.MiddleCenter,
            Widgets.Arriba, new Vector2(0f, -20f), new Vector2(600f, 44f));

        // Rows go down 64 units each from -80: the four fields take -80, -144, -208 and -272, and
        // y leaves the loop at -336, where the gender row goes. Another entry would push that row
        // down, while the form's height is fixed.
        var y = -80f;
        var campos = new InputField[Entradas.Length];
        for (var i = 0; i < Entradas.Length; i++, y -= 64f)
        {
            var (campo, etiqueta, indicacion) = Entradas[i];
            Widgets.Texto(raiz.Transform, "Etiqueta " + campo, etiqueta, 20f, Paleta.TextoOscuro, TextAnchor.MiddleLeft,
                Widgets.ArribaIzquierda, new Vector2(30f, y), new Vector2(200f, 48f));
            campos[i] = Widgets.Campo(raiz.Transform, campo, indicacion, Widgets.ArribaIzquierda, new Vector2(230f, y),
                new Vector2(360f, 48f), campo == "Email" ? 80 : 48);
            // Declared inside the loop so each listener captures its own field's mark. The
            // listener only shows the mark and does not hide it again.
            var marca = MarcaError(campos[i].Transform);
            // A letter the game cannot draw (an emoji, CJK) is refused, and the field says so.
            campos[i].OnCharacterRefused.AddListener(_ => marca.SetActive(true));
        }
        campos[1].ContentType = InputContentType.EmailAddress;
        login._nombreEntrada = campos[0];
        login._emailEntrada = campos[1];
        login._municipioEntrada = campos[2];
        login._departamentoEntrada = campos[3];

        Widgets.Texto(raiz.Transform, "Etiqueta Genero", "Género", 20f, Paleta.TextoOscuro, TextAnchor.MiddleLeft,
            Widgets.ArribaIzquierda, new Vector2(30f, y), new Vector2(200f, 48f));
        var genero =
            Widgets.Lista(raiz.Transform, "Genero", Enum.GetNames<Genero>(), Widgets.ArribaIzquierda, new Vector2(230f, y),
            new Vector2(360f, 48f));
        // The list reports an index; the text of that option, a name of the Genero enum, is what
        // goes to the login controller.
        genero.OnValueChanged.AddListener(indice => login.DefinirGenero(genero.Options[indice]));

        enviar = Widgets.Boton(raiz.Transform, "Enviar", "Registrarme", Widgets.Abajo, new Vector2(0f, 22f),
            new Vector2(260f, 54f),
            Paleta.Primario);

        var panel = raiz.GameObject.AddComponent<GenericPanel>();
        panel.soAnimationsCurvePanelUI = Animaciones.Curvas(panel);
        panel._ignorarQueue = true;
        // Hidden once it is fully built; the caller gets the panel to hand to the flow.
        raiz.GameObject.SetActive(false);
        return panel;
    }

    /// <summary>The mark beside a field that the form shows while the field is wrong.</summary>
    private static GameObject MarcaError(Transform campo)
    {
        // The mark is a child of its field, so it moves and hides with it.
        var marca = Widgets.Caja(campo, "ImageX", Widgets.ArribaDerecha, new Vector2(40f, 0f), new Vector2(32f, 48f));
        Widgets.Panel(marca, Paleta.Peligro, 8f);
        Widgets.Texto(marca.Transform, "Signo", "!", 26f, Color.White, TextAnchor.MiddleCenter, Widgets.Centro, Vector2.Zero,
            new Vector2(32f, 48f));
        marca.GameObject.SetActive(false);
        return marca.GameObject;
    }
}
