using Vermal.Game.Careers.Catalogue;

namespace Vermal.Game.Goals;

/// <summary>
/// The achievements, in the order the "Logros" screen lists them. Each is within reach of a careful player in some
/// careers and not in most others; the balance simulator counts how often each is unlocked.
/// </summary>
public static class CatalogoLogros
{
    public const int DineroColchon = 50_000;
    public const int DineroTope = 100_000;
    public const int DineroAFlote = 20_000;

    public static IReadOnlyList<Logro> Todos { get; } =
    [
        new("contratacion-rapida", "Contratación rápida", "Consigue tu primer empleo en los tres primeros meses.",
            e => e.Empleos >= 1 && e.Mes <= 3),
        new("titulo-a-tiempo", "Título a tiempo", "Obtén un título técnico o tecnológico antes del mes 24.",
            e => e.Nivel >= NivelFormacion.TecnicoTecnologo && e.Mes < 24),
        new("profesional", "Profesional", "Termina una carrera universitaria.",
            e => e.Nivel == NivelFormacion.Profesional),
        new("punto-equilibrio", "Punto de equilibrio", "Lleva tu negocio a dejar de perder dinero.",
            e => e.PuntoEquilibrio),
        new("cuentas-sanas", "Cuentas sanas", "Termina una carrera sin ningún mes en $0.",
            e => e.Terminada && e.MesesEnCero == 0),
        new("resiliente", "Resiliente", "Vive diez eventualidades en una misma carrera.", e => e.Eventualidades >= 10),
        new("trayectoria-variada", "Trayectoria variada", "Desempeña tres empleos en una misma carrera.",
            e => e.Empleos >= 3),
        new("aprendiz-constante", "Aprendiz constante", "Termina siete cursos en una misma carrera.",
            e => e.Cursos >= 7),
        new("colchon", "Colchón", "Reúne $50.000.", e => e.Dinero >= DineroColchon),
        new("caja-llena", "Caja llena", "Llega al tope de $100.000.", e => e.Dinero >= DineroTope),
        new("meta-cumplida", "Meta cumplida", "Termina una carrera cumpliendo el objetivo que elegiste.",
            e => e.Terminada && e.Objetivo != Objetivo.Ninguno && e.Progreso.Cumplido),
        new("de-vuelta-a-flote", "De vuelta a flote", "Tras un mes en $0, reúne $20.000.",
            e => e.MesesEnCero > 0 && e.Dinero >= DineroAFlote),
    ];
}
