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

    public static string Detalle(OfertaCargo oferta, int diasPorMes)
    {
        var cargo = oferta.Cargo;
        return "\n\nSalario: " + Moneda.Texto(cargo.Salario) + " al mes" +
               (oferta.AumentoTitulo > 0 ? $", {Moneda.Cambio(oferta.AumentoTitulo)} por tu título" : string.Empty) +
               "\nHorario: " + Textos.Horas(cargo.CargaHoraria) + " al día" +
               "\nContrato: " + Textos.Duracion(cargo.DuracionDias, diasPorMes) +
               "\nProbabilidad de que te seleccionen: " + Textos.Porcentaje(oferta.Probabilidad) +
               $"; después, {Textos.Numero(oferta.LanzamientoMinimo)} o más en el dado.";
    }

    /// <summary>
    /// The first job of the company closed to the player only by the certificate it asks for, said as what to study;
    /// none when there is no such job.
    /// </summary>
    public static string? Certificado(Empresa? empresa, NivelFormacion nivel)
    {
        foreach (var cargo in empresa?.Cargos ?? [])
            if (cargo is not null && nivel < cargo.FormacionRequerida && cargo.AptoPorNivel(nivel))
                return $"{cargo.Titulo} pide el nivel {Textos.Nivel(cargo.FormacionRequerida)}: lo consigues con un " +
                       "curso de una institución educativa.";
        return null;
    }

    /// <summary>Why an offer cannot be taken for lack of hours; the day always keeps one hour free.</summary>
    public static string SinHoras(int horasPedidas, int horasEnUso, int horasMaximas) =>
        $"Necesitas dejar al menos {Textos.Horas(1)} libre: usas {Textos.Numero(horasEnUso)} de " +
        $"{Textos.Horas(horasMaximas)} y esto pide {Textos.Horas(horasPedidas)}.";

    /// <summary>The throw that hired and the job won, with its pay (the title's raise in it) and length.</summary>
    public static string Contratacion(int lanzamiento, Cargo? cargo, int diasPorMes) => cargo is null
        ? $"Sacaste {Textos.Numero(lanzamiento)}."
        : $"Sacaste {Textos.Numero(lanzamiento)}. Cargo: {cargo.Titulo} · " +
          $"{Moneda.Texto(cargo.ObtenerSalarioTotal())} al mes durante " + Textos.Duracion(cargo.DuracionDias, diasPorMes);
}
