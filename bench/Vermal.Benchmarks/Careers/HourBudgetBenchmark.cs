/*
 * Builds a small career (a founded business, three jobs, two courses) and measures two things on
 * it: one read of the hour total, and one whole world tick in which the emitter publishes that
 * total. Setup wires the private links by hand, and both benchmarks then share the one world it
 * left.
 */
using BenchmarkDotNet.Attributes;
using Vermal.Engine.Scenes;
using Vermal.Game.Board.Hours;
using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Itinerary;
using Vermal.Testing;

namespace Vermal.Benchmarks.Careers;

/// <summary>The hours in use, read by the status display while the game waits for a throw: must not allocate.</summary>
[MemoryDiagnoser]
public class HourBudgetBenchmark
{
    private TestWorld _world = null!;
    private ControladorTiempo _tiempo = null!;

    [GlobalSetup]
    public void Setup()
    {
        _world = new TestWorld();
        var emprendimiento = new Emprendimiento { CargaHoraria = 2 };
        emprendimiento.Fundar();
        var itinerario = new Itinerario { DatoEmprendimiento = emprendimiento };
        for (var i = 0; i < 3; i++) itinerario.RegistrarOcupacion(new Cargo { CargaHorariaBase = 2 });
        for (var i = 0; i < 2; i++) itinerario.RegistrarOcupacion(new Formacion { CargaHoraria = 1 });
        var objeto = new GameObject("tiempo");
        _tiempo = objeto.AddComponent<ControladorTiempo>();
        _tiempo._itinerario = itinerario;
        var emisor = objeto.AddComponent<HelperEmisorActualizacionTiempo>();
        emisor._controladorTiempo = _tiempo;
        // Publish every frame, the worst case of the display refresh.
        emisor._segundosActualizacion = 0f;
        // The empty listener gives the event a subscriber, so each publication also pays for a
        // call.
        emisor._cargaHoraria.AddListener(_ => { });
        // Ten frames run here so that first-frame work stays out of the measurements.
        _world.Step(10);
    }

    [Benchmark]
    public int CargaHorariaTotal() => _tiempo.CargaHorariaTotal;

    [Benchmark]
    public void FrameWithPublication() => _world.World.Tick(TestWorld.SixtyFps);

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();
}
