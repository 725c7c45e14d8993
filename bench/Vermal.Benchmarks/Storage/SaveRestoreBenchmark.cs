using BenchmarkDotNet.Attributes;
using Game.Components;
using Game.Controllers;
using Game.Data;
using Game.Scenes;
using Game.Storage;
using NSScriptableEvent;
using NSScriptableValues;
using Vermal.Engine;
using Vermal.Testing;

namespace Vermal.Benchmarks.Storage;

/// <summary>
/// One save and one load of a game holding 10 jobs and 10 courses: capture, store (in memory, or the real file with
/// its flush and renames), read back and restore into the same running game, through the game's own wiring.
/// </summary>
[MemoryDiagnoser]
public class SaveRestoreBenchmark
{
    private const int Occupations = 10;

    private TestWorld _world = null!;
    private string? _folder;
    private ControladorDatosGuardado _guardado = null!;
    private DataManager _datos = null!;

    [Params(false, true)]
    public bool OnDisk { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _world = new TestWorld();
        if (OnDisk)
        {
            _folder = Path.Combine(Path.GetTempPath(), "vermal-bench-" + Guid.NewGuid().ToString("N"));
            _world.World.Preferences = new FilePreferenceStore(_folder, _world.World.Log);
        }
        var itinerario = new Itinerario();
        var emprendimiento = new Emprendimiento();
        itinerario.DatoEmprendimiento = emprendimiento;
        emprendimiento.Fundar();
        var empresa = new Empresa { Nombre = "Empresa" };
        var cargos = new Cargo?[Occupations];
        var formaciones = new Formacion?[Occupations];
        for (var i = 0; i < Occupations; i++)
        {
            cargos[i] = new Cargo { Name = $"Cargo número {i}", DuracionDias = 1000 };
            formaciones[i] = new Formacion { Nombre = $"Formación número {i}", DuracionDias = 1000 };
        }
        empresa.Cargos = cargos;
        var probabilidad = new ScriptableValueFloat { Value = 0.45f };
        new Prefab("juego", () => Build(itinerario, emprendimiento, new ConjuntoEmpresas { Datos = [empresa] }, new ConjuntoFormaciones { Datos = formaciones }, probabilidad)).Instantiate();

        foreach (var cargo in cargos) itinerario.RegistrarOcupacion(cargo);
        foreach (var formacion in formaciones) itinerario.RegistrarOcupacion(formacion);
        var duracion = _guardado._controladorDuracionItinerario!;
        duracion.ActualizarRegistro();
        duracion.AvanzarDias(37);
        for (var i = 0; i < Occupations; i++)
        {
            cargos[i]!.SalarioExtra = 100 + i;
            formaciones[i]!.BonificacionDuracionDias = i;
        }
        SaveAndLoad();
    }

    [Benchmark]
    public void SaveAndLoad()
    {
        _guardado.CrearPerfilDatos();
        (_world.World.Preferences as FilePreferenceStore)?.WaitForWrites();
        _datos.CargarDesdeRuta();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _world.Dispose();
        if (_folder is not null) Directory.Delete(_folder, recursive: true);
    }

    private GameObject Build(Itinerario itinerario, Emprendimiento emprendimiento, ConjuntoEmpresas empresas, ConjuntoFormaciones formaciones, ScriptableValueFloat probabilidad)
    {
        var root = new GameObject("juego");
        var casilla = new GameObject("casilla").AddComponent<CasillaComponente>();
        var tablero = root.AddComponent<TableroComponente>();
        tablero._casillas = [casilla];
        var movimiento = root.AddComponent<ControladorMovimiento>();
        movimiento._tablero = tablero;
        movimiento._jugador = new GameObject("jugador").AddComponent<JugadorComponente>();
        var dinero = root.AddComponent<ContadorDinero>();
        var dias = root.AddComponent<ContadorDiasComponente>();
        var duracion = root.AddComponent<ControladorDuracionItinerario>();
        duracion._itinerario = itinerario;
        var carrera = root.AddComponent<ControladorDuracionCarrera>();
        carrera._contadorDias = dias;
        var trayectoria = root.AddComponent<ControladorTrayectoria>();
        trayectoria._contadorDias = dias;
        trayectoria._contadorDinero = dinero;
        trayectoria._empresas = empresas;
        var nivel = new ScriptableValueNivelFormacion { Value = NivelFormacion.TecnicoTecnologo };
        var partes = new PartesGuardado(movimiento, new ScriptableEventInt(), dinero, dias, duracion, probabilidad,
            nivel, itinerario, emprendimiento, empresas, formaciones)
        {
            DuracionCarrera = carrera,
            Trayectoria = trayectoria,
        };
        (_datos, _guardado, _) = CableadoGuardado.Crear(root, partes);
        return root;
    }
}
