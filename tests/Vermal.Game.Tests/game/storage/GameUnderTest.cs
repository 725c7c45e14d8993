/*
 * Builds a small playable game in code and joins it to the save and load components, so tests can
 * change its state, save it to text and load it back. The constructor prepares the catalogue and
 * shared values, then instantiates a prefab whose Build method creates the board, pawn and
 * counters and hands everything to the save wiring. Save and Load go through the current world's
 * preferences, so a test world must exist first, and two games in one world share the same saved
 * text.
 */
using System.Numerics;
using Vermal.Core.Events;
using Vermal.Core.Events.Values;
using Vermal.Engine;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Game.Board;
using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Catalogue.Events;
using Vermal.Game.Careers.Itinerary;
using Vermal.Game.Money;
using Vermal.Game.Storage;
using Vermal.Scenes.Juego.Guardado;

namespace Vermal.Game.Tests.Game.Storage;

/// <summary>
/// A freshly started game with its own catalogue: board, pawn, money, calendar, itinerary, business, and the
/// save/load wiring as the game scene has it (capture → store, load → restore).
/// </summary>
internal sealed class GameUnderTest
{
    /// <summary>
    /// Board squares are numbered 0 to 7; a test that stores a position has to stay within that
    /// range to land on a real square.
    /// </summary>
    public const int Squares = 8;

    /// <summary>
    /// Events in the order they fired, which lets a test tell an attempt followed by success from
    /// an attempt followed by failure.
    /// </summary>
    public readonly List<string> Raised = new();
    public Itinerario Itinerario = null!;
    public Emprendimiento Emprendimiento = null!;
    public ScriptableValueFloat Probabilidad = null!;
    public ScriptableValueNivelFormacion Nivel = new();
    public ScriptableValueFormacion Titulo = new();
    public ScriptableEventInt MoverACasilla = null!;
    public ConjuntoEmpresas Empresas = null!;
    public ConjuntoFormaciones Formaciones = null!;
    public ControladorMovimiento Movimiento = null!;
    public ContadorDinero Dinero = null!;
    public ContadorDiasComponente Dias = null!;
    public ControladorDuracionItinerario Duracion = null!;
    public DataManager Datos = null!;
    public ControladorDatosGuardado Guardado = null!;
    public ControladorDatosCargado Cargado = null!;

    /// <summary>Jobs by company: the same job name may appear at two companies.</summary>
    public GameUnderTest(params (string Empresa, string Cargo, int Dias)[] cargos)
        : this(cargos, [("Bachillerato", 60), ("Curso de ventas", 20)])
    {
    }

    public GameUnderTest((string Empresa, string Cargo, int Dias)[] cargos, (string Nombre, int Dias)[] formaciones)
    {
        // The catalogue and values are created before the prefab because Build passes these same
        // instances to the save wiring.
        Empresas = new ConjuntoEmpresas { Datos = BuildCompanies(cargos) };
        Formaciones = new ConjuntoFormaciones
        {
            Datos = Array.ConvertAll(formaciones,
                f => (Formacion?)new Formacion { Nombre = f.Nombre, DuracionDias = f.Dias, CargaHoraria = 4 })
        };
        Itinerario = new Itinerario();
        Emprendimiento = new Emprendimiento { _cargaHorariaInicial = 3, _beneficioInicial = 100 };
        Itinerario.DatoEmprendimiento = Emprendimiento;
        Probabilidad = new ScriptableValueFloat { Value = 0.3f };
        MoverACasilla = new ScriptableEventInt();
        // Build runs here and assigns the controller fields, so the subscriptions below would meet
        // null if they came earlier.
        new Prefab("juego", Build).Instantiate();
        // Joins the channel given to the save wiring to the movement controller, so a square
        // number raised on it becomes a move of the pawn.
        MoverACasilla.Subscribe(Movimiento.MoverACasilla);
        Cargado._alIntentarCarga.AddListener(() => Raised.Add("intentar carga"));
        Cargado._alFallarCarga.AddListener(() => Raised.Add("fallar carga"));
        Cargado._alCargarDatosCorrectamente.AddListener(() => Raised.Add("cargado"));
        Guardado._alIntentarGuardado.AddListener(() => Raised.Add("intentar guardado"));
        Guardado._alCrearPerfil.AddListener(_ => Raised.Add("perfil"));
    }

