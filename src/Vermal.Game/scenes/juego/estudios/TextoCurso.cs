using Vermal.Game.Careers.Catalogue;
using Vermal.Ui.Texts;

namespace Vermal.Scenes.Juego.Estudios;

/// <summary>
/// The numbers a course is decided on: cost, hours, length, what it gives, and why it cannot be taken.
/// </summary>
public static class TextoCurso
{
    public static string Detalle(Formacion curso, int diasPorMes) =>
        "\n\nCosto: " + Costo(curso) +
        "\nHorario: " + Textos.Horas(curso.CargaHoraria) + " al día" +
        "\nDuración: " + Textos.Duracion(curso.DuracionDias, diasPorMes) +
        "\nAl terminarlo: " + Da(curso);

    /// <summary>One line for a course's entry on the educational card.</summary>
    public static string Linea(Formacion curso, int diasPorMes) =>
        Textos.Numero(curso.CargaHoraria) + " h al día · " + Textos.Duracion(curso.DuracionDias, diasPorMes) + " · "
            + Da(curso);

    public static string Costo(Formacion curso) => curso.Costo > 0 ? Moneda.Texto(curso.Costo) : "gratis";

    public static string Da(Formacion curso) => curso.Tipo == Formacion.TipoInstitucion.Educativa
        ? "nivel " + Textos.Nivel(curso.MejoraFormacion)
        : "salario " + Moneda.Cambio(curso.MejoraSalario) + " al mes en tu empleo y contratación " +
          Textos.SubidaPorcentaje(curso.MejoraProbabilidadEmpleo);

    /// <summary>Why an entry of the educational card cannot be chosen, or none when it can.</summary>
    public static string? Motivo(Formacion curso, NivelFormacion nivel, int dinero, int horasEnUso, int horasMaximas)
    {
        if (nivel >= curso.MejoraFormacion) return "Ya tienes este nivel o uno mayor";
        if (dinero < curso.Costo) return "Te faltan " + Moneda.Texto((long)curso.Costo - dinero);
        if (curso.CargaHoraria >= horasMaximas - horasEnUso) return "Necesitas dejar al menos 1 hora libre";
        return null;
    }

    /// <summary>The warning for a course that would still run when the career ends.</summary>
    public static string? NoTermina(Formacion curso, int? diasRestantes, int diasPorMes)
    {
        // A period is over only once more days than its length have passed.
        if (diasRestantes is not { } dias || curso.DuracionDias < dias) return null;
        return $"Tu carrera termina en {Textos.Duracion(dias, diasPorMes)}: este curso no alcanzará a terminar.";
    }
}
