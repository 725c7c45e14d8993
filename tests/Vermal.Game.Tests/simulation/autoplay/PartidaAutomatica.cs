using Vermal.Scenes;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Juego.Turno;
using Vermal.Simulation.Autoplay;
using Vermal.Testing;

namespace Vermal.Game.Tests.Simulation.Autoplay;

/// <summary>A headless game scene driven by the autoplayer at eight times the normal speed.</summary>
internal sealed class PartidaAutomatica : IDisposable
{
    private const float Velocidad = 8f;

    public PartidaAutomatica(int semilla)
    {
        Test = new TestWorld(semilla);
        Jugador = new JugadorAutomatico(semilla);
        Test.World.Time.TimeScale = Velocidad;
        Sesion = Escenas.Registrar(Test.World);
    }

    public TestWorld Test { get; }

    public Sesion Sesion { get; }

    public JugadorAutomatico Jugador { get; }

    public FlujoTurno Flujo => Buscar<FlujoTurno>();

    /// <summary>Loads the game scene (restoring the saved game, if any) and lets its first frame run.</summary>
    public ContextoJuego Cargar()
    {
        Test.World.Scenes.Load(Escenas.Juego);
        Test.Step();
        return Buscar<FlujoTurno>().Juego;
    }

    public bool JugarHasta(ContextoJuego logica, int turnos)
    {
        Test.World.Input = Jugador;
        return Test.StepUntil(() => logica.Reloj.Turnos.TurnoActual >= turnos, turnos * 400);
    }

    public T Buscar<T>() where T : class
    {
        var lista = new List<T>();
        Test.World.Scenes.FindAll(lista);
        return lista[0];
    }

    public void Dispose() => Test.Dispose();
}
