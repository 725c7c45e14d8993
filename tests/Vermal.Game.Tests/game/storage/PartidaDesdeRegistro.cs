using Vermal.Engine.Input;
using Vermal.Engine.Scenes;
using Vermal.Engine.Storage;
using Vermal.Engine.UI;
using Vermal.Game.Storage;
using Vermal.Game.Trajectory;
using Vermal.Scenes;
using Vermal.Scenes.Juego.Turno;
using Vermal.Scenes.Menu;
using Vermal.Simulation.Autoplay;
using Vermal.Testing;
using Vermal.Ui.Boxes;

namespace Vermal.Game.Tests.Game.Storage;

/// <summary>A store started through the scenes as the window starts them, by a player who reads every notice.</summary>
internal static class PartidaDesdeRegistro
{
    private const string Aviso = "Aviso de datos guardados: ";

    /// <summary>
    /// One start as the window makes it: the registration screen, the menu, Continuar (or a new game when there is
    /// nothing to continue), and a turn when asked; then the game is closed. Every notice shown is read and closed.
    /// </summary>
    public static (bool Dicho, bool AntesDeNueva, bool Jugado) Jugar(string carpeta, bool jugarTurno, int semilla)
    {
        using var test = new TestWorld(semilla);
        test.World.Time.TimeScale = 8f;
        test.World.Preferences = new FilePreferenceStore(carpeta, test.World.Log);
        Escenas.Registrar(test.World);
        test.World.Scenes.Load(Escenas.Registro);
        var enviado = false;
        Assert.True(test.StepUntil(() =>
        {
            CerrarAvisos(test);
            if (!enviado && Buscar(test, "Formulario") is { ActiveInHierarchy: true } formulario
                && Buscar<BoxMessageInfo>(test) is null)
            {
                enviado = true;
                Registrarse(test, formulario);
            }
            return test.World.Scenes.IsLoaded(Escenas.MenuPrincipal) && Dijo(test, LineasLog.MenuListo)
                && Buscar<BoxMessageInfo>(test) is null;
        }, 6000), "the menu never came");
        var menu = Buscar<MenuPrincipal>(test)!;
        if (Buscar(test, "Continuar")!.GetComponent<Button>()!.Interactable) menu.Continuar();
        else
        {
            menu.NuevaPartida();
            var libre = "Duracion " + DuracionCarrera.Nombre(DuracionCarrera.Libre);
            Assert.True(test.StepUntil(() => Buscar(test, libre) is { ActiveInHierarchy: true }, 600), "no length card");
            test.Step(30);
            Buscar(test, libre)!.GetComponent<Button>()!.Click();
        }
        Assert.True(test.StepUntil(() => Buscar<FlujoTurno>(test) is not null, 600), "the game never came");
        test.Step(30);
        CerrarAvisos(test);
        // Told before the first save can replace anything: on the first screens, or as the game opens.
        var dicho = Dijo(test, Aviso);
        var antesDeNueva = Orden(test, Aviso) < Orden(test, "Nueva partida en el tablero");
        if (!jugarTurno) return (dicho, antesDeNueva, false);

        var flujo = Buscar<FlujoTurno>(test)!;
        var datos = Buscar<DataManager>(test)!;
        var guardado = false;
        var fallido = false;
        datos._perfilDatosGuardado.AddListener(_ => guardado = true);
        datos._alGuardarError.AddListener(() => fallido = true);
        var turno = flujo.Juego.Reloj.Turnos.TurnoActual;
        test.World.Input = new JugadorAutomatico(semilla, PoliticaJugador.AceptarTodo);
        var limite = DateTime.UtcNow.AddSeconds(60);
        while (!(flujo.Juego.Reloj.Turnos.TurnoActual > turno && (guardado || fallido)) && DateTime.UtcNow < limite)
        {
            test.Step();
            if (flujo.Juego.Reloj.Turnos.TurnoActual <= turno) continue;
            // The turn is over: the player stops and waits for the store, which writes on its own thread.
            test.World.Input = NoInput.Instance;
            Thread.Sleep(1);
        }
        Assert.True(guardado || fallido, "the turn never ended in a save");
        return (dicho, antesDeNueva, guardado);
    }

    private static void Registrarse(TestWorld test, GameObject formulario)
    {
        foreach (var (campo, texto) in new[]
            { ("Nombre", "Ana"), ("Email", "ana@x.co"), ("Municipio", "Soacha"), ("Departamento", "Cundinamarca") })
            formulario.Transform.Find(campo)!.GameObject.GetComponent<InputField>()!.Text = texto;
        Buscar(test, "Enviar")!.GetComponent<Button>()!.Click();
    }

    /// <summary>The player reads each notice and closes it, once its button can be pressed.</summary>
    private static void CerrarAvisos(TestWorld test)
    {
        foreach (var caja in Todos<AbstractBoxMessage>(test))
            if (caja.buttonAccept is { } boton && boton.IsInteractable() && caja.GameObject.ActiveInHierarchy)
                boton.Click();
    }

    private static bool Dijo(TestWorld test, string linea) => Orden(test, linea) < int.MaxValue;

    private static int Orden(TestWorld test, string linea)
    {
        for (var i = 0; i < test.Log.Count; i++)
            if (test.Log[i].Text.StartsWith(linea, StringComparison.Ordinal)) return i;
        return int.MaxValue;
    }

    private static GameObject? Buscar(TestWorld test, string nombre)
    {
        var todos = new List<GameObject>();
        test.World.Scenes.CollectAll(todos);
        return todos.FirstOrDefault(o => o.Name == nombre);
    }

    private static T? Buscar<T>(TestWorld test) where T : class => Todos<T>(test).FirstOrDefault();

    private static List<T> Todos<T>(TestWorld test) where T : class
    {
        var todos = new List<T>();
        test.World.Scenes.FindAll(todos);
        return todos;
    }
}
