/*
 * Measures the game scene with a long path loaded, once with the panel closed and once open. Setup
 * loads the scene, steps it until a turn can be thrown, replaces the path with made-up data and
 * brings the panel to the state asked for. The two benchmarks then work on that one world: Frame
 * ticks it, while MonthSettledAgain only makes the path's call and ticks nothing.
 */
using BenchmarkDotNet.Attributes;
using Vermal.Game.Storage;
using Vermal.Game.Trajectory;
using Vermal.Scenes;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Juego.Turno;
using Vermal.Testing;

namespace Vermal.Benchmarks.Trajectory;

/// <summary>
/// The game scene over eight years of path, with the Trayectoria panel open or closed: a frame with nothing new must
/// not allocate, and a change (a month settled again) redraws the chart and the timeline page once, only while open.
/// </summary>
[MemoryDiagnoser]
public class TrayectoriaPanelBenchmark
{
    private TestWorld _world = null!;
    private ContextoJuego _logica = null!;

    [Params(false, true)]
    public bool PanelAbierto { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _world = new TestWorld();
        Escenas.Registrar(_world.World);
        _world.World.Scenes.Load(Escenas.Juego);
        FlujoTurno? flujo = null;
        // The predicate also captures the flow it finds, so flujo is set once this succeeds; the
        // limit of 2000 turns a stuck start into an exception.
        if (!_world.StepUntil(() => Flujo() is { PuedeLanzar: true } f && (flujo = f) is not null, 2_000))
            throw new InvalidOperationException("The game scene did not start.");
        _logica = flujo!.Juego;
        var puntos = new PuntoDinero[96];
        // The swing widens every ten months: i = 15 gives 1500 + 255 * 2 = 2010, and i = 95 gives
        // 1500 + 415 * 10 = 5650.
        for (var i = 0; i < puntos.Length; i++)
            puntos[i] = new PuntoDinero { mes = i + 1, dinero = 1500 + (i * 137 % 900) * (i / 10 + 1) };
        var hitos = new HitoTrayectoria[60];
        // One milestone a month for months 1 to 60, with the kinds cycling through 0 to 10; months
        // 61 to 96 have money only.
        for (var i = 0; i < hitos.Length; i++)
            hitos[i] = new HitoTrayectoria
            {
                mes = i + 1, tipo = (TipoHito)(i % 11), detalle = "Cajero en Supermercados El Trigal"
            };
        _logica.Trayectoria.Restaurar(new TrayectoriaInfo { hitos = hitos, dineroMensual = puntos });
        if (PanelAbierto) flujo._botones!.Trayectoria.Click();
        // Waits for either state, so the closed case passes as soon as the panel reports itself
        // closed.
        if (!_world.StepUntil(() => flujo._trayectoria!.Panel.PanelOpened == PanelAbierto, 600))
            throw new InvalidOperationException("The Trayectoria panel did not open.");
        // Extra steps keep the work that follows the restore and the click out of the first
        // measured frame.
        _world.Step(10);
    }

    [Benchmark]
    public void Frame() => _world.World.Tick(TestWorld.SixtyFps);

    [Benchmark]
    public void MonthSettledAgain() => _logica.Trayectoria.RegistrarCierreMes();

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();

    /// <summary>
    /// Gives null while no scene holds a flow, which makes the predicate in Setup false and lets it
    /// step on.
    /// </summary>
    private FlujoTurno? Flujo()
    {
        var flujos = new List<FlujoTurno>();
        _world.World.Scenes.FindAll(flujos);
        return flujos.Count == 0 ? null : flujos[0];
    }
}
