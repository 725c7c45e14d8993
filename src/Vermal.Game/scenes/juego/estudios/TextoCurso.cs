using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Itinerary;
using Vermal.Game.Careers.Training;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Ui.Cards;
using Vermal.Ui.Texts;
using Vermal.Visual.Painting;

namespace Vermal.Scenes.Juego.Estudios;

/// <summary>
/// The numbers a course is decided on: cost, hours, length, what it asks for and gives, and why it cannot be taken;
/// and what a bonus and the end of a course did.
/// </summary>
public static class TextoCurso
{
    /// <summary>
    /// The figures under a course's text: cost, hours, length, the level it asks for on entry and what it gives on
    /// finishing.
    /// </summary>
    public static Cifra[] Datos(Formacion curso, int diasPorMes)
    {
        var cifras = new List<Cifra>
        {
            new(FiguraEstado.Dinero, "Costo", Costo(curso)),
            new(FiguraEstado.Horas, "Horario", Textos.Horas(curso.CargaHoraria) + " al día"),
            new(FiguraEstado.Fecha, "Duración", Textos.Duracion(curso.DuracionDias, diasPorMes)),
        };
        if (Requisito(curso) is { } requisito) cifras.Add(new Cifra(FiguraEstado.Formacion, "Requisito", requisito));
        if (curso.Tipo == Formacion.TipoInstitucion.Educativa)
            cifras.Add(new Cifra(FiguraEstado.Formacion, "Al terminarlo", "nivel " + Textos.Nivel(curso.MejoraFormacion)));
        else
        {
            cifras.Add(new Cifra(FiguraEstado.Dinero, "Subida de salario", Moneda.Cambio(curso.MejoraSalario) + " al mes"));
            cifras.Add(new Cifra(FiguraEstado.Contratacion, "Contratación",
                Textos.SubidaPorcentaje(curso.MejoraProbabilidadEmpleo)));
        }
        return cifras.ToArray();
    }

    /// <summary>
    /// What the figures cannot say in a word, under the course's text: where a labour course's rise goes, and what
    /// its title adds and where; none when there is nothing to add.
    /// </summary>
    public static string? Nota(Formacion curso)
    {
        var subida = curso.Tipo == Formacion.TipoInstitucion.Educativa
            ? null
            : "Al terminarlo, la subida de salario va a uno de los empleos que tengas entonces; sin empleo, se pierde.";
        var titulo = Afinidad(curso) is { } afinidad ? "Tu título: " + afinidad + "." : null;
        return subida is null ? titulo : titulo is null ? subida : subida + "\n" + titulo;
    }

    /// <summary>The bonus throw after enrolling, as the bonus rule reads each face: any bonus above nothing counts.
    /// </summary>
    public static ProbabilidadLanzamiento LanzamientoBonificacion(HelperBonificacionFormacion regla) =>
        ProbabilidadLanzamiento.Desde("bonificación del curso",
            cara => regla.BonificacionPara(cara) is { Valor: > 0 } ? DesenlaceCara.Exito : DesenlaceCara.Nada);

    /// <summary>One line for a course's entry on the educational card, and one more for what its title is worth.</summary>
    public static string Linea(Formacion curso, int diasPorMes) =>
        Textos.Numero(curso.CargaHoraria) + Cifras.Espacio + "h al día · " +
        Textos.Duracion(curso.DuracionDias, diasPorMes) + " · " + Da(curso) +
        (Afinidad(curso) is { } afinidad ? "\nTítulo: " + afinidad : string.Empty);

    public static string Costo(Formacion curso) => curso.Costo > 0 ? Moneda.Texto(curso.Costo) : "gratis";

    /// <summary>What the course gives; a labour course's rise goes to a job held when it ends, or is lost.</summary>
    public static string Da(Formacion curso) => curso.Tipo == Formacion.TipoInstitucion.Educativa
        ? "nivel " + Textos.Nivel(curso.MejoraFormacion)
        : "salario " + Moneda.Cambio(curso.MejoraSalario) + " al mes en uno de los empleos que tengas entonces " +
          "(sin empleo, esa subida se pierde) y contratación " +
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
            Impedimento.SinHoraLibre => $"Necesitas dejar al menos {Textos.Horas(1)} libre",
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

    /// <summary>Said before the bonus throw when an earlier course runs: the bonus will go to that one.</summary>
    public static string? AQuienVaLaBonificacion(Formacion inscrito, Formacion primero) =>
        primero == inscrito ? null
            : $"La bonificación que saques será para {primero.Nombre}, el curso que empezaste primero.";

