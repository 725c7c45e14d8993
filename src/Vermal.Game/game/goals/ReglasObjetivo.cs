using System.Globalization;
using Vermal.Game.Careers.Catalogue;

namespace Vermal.Game.Goals;

/// <summary>
/// The goals a career of fixed length may choose: their names, their stored ids, and when each is met.
/// </summary>
public static class ReglasObjetivo
{
    public const int DineroProfesional = 50_000;
    public const int EmpleosTodoTerreno = 3;
    public const int CursosTodoTerreno = 2;

    private static readonly CultureInfo Cultura = CultureInfo.GetCultureInfo("es-ES");

    public static IReadOnlyList<Objetivo> Todos { get; } = Enum.GetValues<Objetivo>();

    public static string Nombre(Objetivo objetivo) => objetivo switch
    {
        Objetivo.ProfesionalConDinero => "Profesional con $50.000",
        Objetivo.Emprendedor => "Emprender: un negocio en equilibrio",
        Objetivo.Estabilidad => "Estabilidad: ningún mes en $0",
        Objetivo.TodoTerreno => "Todo terreno: tres empleos y dos cursos",
        _ => "Sin objetivo",
    };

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
        var titulado = estado.Nivel == NivelFormacion.Profesional;
        // Half the way is the degree, half the money.
        var avance = (titulado ? 0.5f : 0f) + 0.5f * Math.Clamp(estado.Dinero / (float)DineroProfesional, 0f, 1f);
        return new(
            $"Profesional: {(titulado ? "sí" : "aún no")} · {Dinero(estado.Dinero)} de {Dinero(DineroProfesional)}",
            titulado && estado.Dinero >= DineroProfesional, avance);
    }

    private static ProgresoObjetivo Emprendedor(EstadoCarrera estado) => new(
        estado.PuntoEquilibrio ? "Negocio en equilibrio"
        : estado.Fundado ? "Negocio fundado, aún con pérdidas"
        : "Negocio sin fundar",
        estado.PuntoEquilibrio, estado.PuntoEquilibrio ? 1f : estado.Fundado ? 0.5f : 0f);

    private static ProgresoObjetivo Estabilidad(EstadoCarrera estado)
    {
        if (estado.MesesEnCero > 0)
            return new($"Perdido: {estado.MesesEnCero} {(estado.MesesEnCero == 1 ? "mes" : "meses")} en $0", false);
        // A career without end has no way to measure; its bar stays empty.
        var avance = estado.MesesCarrera > 0 ? Math.Clamp(estado.Mes / (float)estado.MesesCarrera, 0f, 1f) : 0f;
        return estado.Terminada
            ? new("Ningún mes en $0", true, 1f)
            : new($"Ningún mes en $0 hasta ahora ({estado.Mes} de {estado.MesesCarrera} meses)", false, avance);
    }

    private static ProgresoObjetivo TodoTerreno(EstadoCarrera estado)
    {
        var empleos = Math.Min(estado.Empleos, EmpleosTodoTerreno);
        var cursos = Math.Min(estado.Cursos, CursosTodoTerreno);
        return new($"Empleos: {empleos} de {EmpleosTodoTerreno} · Cursos: {cursos} de {CursosTodoTerreno}",
            estado.Empleos >= EmpleosTodoTerreno && estado.Cursos >= CursosTodoTerreno,
            (empleos + cursos) / (float)(EmpleosTodoTerreno + CursosTodoTerreno));
    }

    private static string Dinero(int valor) => "$" + valor.ToString("N0", Cultura);
}
