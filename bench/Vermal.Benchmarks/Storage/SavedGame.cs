/*
 * Builds a small running game in a test world and gives the storage benchmarks the parts they
 * drive. The constructor creates the plain data first, then instantiates a prefab whose factory,
 * Build, wires the components and fills the public properties on the way. Only after that can it
 * register the occupations and advance their days through the wired controllers. Callers then save
 * through Guardado, wait with WaitForWrites and load through Datos, all over the same objects, and
 * end with Dispose.
 */
using Vermal.Core.Events;
using Vermal.Core.Events.Values;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Engine.Storage;
using Vermal.Game.Board;
using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Catalogue.Events;
using Vermal.Game.Careers.Itinerary;
using Vermal.Game.Money;
using Vermal.Game.Storage;
using Vermal.Game.Trajectory;
using Vermal.Scenes.Juego.Guardado;
using Vermal.Testing;

namespace Vermal.Benchmarks.Storage;

/// <summary>
/// A running game holding 10 jobs and 10 courses, a founded business and a path, wired for saving and loading as the
/// game scene wires it; the store is in memory, or the real file in a temporary folder.
/// </summary>
internal sealed class SavedGame : IDisposable
{
    private const int Occupations = 10;

    /// <summary>
    /// Owned here and released in Dispose; its Preferences decide where saves go.
    /// </summary>
    private readonly TestWorld _world = new();
    /// <summary>
    /// Stays null for the in-memory store, which is how Dispose knows there is nothing to delete.
    /// </summary>
    private readonly string? _folder;

    public SavedGame(bool onDisk)
    {
        if (onDisk)
        {
            // A new GUID per instance keeps games from sharing a store or finding an earlier one's
            // saves.
            _folder = Path.Combine(Path.GetTempPath(), "vermal-bench-" + Guid.NewGuid().ToString("N"));
            // Replaced before the prefab is instantiated, so the wiring in Build runs with the
            // file store already in place.
            _world.World.Preferences = new FilePreferenceStore(_folder, _world.World.Log);
        }
        var itinerario = new Itinerario();
        var emprendimiento = new Emprendimiento();
        itinerario.DatoEmprendimiento = emprendimiento;
        emprendimiento.Fundar();
        var empresa = new Empresa { Nombre = "Empresa" };
        // The same Cargo and Formacion objects go to the catalogue sets and to the itinerary
        // calls, so the arrays still reach them for the changes made at the end of the
        // constructor.
        var cargos = new Cargo?[Occupations];
        var formaciones = new Formacion?[Occupations];
        for (var i = 0; i < Occupations; i++)
        {
            cargos[i] = new Cargo { Name = $"Cargo número {i}", DuracionDias = 1000 };
            formaciones[i] = new Formacion { Nombre = $"Formación número {i}", DuracionDias = 1000 };
        }
        empresa.Cargos = cargos;
        var probabilidad = new ScriptableValueFloat { Value = 0.45f };
        // Instantiate runs the factory, so Build's assignments to Guardado, Datos and the other
        // properties are done when it returns; the steps below rely on them.
        new Prefab("juego",
            () => Build(itinerario, emprendimiento, new ConjuntoEmpresas { Datos = [empresa] },
                new ConjuntoFormaciones { Datos = formaciones }, probabilidad)).Instantiate();

        foreach (var cargo in cargos) itinerario.RegistrarOcupacion(cargo);
        foreach (var formacion in formaciones) itinerario.RegistrarOcupacion(formacion);
        var duracion = Guardado._controladorDuracionItinerario!;
        duracion.ActualizarRegistro();
        // 37 days is well short of the 1000 given to each occupation, so the saved game holds
        // occupations under way.
        duracion.AvanzarDias(37);
        for (var i = 0; i < Occupations; i++)
        {
            // Each occupation gets its own value, 100 to 109 for the jobs' extra salary and 0 to 9
            // for the courses' day bonus, instead of ten equal entries.
            cargos[i]!.SalarioExtra = 100 + i;
            formaciones[i]!.BonificacionDuracionDias = i;
        }
    }

    /// <summary>
    /// Null until Build runs inside the constructor; the same holds for the properties below.
    /// </summary>
    public ControladorDatosGuardado Guardado { get; private set; } = null!;

    public DataManager Datos { get; private set; } = null!;

    public ControladorTrayectoria Trayectoria { get; private set; } = null!;

    public ContadorDinero Dinero { get; private set; } = null!;

    public ContadorDiasComponente Dias { get; private set; } = null!;

    /// <summary>Saves are written off the frame loop; a measured save waits for its write.</summary>
    public void WaitForWrites() => (_world.World.Preferences as FilePreferenceStore)?.WaitForWrites();

    public void Dispose()
    {
        _world.Dispose();
        if (_folder is not null) Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Creates the components under one root and links them by hand through their fields, since no
    /// scene does it here. Every part must exist before PartesGuardado gathers them, and
    /// CableadoGuardado.Crear comes last because it takes the finished set.
    /// </summary>
    private GameObject Build(Itinerario itinerario, Emprendimiento emprendimiento, ConjuntoEmpresas empresas,
        ConjuntoFormaciones formaciones, ScriptableValueFloat probabilidad)
    {
        var root = new GameObject("juego");
        var casilla = new GameObject("casilla").AddComponent<CasillaComponente>();
        var tablero = root.AddComponent<TableroComponente>();
        // One square is the whole board.
        tablero._casillas = [casilla];
        var movimiento = root.AddComponent<ControladorMovimiento>();
        movimiento._tablero = tablero;
        movimiento._jugador = new GameObject("jugador").AddComponent<JugadorComponente>();
        var dinero = Dinero = root.AddComponent<ContadorDinero>();
        var dias = Dias = root.AddComponent<ContadorDiasComponente>();
        var duracion = root.AddComponent<ControladorDuracionItinerario>();
        duracion._itinerario = itinerario;
        var carrera = root.AddComponent<ControladorDuracionCarrera>();
        carrera._contadorDias = dias;
        var trayectoria = Trayectoria = root.AddComponent<ControladorTrayectoria>();
        trayectoria._contadorDias = dias;
        trayectoria._contadorDinero = dinero;
        trayectoria._empresas = empresas;
        var nivel = new ScriptableValueNivelFormacion { Value = NivelFormacion.TecnicoTecnologo };
        var partes = new PartesGuardado(movimiento, new ScriptableEventInt(), dinero, dias, duracion, probabilidad,
            nivel, itinerario, emprendimiento, empresas, formaciones)
        {
            DuracionCarrera = carrera,
            Trayectoria = trayectoria,
            Turnos = root.AddComponent<ContadorTurnosComponente>(),
        };
        (Datos, Guardado, _) = CableadoGuardado.Crear(root, partes);
        return root;
    }
}
