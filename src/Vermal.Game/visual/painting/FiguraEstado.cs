namespace Vermal.Visual.Painting;

/// <summary>The figures of the status bar that carry an icon.</summary>
public enum FiguraEstado
{
    Dinero,
    Horas,
    Fecha,
    Formacion,
    Contratacion,
    Turno,
}
