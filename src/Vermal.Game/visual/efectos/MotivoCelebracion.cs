namespace Vermal.Visual.Efectos;

/// <summary>The moments of a career worth a celebration.</summary>
public enum MotivoCelebracion
{
    Contratacion,
    FinCurso,
    NivelFormacion,
    PuntoEquilibrio,
    FinCarrera,
}
