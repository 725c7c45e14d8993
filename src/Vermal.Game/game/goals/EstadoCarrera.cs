using Vermal.Game.Careers.Catalogue;

namespace Vermal.Game.Goals;

/// <summary>
/// What a career has come to so far, as the goals, the score and the achievements read it. The month of the first
/// break-even is null while the career has had none; the lowest money is that of the months closed so far.
/// </summary>
public readonly record struct EstadoCarrera(
    Objetivo Objetivo,
    int Mes,
    int MesesCarrera,
    int Dinero,
    NivelFormacion Nivel,
    int Empleos,
    int Cursos,
    bool Fundado,
    bool PuntoEquilibrio,
    int MesesEnCero,
    int Eventualidades)
{
    public int? MesPuntoEquilibrio { get; init; }

    public int DineroMinimo { get; init; }

    /// <summary>Whether a business runs now; a career may have founded one and sold it.</summary>
    public bool NegocioEnMarcha { get; init; }

    public EscalaCarrera Escala => EscalaCarrera.De(MesesCarrera);

    /// <summary>A career of fixed length whose months have all passed; a free career never ends.</summary>
    public bool Terminada => MesesCarrera > 0 && Mes >= MesesCarrera;

    public ProgresoObjetivo Progreso => ReglasObjetivo.Progreso(Objetivo, this);

    public int Puntos => Puntuacion.Calcular(this, Progreso.Cumplido);
}
