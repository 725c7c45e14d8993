using System.Collections;
using Vermal.Catalogue;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.Tasks;
using Vermal.Engine.UI;
using Vermal.Game.Alternativas;
using Vermal.Game.Trajectory;
using Vermal.Simulation.Alternativas;
using Vermal.Ui.Trajectory;

namespace Vermal.Scenes.Juego.Fincarrera;

/// <summary>
/// "¿Y si…?": the career's other lives beside the player's, one line each on the money chart and one row each in the
/// table. They are played off the frame loop, with the lives played so far shown; leaving the panel or the scene stops
/// them. The player's game is only read, once, when they start.
/// </summary>
public sealed class VistaAlternativas : Behaviour
{
    internal static readonly Color[] Colores =
    [
        Color.FromBytes(20, 70, 110), Color.FromBytes(142, 68, 173), Color.FromBytes(230, 126, 34),
        Color.FromBytes(39, 150, 96), Color.FromBytes(120, 126, 134), Color.FromBytes(192, 57, 43),
        Color.FromBytes(22, 160, 160), Color.FromBytes(150, 100, 40),
    ];

    internal GraficoDinero? _grafico;
    internal Label?[] _marcasMes = [];
    internal Label?[] _montos = [];
    internal Label? _estado;
    internal FilaAlternativa[] _filas = [];

    private Action? _cancelar;
    private Task<ComparacionGuardada?>? _calculo;
    private int _hechas;
    private int _total;
    private int _mostradas = -1;

    /// <summary>The comparison shown, once it is ready.</summary>
    public ComparacionGuardada? Comparacion { get; private set; }

    /// <summary>Heard once the comparison of the career is ready, to keep it with the career's record.</summary>
    internal Action<ComparacionGuardada>? _alTerminar;

    public bool Calculando => _calculo is not null;

    /// <summary>
    /// Starts playing the career's other lives, unless they are ready or being played; a career whose luck was not
    /// kept (a game continued from an older save) says it has none.
    /// </summary>
    public void Calcular(CarreraJugada? carrera, string carpetaContenido)
    {
        if (Comparacion is not null || _calculo is not null) return;
        if (carrera is null)
        {
            Estado("Esta carrera empezó en una partida guardada antes de que se guardara su suerte: no tiene otras vidas que mostrar.");
            return;
        }
        var fuente = new CancellationTokenSource();
        var cancelar = fuente.Token;
        _cancelar = () =>
        {
            fuente.Cancel();
            fuente.Dispose();
        };
        _hechas = 0;
        _total = 0;
        _mostradas = -1;
        _calculo = Task.Run(() => ComparacionVidas.Calcular(carrera, CatalogueLoader.Read(carpetaContenido),
            (hechas, total) =>
            {
                Volatile.Write(ref _total, total);
                Volatile.Write(ref _hechas, hechas);
            }, cancelar), cancelar);
        Estado("Jugando las otras vidas…");
        StartTask(Esperar(_calculo));
    }

    /// <summary>A comparison already made (kept with a record), shown as it is.</summary>
    public void Mostrar(ComparacionGuardada comparacion)
    {
        Comparacion = comparacion;
        if (_estado is not null) _estado.GameObject.SetActive(false);
        var vidas = comparacion.vidas;
        var caminos = new List<IReadOnlyList<PuntoDinero>>(vidas.Length);
        foreach (var vida in vidas) caminos.Add(Camino(vida));
        _grafico?.Dibujar(caminos, Colores);
        for (var i = 0; i < _filas.Length; i++) _filas[i].Mostrar(i < vidas.Length ? vidas[i] : null);
        if (_grafico is not null) EtiquetasGrafico.Colocar(_grafico, _marcasMes, _montos, vidas.Length > 0);
    }

    public void Detener()
    {
        _cancelar?.Invoke();
        _cancelar = null;
        _calculo = null;
    }

    protected override void Update()
    {
        if (_calculo is null) return;
        var hechas = Volatile.Read(ref _hechas);
        if (hechas == _mostradas) return;
        _mostradas = hechas;
        var total = Volatile.Read(ref _total);
        if (total > 0) Estado($"Jugando las otras vidas… {hechas} de {total}");
    }

    protected override void OnDisable() => Detener();

    protected override void OnDestroy() => Detener();

    private IEnumerator Esperar(Task<ComparacionGuardada?> calculo)
    {
        yield return new WaitUntil(() => calculo.IsCompleted);
        if (calculo != _calculo) yield break;
        Detener();
        if (calculo.IsCompletedSuccessfully && calculo.Result is { } comparacion)
        {
            Mostrar(comparacion);
            _alTerminar?.Invoke(comparacion);
        }
        else if (calculo.IsFaulted)
        {
            Engine.World.Current.Log.Error($"No se pudieron jugar las otras vidas: {calculo.Exception?.GetBaseException().Message}");
            Estado("No se pudieron jugar las otras vidas de esta carrera.");
        }
    }

    private void Estado(string texto)
    {
        if (_estado is null) return;
        _estado.Text = texto;
        _estado.GameObject.SetActive(true);
    }

    private static PuntoDinero[] Camino(VidaGuardada vida)
    {
        var puntos = new PuntoDinero[vida.dinero.Length];
        for (var i = 0; i < puntos.Length; i++)
            puntos[i] = new PuntoDinero { mes = vida.mesInicial + i, dinero = vida.dinero[i] };
        return puntos;
    }
}
