using Vermal.Engine.Input;
using Vermal.Engine.Logging;
using Vermal.Engine.Scenes;
using Vermal.Engine.Storage;
using Vermal.Engine.UI;
using Vermal.Game.Registration;
using Vermal.Game.Tests.Game.Registration;
using Vermal.Scenes;
using Vermal.Scenes.Registro;
using Vermal.Testing;

namespace Vermal.Game.Tests.Scenes.Registro;

/// <summary>
/// The registration screen as the player meets it: offline, with the reference registry, and with faulty ones.
/// </summary>
public class EscenaRegistroTests
{
    private static readonly string[] Campos = ["Nombre", "Email", "Municipio", "Departamento"];
    private static readonly TimeSpan Limite = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Lentitud = TimeSpan.FromSeconds(6);

    [Fact]
    public void Offline_the_form_marks_empty_fields_and_a_bad_address_then_keeps_the_key_and_goes_on_to_the_menu()
    {
        using var test = Abrir(servidor: null);

        Assert.True(Formulario(test).ActiveSelf);
        Pulsar(test, "Enviar");
        Assert.All(Campos, campo => Assert.True(Marca(test, campo).ActiveSelf, campo));

        Escribir(test, "Nombre", "Ana");
        Pulsar(test, "Enviar");
        Assert.False(Marca(test, "Nombre").ActiveSelf);
        Assert.True(Marca(test, "Email").ActiveSelf);

        foreach (var malo in new[] { "no-es-correo", "ana @correo.com", "ana@correo", "ana@@correo.com",
            "@correo.com" })
        {
            Rellenar(test, "Ana", malo);
            Pulsar(test, "Enviar");
            Assert.True(Marca(test, "Email").ActiveSelf, malo);
            Assert.False(test.World.Preferences.HasKey(ControladorRegistroUsuario.LlaveLocal), malo);
        }

        Rellenar(test, "Ana", "Ana@Correo.com");
        Pulsar(test, "Enviar");
        test.Step(2);

        Assert.Equal("{\"email\":\"ana@correo.com\"}",
            test.World.Preferences.GetString(ControladorRegistroUsuario.LlaveLocal));
        Assert.True(test.World.Preferences.HasKey(ControladorRegistroUsuario.RegistroPendiente));
        Assert.True(test.World.Scenes.IsLoaded(Escenas.MenuPrincipal));
        Assert.Empty(test.Errors);
        NadaPersonalEnElLog(test);
    }

    [Fact]
    public void With_the_registry_a_new_player_is_created_there_and_a_known_one_is_greeted()
    {
        using var registro = RunningRegistry.Start();
        using (var primera = Abrir(Servidor(registro)))
        {
            Rellenar(primera, "Luis", "luis@correo.com");
            Pulsar(primera, "Enviar");
            Assert.True(SinConexion(primera).ActiveSelf);
            Assert.True(EsperarMenu(primera));
            Assert.NotNull(registro.Find("luis@correo.com"));
            Assert.False(primera.World.Preferences.HasKey(ControladorRegistroUsuario.RegistroPendiente));
            Assert.Contains(primera.Lines(LogLevel.Information),
                l => l.Text == LineasLog.RegistroEnviado + "l***@correo.com");
            NadaPersonalEnElLog(primera);
        }

        using var segunda = Abrir(Servidor(registro), llave: "{\"email\":\"luis@correo.com\"}");
        Assert.True(EsperarMenu(segunda));
        Assert.Equal("Luis", Sesion.Actual.Jugador.Nombre);
        Assert.Empty(segunda.Errors);
        NadaPersonalEnElLog(segunda);
    }

    [Fact]
    public void A_registration_that_failed_is_sent_on_a_later_start_without_asking_again()
    {
        using var registro = RunningRegistry.Start();
        var preferencias = new MemoryPreferenceStore();
        using (var caida = Abrir(new Uri(ScriptedRegistryPeer.ClosedEndpoint()).GetLeftPart(UriPartial.Authority),
            preferencias: preferencias))
        {
            Rellenar(caida, "Luis", "luis@correo.com");
            Pulsar(caida, "Enviar");
            Assert.True(EsperarContinuar(caida));
        }

        using var despues = Abrir(Servidor(registro), preferencias: preferencias);
        Assert.False(Formulario(despues).ActiveSelf);
        Assert.True(EsperarMenu(despues));
        Assert.Equal("Luis", registro.Find("luis@correo.com")?.nombre);
        Assert.False(preferencias.HasKey(ControladorRegistroUsuario.RegistroPendiente));
    }

