using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Ui.Texts;

namespace Vermal.Scenes.Juego.Estudios;

/// <summary>
/// The numbers a course is decided on: cost, hours, length, what it asks for and gives, and why it cannot be taken.
/// </summary>
public static class TextoCurso
{
    public static string Detalle(Formacion curso, int diasPorMes) =>
        "\n\nCosto: " + Costo(curso) +
        "\nHorario: " + Textos.Horas(curso.CargaHoraria) + " al día" +
        "\nDuración: " + Textos.Duracion(curso.DuracionDias, diasPorMes) +
        (Requisito(curso) is { } requisito ? "\nRequisito: " + requisito : string.Empty) +
        "\nAl terminarlo: " + Da(curso) +
        (Afinidad(curso) is { } afinidad ? "\nTu título: " + afinidad : string.Empty);

    /// <summary>One line for a course's entry on the educational card, and one more for what its title is worth.</summary>
    public static string Linea(Formacion curso, int diasPorMes) =>
        Textos.Numero(curso.CargaHoraria) + " h al día · " + Textos.Duracion(curso.DuracionDias, diasPorMes) + " · "
            + Da(curso) + (Afinidad(curso) is { } afinidad ? "\nTítulo: " + afinidad : string.Empty);

    public static string Costo(Formacion curso) => curso.Costo > 0 ? Moneda.Texto(curso.Costo) : "gratis";

    public static string Da(Formacion curso) => curso.Tipo == Formacion.TipoInstitucion.Educativa
        ? "nivel " + Textos.Nivel(curso.MejoraFormacion)
        : "salario " + Moneda.Cambio(curso.MejoraSalario) + " al mes en tu empleo y contratación " +
          Textos.SubidaPorcentaje(curso.MejoraProbabilidadEmpleo);

    /// <summary>The level a course asks for on entry, or none when anyone below its level may enrol.</summary>
    public static string? Requisito(Formacion curso) =>
        curso.NivelRequerido > NivelFormacion.SinFormacion ? "nivel " + Textos.Nivel(curso.NivelRequerido) : null;

    /// <summary>What the course's title adds to a salary, and where: "+$300 al mes en empresas de Tecnología".</summary>
    public static string? Afinidad(Formacion curso)
    {
        if (curso.AumentoSalarioAfin <= 0 || curso.SectoresAfines.Length == 0) return null;
        return Moneda.Cambio(curso.AumentoSalarioAfin) + " al mes en empresas de " + Sectores(curso.SectoresAfines);
    }

    /// <summary>"Tecnología", "Comercio y Turismo", "Alimentos, Construcción y Confección y moda".</summary>
    public static string Sectores(IReadOnlyList<SectorEmprendimiento> sectores)
    {
        var nombres = new string[sectores.Count];
        for (var i = 0; i < nombres.Length; i++) nombres[i] = sectores[i].Nombre ?? string.Empty;
        return nombres.Length <= 1 ? string.Concat(nombres)
            : string.Join(", ", nombres, 0, nombres.Length - 1) + " y " + nombres[^1];
    }

    /// <summary>Why an entry of the educational card cannot be chosen, or none when it can.</summary>
    public static string? Motivo(Impedimento impedimento, Formacion curso, int dinero) =>
        impedimento switch
        {
            Impedimento.NivelAlcanzado => "Ya tienes este nivel o uno mayor",
            Impedimento.YaEnCurso => "Ya estudias un curso que te lleva a este nivel",
            Impedimento.FaltaNivelPrevio => "Primero necesitas el nivel " + Textos.Nivel(curso.NivelRequerido),
            Impedimento.FaltaDinero => "Te faltan " + Moneda.Texto((long)curso.Costo - dinero),
            Impedimento.SinHoraLibre => "Necesitas dejar al menos 1 hora libre",
            _ => null,
        };

    /// <summary>
    /// The warning for a labour course taken without a job: its raise goes to a job held when it ends, or is lost.
    /// </summary>
    public const string SinEmpleo =
        "Hoy no tienes empleo: si al terminar el curso sigues sin uno, el aumento de salario se pierde.";

    /// <summary>The warning for a course that would still run when the career ends.</summary>
    public static string? NoTermina(Formacion curso, int? diasRestantes, int diasPorMes)
    {
        // A period is over only once more days than its length have passed.
        if (diasRestantes is not { } dias || curso.DuracionDias < dias) return null;
        return $"Tu carrera termina en {Textos.Duracion(dias, diasPorMes)}: este curso no alcanzará a terminar.";
    }
}
