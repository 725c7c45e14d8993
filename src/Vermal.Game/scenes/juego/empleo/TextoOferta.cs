using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Jobs;
using Vermal.Ui.Cards;
using Vermal.Ui.Texts;
using Vermal.Visual.Painting;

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

    /// <summary>The figures under the job's text: pay (and what a title adds there), hours, length and the chance of
    /// being picked.</summary>
    public static Cifra[] Datos(OfertaCargo oferta, int diasPorMes)
    {
        var cargo = oferta.Cargo;
        var datos = new List<Cifra>
        {
            new(FiguraEstado.Dinero, "Salario", Moneda.Texto(cargo.Salario) + " al mes"),
            new(FiguraEstado.Horas, "Horario", Textos.Horas(cargo.CargaHoraria) + " al día"),
            new(FiguraEstado.Fecha, "Contrato", Textos.Duracion(cargo.DuracionDias, diasPorMes)),
            new(FiguraEstado.Contratacion, "Te seleccionan", Textos.Porcentaje(oferta.Probabilidad)),
        };
        if (oferta.AumentoTitulo > 0)
            datos.Insert(1, new Cifra(FiguraEstado.Formacion, "Por tu título", Moneda.Cambio(oferta.AumentoTitulo) + " al mes"));
        return datos.ToArray();
    }

    /// <summary>
    /// The hiring throw, as the hiring rule reads each face, with the chance of the whole application: picked, then
    /// the throw.
    /// </summary>
    public static ProbabilidadLanzamiento Contratacion(ControladorVinculacionLaboral vinculacion, float probabilidad)
    {
        var dado = ProbabilidadLanzamiento.Desde("contratación",
            cara => vinculacion.SuperaLanzamiento(cara) ? DesenlaceCara.Exito : DesenlaceCara.Nada);
        var total = probabilidad * dado.CarasCon(DesenlaceCara.Exito) / ProbabilidadLanzamiento.Caras;
        return dado.ConNota("con la selección, " + Textos.Porcentaje(total));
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