    [Theory]
    [InlineData("no es json")]
    [InlineData("[1]")]
    [InlineData("{\"email\":5}")]
    [InlineData("{}")]
    public void An_unreadable_stored_key_brings_the_form(string llave)
    {
        using var registro = RunningRegistry.Start();
        using var test = Abrir(Servidor(registro), llave: llave);
        test.Step(30);

        Assert.True(Formulario(test).ActiveSelf);
        Assert.False(SinConexion(test).ActiveSelf);
    }

    public static TheoryData<string, RegistryFault> Fallos()
    {
        var casos = new TheoryData<string, RegistryFault>();
        foreach (var paso in new[] { "comprobación", "lectura", "alta", "actualización" })
            // Reading a gigabyte would take longer than this limit, which would hide it: it has a test of its own.
            foreach (var fallo in Enum.GetValues<RegistryFault>().Where(f => f != RegistryFault.Huge))
                casos.Add(paso, fallo);
        return casos;
    }

    [Theory]
    [MemberData(nameof(Fallos))]
    public void Every_registry_fault_at_every_step_ends_on_a_way_on_within_the_time_limit(string paso,
        RegistryFault fallo)
    {
        var tipo = paso switch { "alta" => "INSERT", "actualización" => "UPDATE", _ => "READ" };
        using var registro = new FaultyRegistryPeer(tipo, fallo, knowsPlayer: paso != "alta", Lentitud);
        var conLlave = paso == "comprobación";
        // One frame: the screen has started, and no answer can have been heard yet.
        using var test = Abrir(registro.Server, llave: conLlave ? "{\"email\":\"ana@correo.co\"}" : null, frames: 1);
        var inicio = DateTime.UtcNow;
        if (!conLlave)
        {
            test.Step(60);
            Rellenar(test, "Ana", "ana@correo.co");
            Buscar(test, "Enviar").GetComponent<Button>()!.Click();
        }
        // The way out of the wait is there from its first frame.
        Assert.True(SinConexion(test).ActiveSelf);
        Assert.Contains(" s más", Estado(test), StringComparison.Ordinal);

        if (conLlave && fallo == RegistryFault.Slow)
        {
            // A player registered here goes on after a moment, or at the request's limit when that comes first.
            Assert.True(
                EsperarHasta(test,
                    () => test.World.Scenes.IsLoaded(Escenas.MenuPrincipal) || Buscar(test, "Continuar").ActiveSelf));
            Assert.InRange(DateTime.UtcNow - inicio, TimeSpan.Zero,
                TimeSpan.FromSeconds(FlujoRegistro.EsperaComprobacion + 2));
            return;
        }
        if (fallo == RegistryFault.Garbage && tipo == "READ")
        {
            // A read that is no record means an unknown player: the form to register, or, after it, the registration.
            Assert.True(
                EsperarHasta(test,
                    () => conLlave ? Formulario(test).ActiveSelf : test.World.Scenes.IsLoaded(Escenas.MenuPrincipal)));
            if (conLlave) Assert.False(SinConexion(test).ActiveSelf);
            Assert.Contains(conLlave ? "READ" : "INSERT", registro.Types);
            return;
        }
        Assert.True(EsperarContinuar(test), Estado(test));
        Assert.InRange(DateTime.UtcNow - inicio, TimeSpan.Zero, Limite + TimeSpan.FromSeconds(2));
        Assert.False(SinConexion(test).ActiveSelf);
        Assert.StartsWith("No pudimos",
            Estado(test).Replace("El registro no respondió", "No pudimos", StringComparison.Ordinal),
            StringComparison.Ordinal);
        Assert.Contains(tipo, registro.Types);
        // A send that did not reach the registry is kept for a later start; a check changes nothing.
        Assert.Equal(!conLlave, test.World.Preferences.HasKey(ControladorRegistroUsuario.RegistroPendiente));
        Assert.DoesNotContain(test.Lines(LogLevel.Information),
            l => l.Text.StartsWith(LineasLog.RegistroEnviado, StringComparison.Ordinal));

        Pulsar(test, "Continuar");
        test.Step(2);
        Assert.True(test.World.Scenes.IsLoaded(Escenas.MenuPrincipal));
        NadaPersonalEnElLog(test);
    }

