using System.Numerics;
using Vermal.Core.Events.Values;
using Vermal.Engine;
using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;

namespace Vermal.Game.Board;

/// <summary>
/// Knows the square the pawn stands on and moves it one square forward or backward around the ring, or to a square by
/// index, keeping the shared current square up to date.
/// </summary>
public class ControladorMovimiento : Behaviour
{
    /// <summary>Dependencias</summary>
    internal TableroComponente? _tablero;

    internal JugadorComponente? _jugador;

    internal ScriptableValueCasilla? _valueCasilla;

    /// <summary>¿Muevo el jugador a la casilla inicial?</summary>
    internal bool _moverACasillaInicial = true;

    /// <summary>
    /// Indice de la casilla inicial, solo se usa si se reemplaza la casilla inicial (Que es por defecto 0)
    /// </summary>
    internal int _indiceCasillaInicial;

    /// <summary>Se ejecuta cuando pasa de la ultima casilla a la primera</summary>
    internal BoundEvent _finalizoVuelta = new();

    /// <summary>Se ejecuta cuando pasa de la primera casilla a la última, es decir, en sentido contrario</summary>
    internal BoundEvent _finalizoVueltaSentidoContrario = new();

    internal Vector3Event _direccionACasillaObjetivo = new();

    private int _indiceCasilla;
    private int _indiceAlQueSeEstaMoviendo;
    private CasillaComponente? _casillaAnterior;

    public int IndiceCasillaActual => _indiceCasilla;

    public TableroComponente? Tablero
    {
        get => _tablero;
        set => _tablero = value;
    }

    public JugadorComponente? Jugador
    {
        get => _jugador;
        set => _jugador = value;
    }

    private int Total => _tablero is null ? 0 : _tablero.TotalCasillas();

    protected override void Awake()
    {
        if (_jugador is null || _tablero is null)
            World.Current.Log.Error("Alguna de las dependencias no ha sido configurada correctamente", this);

        if (_moverACasillaInicial)
        {
            var casilla = _tablero?.ObtenerCasilla(_indiceCasillaInicial);
            if (EngineObject.Exists(casilla))
            {
                _casillaAnterior = casilla;
                if (_jugador is not null) _jugador.Posicion = casilla!.Posicion;
                _indiceCasilla = _indiceCasillaInicial;
            }
        }
        else _casillaAnterior = _tablero?.ObtenerCasilla(_indiceCasilla);

        if (_valueCasilla is not null) ExtensionScriptables.SetValue(_valueCasilla, _casillaAnterior);
    }

    /// <summary>Mover a casilla siguiente</summary>
    public void MoverACasillaSiguiente()
    {
        if (JugadorEnMovimiento()) return;
        var siguiente = ObtenerCasillaSiguiente(_indiceCasilla);
        Pasar(siguiente, FinalizoVuelta(siguiente) ? _finalizoVuelta : null);
    }

    /// <summary>Mover a casilla anterior</summary>
    public void MoverACasillaAnterior()
    {
        if (JugadorEnMovimiento()) return;
        var anterior = ObtenerCasillaAnterior(_indiceCasilla);
        Pasar(anterior, FinalizoVueltaSentidoContrario(anterior) ? _finalizoVueltaSentidoContrario : null);
    }

    /// <summary>
    /// Sends the pawn to a square by index (a saved game, an eventuality): it drops onto it from above.
    /// </summary>
    public void MoverACasilla(int indiceCasilla)
    {
        if (JugadorEnMovimiento()) return;
        var casilla = CasillaDestino(indiceCasilla);
        if (casilla is null) return;
        if (_valueCasilla is not null) ExtensionScriptables.SetValue(_valueCasilla, casilla);
        _jugador!.Posicion = casilla.Posicion + Vector3.UnitY;
        _indiceAlQueSeEstaMoviendo = indiceCasilla;
        MoverACasilla(_jugador, casilla);
    }

    public void MoverACasilla(JugadorComponente jugador, CasillaComponente casilla)
    {
        _direccionACasillaObjetivo.Invoke(ObtenerDireccion(casilla));
        if (EngineObject.Exists(_casillaAnterior)) _casillaAnterior!.NotificarAlSalir();
        jugador.MoverA(casilla.Posicion, () =>
        {
            casilla.NotificarAlEntrar();
            _casillaAnterior = casilla;
            _indiceCasilla = _indiceAlQueSeEstaMoviendo;
        });
    }

    public bool JugadorEnMovimiento() => _jugador is not null && _jugador.EstaEnMovimiento();

    /// <summary>
    /// One step to the square beside, announcing the lap it closes, if any, before the pawn sets off.
    /// </summary>
    private void Pasar(int indice, BoundEvent? vueltaCerrada)
    {
        var casilla = CasillaDestino(indice);
        if (casilla is null) return;
        vueltaCerrada?.Invoke();
        if (_valueCasilla is not null) ExtensionScriptables.SetValue(_valueCasilla, casilla);
        _indiceAlQueSeEstaMoviendo = indice;
        MoverACasilla(_jugador!, casilla);
    }

    public int ObtenerCasillaSiguiente(int indiceCasillaActual) =>
        indiceCasillaActual == Total - 1 ? 0 : indiceCasillaActual + 1;

    public int ObtenerCasillaAnterior(int indiceCasillaActual) =>
        indiceCasillaActual == 0 ? Total - 1 : indiceCasillaActual - 1;

    public bool FinalizoVuelta(int indiceSiguiente) => indiceSiguiente == 0;

    public bool FinalizoVueltaSentidoContrario(int indiceAnterior) => indiceAnterior == Total - 1;

    public Vector3 ObtenerDireccion(CasillaComponente casillaSiguiente)
    {
        // Without a square to depart from there is no direction to turn to.
        if (!EngineObject.Exists(_casillaAnterior)) return Vector3.Zero;
        var delta = casillaSiguiente.Posicion - _casillaAnterior!.Posicion;
        var distancia = delta.Length();
        return distancia <= 0.00001f ? Vector3.Zero : delta / distancia;
    }

    // A saved game or an eventuality may name a square the board does not have; the pawn then stays put.
    private CasillaComponente? CasillaDestino(int indice)
    {
        if (_jugador is null || _tablero is null) return null;
        var total = _tablero.TotalCasillas();
        if (total == 0)
        {
            World.Current.Log.Warning("El tablero no tiene casillas, el jugador no se mueve", this);
            return null;
        }
        var casilla = _tablero.ObtenerCasilla(indice);
        if (!EngineObject.Exists(casilla))
        {
            World.Current.Log.Warning($"No hay una casilla con el índice {indice} en el tablero de {total} casillas",
                this);
            return null;
        }
        return casilla;
    }

    public class Vector3Event : BoundEvent<Vector3>
    {
    }
}
