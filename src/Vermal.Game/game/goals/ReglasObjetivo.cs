using System.Globalization;
using Game.Data;

namespace Game.Goals;

/// <summary>The goals a career of fixed length may choose: their names, their stored ids, and when each is met.</summary>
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
        Objetivo.Emprendedor => "Emprendedor: un negocio en equilibrio",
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
        Objetivo.ProfesionalConDinero => new(
            $"Profesional: {(estado.Nivel == NivelFormacion.Profesional ? "sí" : "aún no")} · {Dinero(estado.Dinero)} de {Dinero(DineroProfesional)}",
            estado.Nivel == NivelFormacion.Profesional && estado.Dinero >= DineroProfesional),
        Objetivo.Emprendedor => new(
            estado.PuntoEquilibrio ? "Negocio en equilibrio" : estado.Fundado ? "Negocio fundado, aún con pérdidas" : "Negocio sin fundar",
            estado.PuntoEquilibrio),
        Objetivo.Estabilidad => new(
            estado.MesesEnCero == 0
                ? (estado.Terminada ? "Ningún mes en $0" : $"Ningún mes en $0 hasta ahora ({estado.Mes} de {estado.MesesCarrera} meses)")
                : $"Perdido: {estado.MesesEnCero} {(estado.MesesEnCero == 1 ? "mes" : "meses")} en $0",
            estado.MesesEnCero == 0 && estado.Terminada),
        Objetivo.TodoTerreno => new(
            $"Empleos: {Math.Min(estado.Empleos, EmpleosTodoTerreno)} de {EmpleosTodoTerreno} · Cursos: {Math.Min(estado.Cursos, CursosTodoTerreno)} de {CursosTodoTerreno}",
            estado.Empleos >= EmpleosTodoTerreno && estado.Cursos >= CursosTodoTerreno),
        _ => new(string.Empty, false),
    };

    private static string Dinero(int valor) => "$" + valor.ToString("N0", Cultura);
}