    [Fact]
    public void A_send_answered_with_a_gigabyte_keeps_the_registration_and_says_so_at_once()
    {
        using var registro = new FaultyRegistryPeer("INSERT", RegistryFault.Huge, knowsPlayer: false, Lentitud);
        using var test = Abrir(registro.Server, limite: TimeSpan.FromSeconds(60));
        Rellenar(test, "Ana", "ana@correo.co");
        var inicio = DateTime.UtcNow;
        Pulsar(test, "Enviar");

        Assert.True(EsperarContinuar(test), Estado(test));
        Assert.InRange(DateTime.UtcNow - inicio, TimeSpan.Zero, TimeSpan.FromSeconds(10));
        Assert.StartsWith("No pudimos enviar tus datos", Estado(test), StringComparison.Ordinal);
        Assert.True(test.World.Preferences.HasKey(ControladorRegistroUsuario.RegistroPendiente));
        Assert.DoesNotContain(test.Lines(LogLevel.Information),
            l => l.Text.StartsWith("Registro enviado", StringComparison.Ordinal));
        NadaPersonalEnElLog(test);
    }

    [Fact]
    public void Escape_or_the_button_leaves_a_slow_send_for_the_menu_and_keeps_the_registration()
    {
        using var registro = new FaultyRegistryPeer("READ", RegistryFault.Slow, knowsPlayer: false, Lentitud);
        using var test = Abrir(registro.Server);
        Rellenar(test, "Ana", "ana@correo.co");
        Pulsar(test, "Enviar");

        test.Input.PressKey(Key.Escape);
        test.Step(2);

        Assert.True(test.World.Scenes.IsLoaded(Escenas.MenuPrincipal));
        Assert.True(test.World.Preferences.HasKey(ControladorRegistroUsuario.RegistroPendiente));
    }

    private static string Servidor(RunningRegistry registro) => registro.Address;

    private static TestWorld Abrir(string? servidor, string? llave = null, MemoryPreferenceStore? preferencias = null,
        int frames = 3, TimeSpan? limite = null)
    {
        var test = new TestWorld();
        if (preferencias is not null) test.World.Preferences = preferencias;
        if (llave is not null) test.World.Preferences.SetString(ControladorRegistroUsuario.LlaveLocal, llave);
        Escenas.Registrar(test.World, new OpcionesEjecucion { ServidorRegistro = servidor, LimiteRegistro = limite ?? Limite });
        test.World.Scenes.Load(Escenas.Registro);
        test.Step(frames);
        return test;
    }

    /// <summary>Real requests take real time: frames are stepped at about their real pace.</summary>
    private static bool EsperarHasta(TestWorld test, Func<bool> condicion)
    {
        var limite = DateTime.UtcNow.AddSeconds(20);
        while (!condicion())
        {
            if (DateTime.UtcNow > limite) return false;
            Thread.Sleep(16);
            test.Step();
        }
        return true;
    }

    private static bool EsperarMenu(TestWorld test) =>
        EsperarHasta(test, () => test.World.Scenes.IsLoaded(Escenas.MenuPrincipal));

    private static bool EsperarContinuar(TestWorld test) =>
        EsperarHasta(test, () => Buscar(test, "Continuar").ActiveSelf);

    private static void NadaPersonalEnElLog(TestWorld test)
    {
        foreach (var linea in test.Log)
            foreach (var dato in new[] { "ana@correo", "luis@correo", "Luis", "Medellín", "Antioquia", "Envigado",
                "Femenino" })
                Assert.DoesNotContain(dato, linea.Text, StringComparison.Ordinal);
    }

    private static void Rellenar(TestWorld test, string nombre, string email)
    {
        Escribir(test, "Nombre", nombre);
        Escribir(test, "Email", email);
        Escribir(test, "Municipio", "Medellín");
        Escribir(test, "Departamento", "Antioquia");
    }

    private static string Estado(TestWorld test) => Buscar(test, "Estado").GetComponent<Label>()!.Text;

    private static GameObject Formulario(TestWorld test) => Buscar(test, "Formulario");

    private static GameObject SinConexion(TestWorld test) => Buscar(test, "SinConexion");

    private static GameObject Marca(TestWorld test, string campo) =>
        Buscar(test, campo).Transform.Find("ImageX")!.GameObject;

    private static void Escribir(TestWorld test, string campo, string texto) =>
        Buscar(test, campo).GetComponent<InputField>()!.Text = texto;

    private static void Pulsar(TestWorld test, string boton)
    {
        Buscar(test, boton).GetComponent<Button>()!.Click();
        test.Step();
    }

    private static GameObject Buscar(TestWorld test, string nombre)
    {
        var todos = new List<GameObject>();
        test.World.Scenes.CollectAll(todos);
        return todos.First(o => o.Name == nombre);
    }
}
