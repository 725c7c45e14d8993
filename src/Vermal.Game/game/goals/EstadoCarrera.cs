using Vermal.Game.Careers.Catalogue;

namespace Vermal.Game.Goals;

/// <summary>What a career has come to so far, as the goals, the score and the achievements read it.</summary>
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
    /// <summary>A career of fixed length whose months have all passed; a free career never ends.</summary>
    public bool Terminada => MesesCarrera > 0 && Mes >= MesesCarrera;

    public ProgresoObjetivo Progreso => ReglasObjetivo.Progreso(Objetivo, this);

    public int Puntos => Puntuacion.Calcular(this, Progreso.Cumplido);
}
