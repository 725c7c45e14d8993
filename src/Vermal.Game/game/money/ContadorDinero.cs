using Vermal.Engine.Events;
using Vermal.Engine.Scenes;

namespace Vermal.Game.Money;

/// <summary>
/// The player's savings, kept between 0 and a maximum; every change goes through <see cref="Dinero"/>.
/// </summary>
public class ContadorDinero : Behaviour
{
    public delegate void CambioDineroDelegado(int cambioDinero, ContadorDinero contador);

    // Settings
    internal int _dineroMaximo = 100000;
    internal int _dineroInicial = 1000;

    // Eventos
    internal IntEvent _nuevoDinero = new();

    private int _dinero;

    public event CambioDineroDelegado? AlSumarDinero;
    public event CambioDineroDelegado? AlRestarDinero;
    public event CambioDineroDelegado? AlCambiarDinero;

    public int DineroMaximo
    {
        get => _dineroMaximo;
        set => _dineroMaximo = value;
    }

    public int Dinero
    {
        get => _dinero;
        set
        {
            var nuevo = LimitarDinero(value);
            var anterior = _dinero;
            _dinero = nuevo;
            if (nuevo != anterior)
            {
                // The direction is that of the change that really happened: after the maximum was lowered below the
                // money, a larger request still brings the money down, and must not be announced as a rise.
                EjecutarEventoDinero(nuevo < anterior ? AlRestarDinero : AlSumarDinero, Math.Abs(nuevo - anterior));
                EjecutarEventoDinero(AlCambiarDinero, nuevo - anterior);
            }
            EjecutarEventoNuevoDinero(nuevo);
        }
    }

    protected override void Awake() => Dinero = _dineroInicial;

    public void Reiniciar() => Dinero = _dineroInicial;

    public bool HayDineroDisponible(int costo) => _dinero >= costo;

    public void SumarDinero(int cantidad)
    {
        if (cantidad > 0) Dinero = SumaSaturada.Sumar(_dinero, cantidad);
    }

    public void RestarDinero(int cantidad)
    {
        if (cantidad > 0) Dinero = SumaSaturada.Saturar((long)_dinero - cantidad);
    }

    public int LimitarDinero(int dinero) => Math.Clamp(dinero, 0, Math.Max(0, _dineroMaximo));

    public void EjecutarEventoDinero(CambioDineroDelegado? delegado, int cambioDinero) =>
        delegado?.Invoke(cambioDinero, this);

    public void EjecutarEventoNuevoDinero(int dinero) => _nuevoDinero.Invoke(dinero);

    public class IntEvent : BoundEvent<int>
    {
    }
}
