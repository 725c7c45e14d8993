using Vermal.Game.Money;

namespace Vermal.Ui.Texts;

/// <summary>
/// The debts as the status bar and Trayectoria tell them: what the player owes and pays each month, and apart the
/// permanence pacts an employer is paying.
/// </summary>
public static class TextoDeudas
{
    /// <summary>"Deuda: $1.300 ($130 al mes) · Permanencia: $1.200 por cumplir"; none without a debt.</summary>
    public static string? Linea(ControladorDeudas? deudas)
    {
        if (deudas is not { Deudas.Count: > 0 }) return null;
        var (saldo, cuota) = deudas.APagar();
        var permanencia = (long)deudas.SaldoTotal - saldo;
        var deuda = saldo > 0 ? $"Deuda: {Moneda.Texto(saldo)} ({Moneda.Texto(cuota)} al mes)" : null;
        var pacto = permanencia > 0 ? $"Permanencia: {Moneda.Texto(permanencia)} por cumplir" : null;
        return deuda is null ? pacto : pacto is null ? deuda : deuda + " · " + pacto;
    }
}