    /// <summary>What a bonus just did, read from the courses under way; none when no course is under way.</summary>
    public static string? Bonificacion(Itinerario itinerario, ControladorDuracionItinerario duracion, int anterior,
        Formacion inscrito, int diasPorMes)
    {
        var cursos = itinerario.ObtenerFormaciones();
        if (cursos.Length == 0) return null;
        var periodo = Array.Find(duracion.ObtenerFormaciones(), p => p.Dato == cursos[0]);
        return periodo is null ? null : Bonificacion(cursos[0], anterior, periodo.DiasRestantes, inscrito, diasPorMes);
    }

    /// <summary>
    /// What a bonus did, from the courses as they stand: the earliest course gets it and it replaces the bonus that
    /// course had, so a smaller one, or none, can make it longer.
    /// </summary>
    /// <param name="recibe">The course the bonus went to.</param>
    /// <param name="anterior">The days of the bonus that course had before.</param>
    /// <param name="diasRecibe">The days that course has left.</param>
    /// <param name="inscrito">The course just enrolled in.</param>
    public static string Bonificacion(Formacion recibe, int anterior, int diasRecibe, Formacion inscrito,
        int diasPorMes)
    {
        var nueva = recibe.BonificacionDuracionDias;
        var dura = $"{inscrito.Nombre} dura {Textos.Duracion(inscrito.ObtenerDuracionTotal(), diasPorMes)}.";
        if (recibe == inscrito)
            return nueva <= 0 ? dura
                // A bonus as long as the course leaves it nothing: it ends with the next day that passes.
                : inscrito.ObtenerDuracionTotal() <= 0
                    ? $"{inscrito.Nombre} se acorta {Dias(nueva, diasPorMes)}: termina en cuanto pase un día."
                    : $"{inscrito.Nombre} se acorta {Dias(nueva, diasPorMes)}: ahora dura " +
                      $"{Textos.Duracion(inscrito.ObtenerDuracionTotal(), diasPorMes)}.";
        var quedan = "le " + Textos.Quedan(diasRecibe, diasPorMes);
        if (nueva > 0 && anterior == 0)
            return $"La bonificación es para {recibe.Nombre}, el curso que empezaste primero: se acorta " +
                   $"{Dias(nueva, diasPorMes)} y {quedan}. {inscrito.Nombre} sigue durando " +
                   $"{Textos.Duracion(inscrito.ObtenerDuracionTotal(), diasPorMes)}.";
        if (nueva > 0)
            return $"La bonificación es para {recibe.Nombre}, el curso que empezaste primero, y reemplaza la de " +
                   $"{Dias(anterior, diasPorMes)} que ya tenía: ahora se acorta {Dias(nueva, diasPorMes)} en total " +
                   $"y {quedan}. {inscrito.Nombre} sigue durando " +
                   $"{Textos.Duracion(inscrito.ObtenerDuracionTotal(), diasPorMes)}.";
        if (anterior > 0)
            return $"{recibe.Nombre}, el curso que empezaste primero, pierde la bonificación de " +
                   $"{Dias(anterior, diasPorMes)} que tenía, porque cada bonificación reemplaza a la anterior: " +
                   $"{quedan}. {dura}";
        return dura;
    }

    /// <summary>What an ended course brought, as it happened: a labour course's rise may have been lost.</summary>
    public static string Terminado(Formacion curso, CursoLaboralTerminado? resultado, NivelFormacion nivel,
        float probabilidad)
    {
        if (curso.Tipo == Formacion.TipoInstitucion.Educativa)
            return $"Tu nivel de formación ahora es {Textos.Nivel(nivel)} y tu probabilidad de contratación queda " +
                   $"en {Textos.Porcentaje(probabilidad)}.";
        if (resultado is null) return string.Empty;
        var salario = curso.MejoraSalario == 0 ? string.Empty
            : resultado.CargoMejorado is { } cargo
                ? $"Tu salario de {cargo.Titulo} sube {Moneda.Cambio(curso.MejoraSalario)} al mes. "
                : "No tenías empleo al terminarlo, así que la subida de salario de " +
                  $"{Moneda.Cambio(curso.MejoraSalario)} al mes se perdió. ";
        var (antes, despues) = (resultado.ProbabilidadAntes, resultado.ProbabilidadDespues);
        var contratacion = Textos.Porcentaje(antes) == Textos.Porcentaje(despues)
            ? $"Tu probabilidad de contratación sigue en {Textos.Porcentaje(despues)}."
            : $"Tu probabilidad de contratación pasa de {Textos.Porcentaje(antes)} a {Textos.Porcentaje(despues)}.";
        return salario + contratacion;
    }

    private static string Dias(int dias, int diasPorMes) => Textos.Duracion(dias, diasPorMes);
}
