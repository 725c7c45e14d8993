/*
 * Sets up a small playable board for the movement and walk tests and turns its events into one
 * ordered list of strings. The constructor builds and wires everything inside a prefab factory,
 * instantiates it, and only then subscribes to the controllers. Tests drive the controllers, step
 * the world and compare the log, so the texts written here must match the expected lists in those
 * tests word for word.
 */
using System.Numerics;
using Vermal.Core.Events.Values;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Game.Board;

namespace Vermal.Game.Tests.Game.Board;

/// <summary>
/// A board of squares two units apart along +X, a pawn, the movement and walk controllers, and an event log.
/// </summary>
internal sealed class BoardFixture
{
    public readonly List<string> Log = new();
    /// <summary>
    /// The factory run by the constructor assigns these four, so they are set before a test gets
    /// hold of the fixture.
    /// </summary>
    public TableroComponente Tablero = null!;
    public JugadorComponente Jugador = null!;
    public ControladorMovimiento Movimiento = null!;
    public ControladorJugada Jugada = null!;
    public readonly ScriptableValueCasilla Casilla = new() { notifyValueChanged = true };
    public readonly ScriptableValueInt Resultado = new();

    public BoardFixture(int squares, int start = 0, bool logProgress = true)
    {
        new Prefab("tablero", () =>
        {
            var root = new GameObject("tablero");
            Tablero = root.AddComponent<TableroComponente>();
            // Makes the board collect its squares from the children of the root, so the order of
            // the AddSquare calls fixes each square's index.
            Tablero._llenarConHijos = true;
            for (var i = 0; i < squares; i++) AddSquare(root, i);

            Jugador = new GameObject("jugador").AddComponent<JugadorComponente>();
            Movimiento = root.AddComponent<ControladorMovimiento>();
            Movimiento._tablero = Tablero;
            Movimiento._jugador = Jugador;
            Movimiento._valueCasilla = Casilla;
            // Has to be set inside the factory: tests find the pawn standing on this square as
            // soon as the constructor returns.
            Movimiento._indiceCasillaInicial = start;
            Jugada = root.AddComponent<ControladorJugada>();
            Jugada._controladorMovimiento = Movimiento;
            Jugada._resultadoLanzamiento = Resultado;
            return root;
        }).Instantiate();

        // Subscribing after Instantiate keeps the initial placement out of the log, so a test's
        // log begins with its own first request.
        Casilla.OnValueChanged.AddListener(() => Log.Add($"valor {Casilla.Value?.Name}"));
        Movimiento._finalizoVuelta.AddListener(() => Log.Add("vuelta"));
        Movimiento._finalizoVueltaSentidoContrario.AddListener(() => Log.Add("vuelta atras"));
        Movimiento._direccionACasillaObjetivo.AddListener(d => Log.Add($"direccion {d.X:F0},{d.Y:F0},{d.Z:F0}"));
        if (logProgress)
        {
            // Both progress signals write the same entry, so a frame that raises the two still
            // reads as one.
            Jugador.EnTransicion += (_, _) => AddOnce("progreso");
            Jugador._progresoTransicion.AddListener(_ => AddOnce("progreso"));
        }
        Jugada._inicioJugada.AddListener(() => Log.Add("inicio"));
        Jugada._alPasarPorCadaCasilla.AddListener(() => Log.Add("casilla"));
        Jugada._finJugada.AddListener(() => Log.Add($"fin en {Movimiento.IndiceCasillaActual}"));
    }

    public CasillaComponente Square(int index) => Tablero.ObtenerCasilla(index)!;

    private void AddSquare(GameObject root, int index)
    {
        var go = new GameObject($"c{index}");
        go.Transform.SetParent(root.Transform, false);
        // Square 3 lies at x = 6, for example, so forward steps point along +X and the step from
        // the last square to the first along -X.
        go.Transform.LocalPosition = new Vector3(2f * index, 0f, 0f);
        var casilla = go.AddComponent<CasillaComponente>();
        casilla.alSalir += c => Log.Add($"salir {c.Name}");
        casilla._alSalir.AddListener(() => Log.Add($"salir {go.Name} enlazado"));
        // The index is read at the moment of entry, when it still names the square being left: a
        // step from c1 logs "entrar c2 (indice 1)".
        casilla.alEntrar += c => Log.Add($"entrar {c.Name} (indice {Movimiento.IndiceCasillaActual})");
        casilla._alEntrar.AddListener(() => Log.Add($"entrar {go.Name} enlazado"));
    }

    // Consecutive frames of one move read as one entry, so the log shows where the first frame falls.
    private void AddOnce(string entry)
    {
        // Compares with the last entry only, so progress is logged again once another event has
        // come between.
        if (Log.Count == 0 || Log[^1] != entry) Log.Add(entry);
    }
}
