using Vermal.Game.Careers.Catalogue;
using Vermal.Ui.Texts;

namespace Vermal.Scenes.Juego.Empleo;

/// <summary>The numbers a job offer is decided on, written under the job's own text.</summary>
public static class TextoOferta
{
    public const string DeAgencia = "La agencia de empleo te consiguió esta oferta.";

    /// <summary>
    /// What heads a company's offer: the company's own description and only the name of its sector, whose text
    /// describes a business of that sector, not this company.
    /// </summary>
    public const string CabeceraEmpresa = "{EMPRESA_DESCRIPCION}\nSector: {SECTOR_NOMBRE}\n\n";

    public static string Detalle(Cargo cargo, int diasPorMes, float probabilidad, int lanzamientoMinimo) =>
        "\n\nSalario: " + Moneda.Texto(cargo.Salario) + " al mes" +
        "\nHorario: " + Textos.Horas(cargo.CargaHoraria) + " al día" +
        "\nContrato: " + Textos.Duracion(cargo.DuracionDias, diasPorMes) +
        "\nProbabilidad de que te seleccionen: " + Textos.Porcentaje(probabilidad) + "; después, " +
        Textos.Numero(lanzamientoMinimo) + " o más en el dado.";

    /// <summary>Why an offer cannot be taken for lack of hours; the day always keeps one hour free.</summary>
    public static string SinHoras(int horasPedidas, int horasEnUso, int horasMaximas) =>
        $"Necesitas dejar al menos {Textos.Horas(1)} libre: usas {Textos.Numero(horasEnUso)} de " +
        $"{Textos.Horas(horasMaximas)} y esto pide {Textos.Horas(horasPedidas)}.";

    /// <summary>The throw that hired and the job won, with its pay and length.</summary>
    public static string Contratacion(int lanzamiento, Cargo? cargo, int diasPorMes) => cargo is null
        ? $"Sacaste {Textos.Numero(lanzamiento)}."
        : $"Sacaste {Textos.Numero(lanzamiento)}. Cargo: {cargo.Titulo} · {Moneda.Texto(cargo.Salario)} al mes " +
          "durante " + Textos.Duracion(cargo.DuracionDias, diasPorMes);
}
