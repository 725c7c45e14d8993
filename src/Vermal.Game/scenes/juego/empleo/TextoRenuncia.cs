/*
 * Writes the resignation card's texts, the general warning and one button text per job, from the
 * loss figures it is given.
 */
using Vermal.Game.Careers.Jobs;
using Vermal.Ui.Texts;

namespace Vermal.Scenes.Juego.Empleo;

/// <summary>What the card that leaves a job says: what leaving gives up, in general and for each job.</summary>
public static class TextoRenuncia
{
    public const string Aviso =
        "Si renuncias pierdes el sueldo que te quedaba del contrato y su último pago, y tu probabilidad de " +
        "contratación no sube como cuando un contrato termina. Liberas sus horas para otro empleo, un curso o tu negocio.";

    public static string Cargo(PerdidaRenuncia perdida, int diasPorMes)
    {
        var cargo = perdida.Cargo;
        var texto = $"Renunciar a {cargo.Name} ({Moneda.Texto(perdida.UltimoPago)} al mes, " +
                    $"{Textos.Horas(cargo.CargaHoraria)} al día)\n";
        // With 0 days left or fewer, only the last payment is named as lost; with 1 day or more,
        // the text gives the time left and adds the remaining salary to that payment.
        return perdida.DiasRestantes <= 0
            ? texto + $"Su contrato termina ya: pierdes el último pago de {Moneda.Texto(perdida.UltimoPago)}."
            : texto + $"Le quedan {Textos.Duracion(perdida.DiasRestantes, diasPorMes)}: pierdes " +
              $"{Moneda.Texto(perdida.SueldoRestante)} de sueldo y el último pago de {Moneda.Texto(perdida.UltimoPago)}.";
    }
}
