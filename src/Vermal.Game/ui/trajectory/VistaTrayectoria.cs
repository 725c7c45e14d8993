using System.Globalization;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Trajectory;
using Vermal.Ui.Texts;

namespace Vermal.Ui.Trajectory;

/// <summary>
/// Shows the player's path: the money chart with its month and amount labels and the debt owed, and the timeline a
/// page at a time, newest page first. It draws when it is shown and when the path changes while shown, never per frame.
/// </summary>
public class VistaTrayectoria : Behaviour
{
    internal ControladorTrayectoria? _trayectoria;
    internal GraficoDinero? _grafico;
    internal Label?[] _marcasMes = [];
    internal Label?[] _etiquetasDinero = [];
    internal Label? _sinDatos;
    internal Label? _deuda;
    internal Label?[] _filas = [];
    internal Label? _pagina;
    internal Button? _anterior;
    internal Button? _siguiente;

    private int _versionDibujada = -1;
    private int _paginaActual;

    public int PaginaActual => _paginaActual;

    public int Paginas
    {
        get
        {
            var total = _trayectoria?.Hitos.Count ?? 0;
            return _filas.Length == 0 ? 1 : Math.Max(1, (total + _filas.Length - 1) / _filas.Length);
        }
    }

    protected override void OnEnable()
    {
        _trayectoria?._alCambiar.AddListener(AlCambiar);
        if (_trayectoria is null || _trayectoria.Version != _versionDibujada) Refrescar();
    }

    protected override void OnDisable() => _trayectoria?._alCambiar.RemoveListener(AlCambiar);

    /// <summary>Wires the page buttons once; the builder calls it after the fields are set.</summary>
    public void Conectar()
    {
        _anterior?.OnClick.AddListener(PaginaAnterior);
        _siguiente?.OnClick.AddListener(PaginaSiguiente);
    }

    public void PaginaAnterior() => MostrarPagina(_paginaActual - 1);

    public void PaginaSiguiente() => MostrarPagina(_paginaActual + 1);

    /// <summary>Draws the chart and opens the newest page.</summary>
    public void Refrescar()
    {
        _versionDibujada = _trayectoria?.Version ?? -1;
        DibujarGrafico();
        MostrarDeuda();
        MostrarPagina(Paginas - 1);
    }

    /// <summary>Empty without a debt: the chart's title has the line to itself.</summary>
    private void MostrarDeuda()
    {
        if (_deuda is null) return;
        _deuda.Text = TextoDeudas.Linea(_trayectoria?.Deudas) ?? string.Empty;
    }

    private void AlCambiar() => Refrescar();

    private void DibujarGrafico()
    {
        if (_grafico is null) return;
        var puntos = _trayectoria?.DineroMensual ?? [];
        _grafico.Dibujar(puntos);
        if (_sinDatos is not null) _sinDatos.GameObject.SetActive(puntos.Count == 0);
        EtiquetasGrafico.Colocar(_grafico, _marcasMes, _etiquetasDinero, puntos.Count > 0);
    }

    private void MostrarPagina(int pagina)
    {
        _paginaActual = Math.Clamp(pagina, 0, Paginas - 1);
        var hitos = _trayectoria?.Hitos;
        var inicio = _paginaActual * _filas.Length;
        for (var i = 0; i < _filas.Length; i++)
        {
            if (_filas[i] is not { } fila) continue;
            var indice = inicio + i;
            fila.Text = hitos is not null && indice < hitos.Count ? hitos[indice].Describir()
                : i == 0 && (hitos is null || hitos.Count == 0) ? "Aún no hay sucesos en tu trayectoria."
                    : string.Empty;
        }
        if (_pagina is not null)
            _pagina.Text =
                $"Página {(_paginaActual + 1).ToString(CultureInfo.InvariantCulture)} de {Paginas.ToString(CultureInfo.InvariantCulture)}";
        if (_anterior is not null) _anterior.Interactable = _paginaActual > 0;
        if (_siguiente is not null) _siguiente.Interactable = _paginaActual < Paginas - 1;
    }
}
