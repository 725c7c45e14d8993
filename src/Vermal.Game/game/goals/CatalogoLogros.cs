using System.Globalization;
using Vermal.Game.Careers.Catalogue;

namespace Vermal.Game.Goals;

/// <summary>
/// The achievements, in the order the "Logros" screen lists them. Each is within reach of a careful player in some
/// careers and not in most others, at every length: what each asks follows the career's length
/// (<see cref="EscalaCarrera"/>), and its description names the figures of each length. The balance simulator counts
/// how often each is unlocked.
/// </summary>
public static class CatalogoLogros
{
    /// <summary>The sums a long career is asked for; a shorter one is asked for its share of them.</summary>
    public const int DineroColchon = 60_000;

    public const int DineroCajaLlena = 150_000;
    public const int DineroAFlote = 30_000;

    private static readonly CultureInfo Cultura = CultureInfo.GetCultureInfo("es-ES");

    public static IReadOnlyList<Logro> Todos { get; } =
    [
        new("contratacion-rapida", "Contratación rápida", "Consigue tu primer empleo en los tres primeros meses.",
            e => e.Empleos >= 1 && e.Mes <= 3),
        new("titulo-a-tiempo", "Título a tiempo",
            PorDuracion(e => $"Título técnico o tecnológico antes del mes {e.MesTituloATiempo}",
                e => $"{e.MesTituloATiempo}"),
            e => e.Nivel >= NivelFormacion.TecnicoTecnologo && e.Mes < e.Escala.MesTituloATiempo),
        new("profesional", "Profesional", "Termina una carrera universitaria.",
            e => e.Nivel == NivelFormacion.Profesional),
        new("punto-equilibrio", "Punto de equilibrio", "Lleva tu negocio a dejar de perder dinero.",
            e => e.PuntoEquilibrio),
        new("cuentas-sanas", "Cuentas sanas", "Termina una carrera sin ningún mes en $0.",
            e => e.Terminada && e.MesesEnCero == 0),
        new("resiliente", "Resiliente",
            PorDuracion(e => $"Vive {e.Eventualidades} eventualidades en una misma carrera",
                e => $"{e.Eventualidades}"),
            e => e.Eventualidades >= e.Escala.Eventualidades),
        new("trayectoria-variada", "Trayectoria variada",
            PorDuracion(e => $"Desempeña {e.EmpleosVariada} empleos en una misma carrera", e => $"{e.EmpleosVariada}"),
            e => e.Empleos >= e.Escala.EmpleosVariada),
        new("aprendiz-constante", "Aprendiz constante",
            PorDuracion(e => $"Termina {e.CursosAprendiz} cursos en una misma carrera", e => $"{e.CursosAprendiz}"),
            e => e.Cursos >= e.Escala.CursosAprendiz),
        new("colchon", "Colchón", Reunir("Reúne", DineroColchon), e => e.Dinero >= e.Escala.Dinero(DineroColchon)),
        new("caja-llena", "Caja llena", Reunir("Reúne", DineroCajaLlena),
            e => e.Dinero >= e.Escala.Dinero(DineroCajaLlena)),
        new("meta-cumplida", "Meta cumplida", "Termina una carrera cumpliendo el objetivo que elegiste.",
            e => e.Terminada && e.Objetivo != Objetivo.Ninguno && e.Progreso.Cumplido),
        new("de-vuelta-a-flote", "De vuelta a flote", Reunir("Tras un mes en $0, reúne", DineroAFlote),
            e => e.MesesEnCero > 0 && e.Dinero >= e.Escala.Dinero(DineroAFlote)),
    ];

    /// <summary>
    /// What a long career is asked for, then the figures of the shorter ones by their months, short enough for an
    /// achievement's badge at large text: "Vive 10 eventualidades en una misma carrera (6 en 48 meses, 4 en 24)."
    /// </summary>
    private static string PorDuracion(Func<EscalaCarrera, string> larga, Func<EscalaCarrera, string> cifra) =>
        $"{larga(EscalaCarrera.Larga)} ({cifra(EscalaCarrera.Media)} en {EscalaCarrera.Media.Meses}\u00A0meses, " +
        $"{cifra(EscalaCarrera.Corta)} en {EscalaCarrera.Corta.Meses}).";

    private static string Reunir(string texto, int deLarga) =>
        PorDuracion(_ => $"{texto} {Moneda(deLarga)}", e => Moneda(e.Dinero(deLarga)));

    private static string Moneda(int valor) => "$" + valor.ToString("N0", Cultura);
}
