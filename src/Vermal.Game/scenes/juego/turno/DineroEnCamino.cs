using Vermal.Core.Events.Values;
using Vermal.Engine.Scenes;
using Vermal.Game.Money.Floating;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>
/// Money won or lost that is still flying to the status bar: the bar shows the money without it, and counts each
/// amount in as it arrives. Money set while no turn runs (a new or restored game) arrives at once.
/// </summary>
public sealed class DineroEnCamino : Behaviour
{
    private const int Capacidad = 8;

    internal ScriptableValueInt? _dinero;
    internal ControladorDineroFlotante? _flotante;
    internal Func<bool>? _enJuego;

    private readonly int[] _montos = new int[Capacidad];
    private readonly float[] _llegadas = new float[Capacidad];
    private int _cuenta;

    /// <summary>The one of a game, made on first use.</summary>
    public static DineroEnCamino De(ContextoJuego juego)
    {
        if (juego.Objeto.GetComponent<DineroEnCamino>() is { } existente) return existente;
        var camino = juego.Objeto.AddComponent<DineroEnCamino>();
        camino._dinero = juego.Activos.Dinero;
        var turno = juego.Turno;
        camino._enJuego = () => turno.EstadoActual is not null;
        return camino;
    }

    /// <summary>What the bar shows: the money, less what has not arrived yet.</summary>
    public int Mostrado()
    {
        var mostrado = _dinero?.Value ?? 0;
        for (var i = 0; i < _cuenta; i++) mostrado -= _montos[i];
        return mostrado;
    }

    public int EnCamino => _cuenta;

    public void Ganar(int monto) => Agregar(monto);

    public void Perder(int monto) => Agregar(-monto);

    private void Agregar(int monto)
    {
        if (_enJuego is not null && !_enJuego()) return;
        // More changes at once than the bar has room for: the oldest arrives now.
        if (_cuenta == Capacidad) Quitar(0);
        _montos[_cuenta] = monto;
        _llegadas[_cuenta] = GameObject.World.Time.Time + SegundosVuelo();
        _cuenta++;
    }

    private float SegundosVuelo() =>
        _flotante is null ? 0f : _flotante._milisegundosDesactivacion / 1000f * VueloDinero.FraccionLlegada;

    protected override void Update()
    {
        var ahora = GameObject.World.Time.Time;
        for (var i = _cuenta - 1; i >= 0; i--)
            if (_llegadas[i] <= ahora) Quitar(i);
    }

    private void Quitar(int indice)
    {
        for (var i = indice; i < _cuenta - 1; i++)
        {
            _montos[i] = _montos[i + 1];
            _llegadas[i] = _llegadas[i + 1];
        }
        _cuenta--;
    }
}