    /// <summary>
    /// Company and job are both needed because two companies may offer a job of the same name.
    /// Matching is exact, and an unknown pair throws with the job's name.
    /// </summary>
    public Cargo Cargo(string empresa, string nombre)
    {
        foreach (var e in Empresas.Datos!)
            if (e!.Nombre == empresa)
                foreach (var c in e.Cargos)
                    if (c!.Name == nombre) return c;
        throw new ArgumentException(nombre);
    }

    /// <summary>
    /// An unknown name yields null here, where Cargo throws.
    /// </summary>
    public Formacion Formacion(string nombre) => Array.Find(Formaciones.Datos!, f => f!.Nombre == nombre)!;

    public string Save()
    {
        Guardado.CrearPerfilDatos();
        // The text comes from the store, not from the capture. If a capture stops early, whatever
        // was stored before is returned.
        return World.Current.Preferences.GetString(DataManager.LlaveGuardado);
    }

    /// <summary>Loads the stored game and lets the pawn finish its drop onto the stored square.</summary>
    public void Load(Vermal.Testing.TestWorld test)
    {
        Datos.CargarDesdeRuta();
        // The stored square is reached over several frames. Waiting here lets callers read the
        // final position at once, and a pawn still moving after 600 frames fails the test.
        Assert.True(test.StepUntil(() => !Movimiento.JugadorEnMovimiento(), maxFrames: 600));
    }

    /// <summary>
    /// Groups the rows by company, keeping companies in order of first appearance and jobs in row
    /// order. Rows (Sol, Auxiliar), (Sol, Cajero), (Río, Vendedor) give two companies with two jobs
    /// and one. That order matters, since a restore looks names up in catalogue order.
    /// </summary>
    private static Empresa?[] BuildCompanies((string Empresa, string Cargo, int Dias)[] cargos)
    {
        var empresas = new List<Empresa>();
        foreach (var (empresa, cargo, dias) in cargos)
        {
            var owner = empresas.Find(e => e.Nombre == empresa);
            if (owner is null) empresas.Add(owner = new Empresa { Nombre = empresa });
            // Replaces the array with one that is longer by one job; the company is already in the
            // list, so the list sees the change.
            owner.Cargos = [.. owner.Cargos,
                new Cargo { Name = cargo, DuracionDias = dias, Salario = 1200, CargaHorariaBase = 6 }];
        }
        return empresas.ToArray();
    }

    private GameObject Build()
    {
        var root = new GameObject("juego");
        var tablero = new GameObject("tablero");
        tablero.Transform.SetParent(root.Transform, false);
        var casillas = new CasillaComponente?[Squares];
        for (var i = 0; i < Squares; i++)
        {
            var casilla = new GameObject("casilla " + i);
            casilla.Transform.SetParent(tablero.Transform, false);
            casilla.Transform.Position = new Vector3(i, 0, 0);
            casillas[i] = casilla.AddComponent<CasillaComponente>();
        }
        var board = tablero.AddComponent<TableroComponente>();
        board._casillas = casillas;
        var jugador = new GameObject("jugador");
        jugador.Transform.SetParent(root.Transform, false);
        var pawn = jugador.AddComponent<JugadorComponente>();
        pawn._duracion = 0.1f;

        Movimiento = root.AddComponent<ControladorMovimiento>();
        Movimiento._tablero = board;
        Movimiento._jugador = pawn;
        Dinero = root.AddComponent<ContadorDinero>();
        Dias = root.AddComponent<ContadorDiasComponente>();
        Duracion = root.AddComponent<ControladorDuracionItinerario>();
        Duracion._itinerario = Itinerario;
        // The wiring gets the objects the public fields expose, so setting game.Probabilidad.Value
        // in a test is what the next capture reads.
        var partes = new PartesGuardado(Movimiento, MoverACasilla, Dinero, Dias, Duracion, Probabilidad, Nivel,
            Itinerario, Emprendimiento, Empresas, Formaciones)
        { Titulo = Titulo };
        var guardado = CableadoGuardado.Crear(root, partes);
        (Datos, Guardado, Cargado) = (guardado.Datos, guardado.Guardado, guardado.Cargado);
        return root;
    }
}
