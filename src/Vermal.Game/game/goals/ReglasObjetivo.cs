using System.Globalization;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Trajectory;

namespace Vermal.Game.Goals;

/// <summary>
/// The goals a career of fixed length may choose: their names, their stored ids, and when each is met. What a goal
/// asks follows the career's length (<see cref="EscalaCarrera"/>); its id does not.
/// </summary>
public static class ReglasObjetivo
{
    /// <summary>The money a long career is asked for with its degree.</summary>
    public const int DineroProfesional = 100_000;

    /// <summary>
    /// The money no month may close below, for "Estabilidad": the same at every length, as the months' costs are.
    /// </summary>
    public const int DineroEstable = 1_000;

    private static readonly CultureInfo Cultura = CultureInfo.GetCultureInfo("es-ES");

    public static IReadOnlyList<Objetivo> Todos { get; } = Enum.GetValues<Objetivo>();

    /// <summary>The goal as a long career asks it.</summary>
    public static string Nombre(Objetivo objetivo) => Nombre(objetivo, DuracionCarrera.Larga);

    public static string Nombre(Objetivo objetivo, int meses)
    {
        var escala = EscalaCarrera.De(meses);
        return objetivo switch
        {
            Objetivo.ProfesionalConDinero => $"{Titulo(escala.Titulo)} con {Dinero(escala.Dinero(DineroProfesional))}",
            Objetivo.Emprendedor => "Emprender: un negocio en equilibrio" +
                                    (HastaElFinal(escala) ? string.Empty : $" antes del mes {escala.MesEquilibrio}"),
            Objetivo.Estabilidad => "Estabilidad: ningún mes por debajo de " + Dinero(DineroEstable),
            Objetivo.TodoTerreno =>
                $"Todo terreno: {Cuantos(escala.Empleos, "empleo", "empleos")} y " +
                $"{Cuantos(escala.Cursos, "curso", "cursos")}",
            _ => "Sin objetivo",
        };
    }

    public static string Id(Objetivo objetivo) => objetivo switch
    {
        Objetivo.ProfesionalConDinero => "profesional-con-dinero",
        Objetivo.Emprendedor => "emprendedor",
        Objetivo.Estabilidad => "estabilidad",
        Objetivo.TodoTerreno => "todo-terreno",
        _ => "ninguno",
    };

    /// <summary>Null for an id this version does not know.</summary>
    public static Objetivo? DeId(string? id)
    {
        foreach (var objetivo in Todos)
            if (Id(objetivo) == id) return objetivo;
        return null;
    }

    /// <summary>
    /// Whether the career meets its goal as it stands. A goal that speaks of the whole career (no month at $0) is met
    /// only once the career has ended; one that a single month at $0 loses says so at once.
    /// </summary>
    public static ProgresoObjetivo Progreso(Objetivo objetivo, EstadoCarrera estado) => objetivo switch
    {
        Objetivo.ProfesionalConDinero => Profesional(estado),
        Objetivo.Emprendedor => Emprendedor(estado),
        Objetivo.Estabilidad => Estabilidad(estado),
        Objetivo.TodoTerreno => TodoTerreno(estado),
        _ => new(string.Empty, false),
    };

    private static ProgresoObjetivo Profesional(EstadoCarrera estado)
    {
        var escala = estado.Escala;
        var titulado = estado.Nivel >= escala.Titulo;
        var dinero = escala.Dinero(DineroProfesional);
        // Half the way is the title, half the money.
        var avance = (titulado ? 0.5f : 0f) + 0.5f * Math.Clamp(estado.Dinero / (float)Math.Max(1, dinero), 0f, 1f);
        return new(
            $"{Titulo(escala.Titulo)}: {(titulado ? "sí" : "aún no")} · {Dinero(estado.Dinero)} de {Dinero(dinero)}",
            titulado && estado.Dinero >= dinero, avance);
    }

    /// <summary>Break-even counts when it came in time; the mark a short career sets is its end.</summary>
    private static ProgresoObjetivo Emprendedor(EstadoCarrera estado)
    {
        var limite = estado.Escala.MesEquilibrio;
        // A career that knows it reached break-even but not when is read as reaching it now.
        if ((estado.MesPuntoEquilibrio ?? (estado.PuntoEquilibrio ? estado.Mes : null)) is { } mes)
            return mes <= limite || HastaElFinal(estado.Escala)
                ? new("Negocio en equilibrio", true, 1f)
                : new($"Negocio en equilibrio en el mes {mes}, después del {limite}", false);
        if (!HastaElFinal(estado.Escala) && estado.Mes > limite)
            return new($"Perdido: ningún negocio en equilibrio antes del mes {limite}", false);
        // Founded and running is half the way; sold before break-even, none of it.
        return new(!estado.Fundado ? "Negocio sin fundar"
            : estado.NegocioEnMarcha ? "Negocio fundado, aún con pérdidas"
            : "Negocio vendido antes del equilibrio", false, estado.Fundado && estado.NegocioEnMarcha ? 0.5f : 0f);
    }

    private static ProgresoObjetivo Estabilidad(EstadoCarrera estado)
    {
        var debajo = "por debajo de " + Dinero(DineroEstable);
        if (estado.DineroMinimo < DineroEstable)
            return new($"Perdido: un mes cerró con {Dinero(estado.DineroMinimo)}", false);
        // A career without end has no way to measure; its bar stays empty.
        var avance = estado.MesesCarrera > 0 ? Math.Clamp(estado.Mes / (float)estado.MesesCarrera, 0f, 1f) : 0f;
        return estado.Terminada
            ? new($"Ningún mes {debajo}", true, 1f)
            : new($"Ningún mes {debajo} hasta ahora ({estado.Mes} de {estado.MesesCarrera} meses)", false, avance);
    }

    private static bool HastaElFinal(EscalaCarrera escala) =>
        escala.Meses > 0 && escala.MesEquilibrio >= escala.Meses;

    private static ProgresoObjetivo TodoTerreno(EstadoCarrera estado)
    {
        var escala = estado.Escala;
        var empleos = Math.Min(estado.Empleos, escala.Empleos);
        var cursos = Math.Min(estado.Cursos, escala.Cursos);
        return new($"Empleos: {empleos} de {escala.Empleos} · Cursos: {cursos} de {escala.Cursos}",
            estado.Empleos >= escala.Empleos && estado.Cursos >= escala.Cursos,
            (empleos + cursos) / (float)Math.Max(1, escala.Empleos + escala.Cursos));
    }

    private static string Titulo(NivelFormacion nivel) =>
        nivel == NivelFormacion.Profesional ? "Profesional" : "Técnico o tecnólogo";

    /// <summary>A small count in words, as the goals' names say it: "un empleo", "dos cursos".</summary>
    private static string Cuantos(int cuantos, string uno, string varios) => cuantos switch
    {
        1 => "un " + uno,
        2 => "dos " + varios,
        3 => "tres " + varios,
        4 => "cuatro " + varios,
        5 => "cinco " + varios,
        6 => "seis " + varios,
        7 => "siete " + varios,
        8 => "ocho " + varios,
        _ => cuantos.ToString(Cultura) + " " + varios,
    };

    private static string Dinero(int valor) => "$" + valor.ToString("N0", Cultura);
}
