/*
 * Opens the registration scene in a test world and drives it the way a user would: fields are
 * filled, buttons clicked, frames stepped and labels read. Abrir has to come first, because the
 * other helpers look objects up by name in the scenes it loaded. Lookups go through Buscar, and
 * waits poll a condition while EsperarHasta keeps the world moving.
 */
using Vermal.Engine.Scenes;
using Vermal.Engine.Storage;
using Vermal.Engine.UI;
using Vermal.Game.Registration;
using Vermal.Scenes;
using Vermal.Testing;

namespace Vermal.Game.Tests.Scenes.Registro;

/// <summary>The registration screen opened headless, and what a test does on it and reads from it.</summary>
internal static class PantallaRegistro
{
    /// <summary>
    /// How long a registry request may take in these tests: room for a loopback peer to answer while the whole suite
    /// keeps every core busy, and still short of the slow peer's delay.
    /// </summary>
    public static readonly TimeSpan Limite = TimeSpan.FromSeconds(4);

    public static string Servidor(RunningRegistry registro) => registro.Address;

    public static TestWorld Abrir(string? servidor, string? llave = null, MemoryPreferenceStore? preferencias = null,
        int frames = 3, TimeSpan? limite = null)
    {
        var test = new TestWorld();
        // The store is swapped before the key is written, so the key lands in the store the scene
        // will use, and both happen before the scene loads.
        if (preferencias is not null) test.World.Preferences = preferencias;
        if (llave is not null) test.World.Preferences.SetString(ControladorRegistroUsuario.LlaveLocal, llave);
        Escenas.Registrar(test.World, new OpcionesEjecucion { ServidorRegistro = servidor, LimiteRegistro = limite ?? Limite });
        test.World.Scenes.Load(Escenas.Registro);
        test.Step(frames);
        return test;
    }

    /// <summary>Real requests take real time: frames are stepped at about their real pace.</summary>
    public static bool EsperarHasta(TestWorld test, Func<bool> condicion)
    {
        // Twenty real seconds at most. The condition is tested before the deadline, so one that
        // already holds returns without stepping a frame, and false means the time ran out.
        var limite = DateTime.UtcNow.AddSeconds(20);
        while (!condicion())
        {
            if (DateTime.UtcNow > limite) return false;
            Thread.Sleep(16);
            test.Step();
        }
        return true;
    }

    public static bool EsperarMenu(TestWorld test) =>
        EsperarHasta(test, () => test.World.Scenes.IsLoaded(Escenas.MenuPrincipal));

    /// <summary>
    /// Waits for activation, not creation: Buscar throws if no object has the name, so the button
    /// must be found while still inactive.
    /// </summary>
    public static bool EsperarContinuar(TestWorld test) =>
        EsperarHasta(test, () => Buscar(test, "Continuar").ActiveSelf);

    public static void NadaPersonalEnElLog(TestWorld test)
    {
        // Looks for fragments, case-sensitively, in each log line. A test that types another
        // personal value must add it here for it to be looked for.
        foreach (var linea in test.Log)
            foreach (var dato in new[] { "ana@correo", "luis@correo", "Luis", "Medellín", "Antioquia", "Envigado",
                "Femenino" })
                Assert.DoesNotContain(dato, linea.Text, StringComparison.Ordinal);
    }

    public static void Rellenar(TestWorld test, string nombre, string email)
    {
        Escribir(test, "Nombre", nombre);
        Escribir(test, "Email", email);
        Escribir(test, "Municipio", "Medellín");
        Escribir(test, "Departamento", "Antioquia");
    }

    public static string Estado(TestWorld test) => Buscar(test, "Estado").GetComponent<Label>()!.Text;

    public static GameObject Formulario(TestWorld test) => Buscar(test, "Formulario");

    public static GameObject SinConexion(TestWorld test) => Buscar(test, "SinConexion");

    public static GameObject Marca(TestWorld test, string campo) =>
        Buscar(test, campo).Transform.Find("ImageX")!.GameObject;

    public static void Escribir(TestWorld test, string campo, string texto) =>
        Buscar(test, campo).GetComponent<InputField>()!.Text = texto;

    public static void Pulsar(TestWorld test, string boton)
    {
        // The click is followed by one frame, so work left for the next update has run before the
        // caller checks.
        Buscar(test, boton).GetComponent<Button>()!.Click();
        test.Step();
    }

    public static GameObject Buscar(TestWorld test, string nombre)
    {
        var todos = new List<GameObject>();
        test.World.Scenes.CollectAll(todos);
        // The first match wins when names repeat, and First throws when there is none.
        return todos.First(o => o.Name == nombre);
    }
}
