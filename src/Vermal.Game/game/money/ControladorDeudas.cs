using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Game.Careers.Itinerary;
using Vermal.Game.Trajectory;

namespace Vermal.Game.Money;

/// <summary>
/// The player's debts and their monthly installments. The settlement pays them from what the month leaves; an
/// installment it cannot pay stays owed, with a late fee on the part that was missing. The last month of a career of
/// fixed length asks for all that is owed, so no career ends on borrowed money; a permanence pact kept to the end is
/// fulfilled.
/// </summary>
public class ControladorDeudas : Behaviour
{
    /// <summary>The late fee, as a share of the part of an installment a month could not pay.</summary>
    internal float _recargoMora = 0.1f;

    internal ControladorDuracionCarrera? _duracionCarrera;

    /// <summary>Whether the player holds a job, which keeps an employer paying a permanence pact.</summary>
    internal Itinerario? _itinerario;

    internal DeudaEvent _alContraer = new();
    internal DeudaEvent _alSaldar = new();
    internal CuotaImpagaEvent _alQuedarImpaga = new();

    private readonly List<Deuda> _deudas = new();

    public IReadOnlyList<Deuda> Deudas => _deudas;

    /// <summary>Installments that could not be paid, until told.</summary>
    public List<CuotaImpaga> Impagas { get; } = new();

    /// <summary>What the last settlement paid of the installments.</summary>
    public int UltimoPago { get; private set; }

    /// <summary>Grows on every change, so a display rewrites only when there is something new.</summary>
    public int Version { get; private set; }

    public int SaldoTotal
    {
        get
        {
            var total = 0L;
            foreach (var deuda in _deudas) total += deuda.Saldo;
            return SumaSaturada.Saturar(total);
        }
    }

    /// <summary>An employer pays a permanence pact while the player holds a job.</summary>
    public bool PagaLaEmpresa(Deuda deuda) =>
        deuda.Permanencia && EngineObject.Exists(_itinerario) && _itinerario!.HayCargos();

    /// <summary>What the player owes and next month takes from the player: every debt but the pacts an employer pays.
    /// </summary>
    public (int Saldo, int Cuota) APagar()
    {
        var (saldo, cuota) = (0L, 0L);
        foreach (var deuda in _deudas)
        {
            if (PagaLaEmpresa(deuda)) continue;
            saldo += deuda.Saldo;
            cuota += deuda.CuotaDelMes;
        }
        return (SumaSaturada.Saturar(saldo), SumaSaturada.Saturar(cuota));
    }

    public Deuda Contraer(string nombre, CondicionesDeuda condiciones)
    {
        var deuda = new Deuda(nombre, condiciones.Total, condiciones.Cuota, condiciones.Permanencia);
        _deudas.Add(deuda);
        Version++;
        _alContraer.Invoke(deuda);
        return deuda;
    }

    /// <summary>
    /// Pays this month's installments, in the order the debts were taken, out of <paramref name="disponible"/> (what
    /// the month leaves once its costs are paid); gives back how much it took, never more than is there.
    /// </summary>
    public long Cobrar(long disponible)
    {
        if (_deudas.Count == 0)
        {
            UltimoPago = 0;
            return 0;
        }
        var pagado = 0L;
        var queda = Math.Max(0L, disponible);
        var final = EngineObject.Exists(_duracionCarrera) && _duracionCarrera!.CarreraTerminada;
        foreach (var deuda in _deudas)
        {
            var cuota = final ? deuda.Saldo : deuda.CuotaDelMes;
            if (PagaLaEmpresa(deuda))
            {
                deuda.Saldo -= cuota;
                continue;
            }
            var pago = (int)Math.Min(cuota, queda);
            queda -= pago;
            pagado += pago;
            deuda.Saldo -= pago;
            if (pago < cuota) Mora(deuda, cuota - pago);
        }
        UltimoPago = SumaSaturada.Saturar(pagado);
        Saldar();
        Version++;
        return pagado;
    }

    /// <summary>A restored game's debts; none for a game saved without any, or before debts existed.</summary>
    public void Restaurar(IEnumerable<Deuda> deudas)
    {
        _deudas.Clear();
        _deudas.AddRange(deudas);
        Impagas.Clear();
        UltimoPago = 0;
        Version++;
    }

    // At least one: a missing installment always costs something.
    private void Mora(Deuda deuda, int faltante)
    {
        var recargo = Math.Max(1, (int)MathF.Ceiling(faltante * _recargoMora));
        deuda.Saldo = SumaSaturada.Sumar(deuda.Saldo, recargo);
        var mes = EngineObject.Exists(_duracionCarrera) ? _duracionCarrera!.MesesTranscurridos : 0;
        var impaga = new CuotaImpaga(deuda, mes, faltante, recargo);
        Impagas.Add(impaga);
        _alQuedarImpaga.Invoke(impaga);
    }

    private void Saldar()
    {
        for (var i = 0; i < _deudas.Count;)
        {
            var deuda = _deudas[i];
            if (deuda.Saldo > 0)
            {
                i++;
                continue;
            }
            _deudas.RemoveAt(i);
            _alSaldar.Invoke(deuda);
        }
    }

    public class DeudaEvent : BoundEvent<Deuda>
    {
    }

    public class CuotaImpagaEvent : BoundEvent<CuotaImpaga>
    {
    }
}
