using Vermal.Game.Careers.Catalogue;
using Vermal.Ui.Texts;

namespace Vermal.Scenes.Juego.Empleo;

/// <summary>The numbers a job offer is decided on, written under the job's own text.</summary>
public static class TextoOferta
{
    public const string DeAgencia = "La agencia de empleo te consiguió esta oferta.";

    public static string Detalle(Cargo cargo, int diasPorMes, float probabilidad) =>
        "\n\nSalario: " + Moneda.Texto(cargo.Salario) + " al mes" +
        "\nHorario: " + Textos.Horas(cargo.CargaHoraria) + " al día" +
        "\nContrato: " + Textos.Duracion(cargo.DuracionDias, diasPorMes) +
        "\nProbabilidad de que te seleccionen: " + Textos.Porcentaje(probabilidad) + "; después, 4 o más en el dado.";

    /// <summary>Why an offer cannot be taken for lack of hours; the day always keeps one hour free.</summary>
    public static string SinHoras(int horasPedidas, int horasEnUso, int horasMaximas) =>
        $"Necesitas dejar al menos 1 hora libre: usas {Textos.Numero(horasEnUso)} de {Textos.Numero(horasMaximas)} " +
        $"horas y esto pide {Textos.Numero(horasPedidas)}.";
}
