namespace Vermal.Catalogue;

/// <summary>
/// One board of the content: its name, the rectangle its ring borders and the squares in walking order.
/// </summary>
public sealed record PlanTablero(string Id, string Nombre, int Columnas, int Filas, CasillaPlan[] Casillas)
{
    /// <summary>The first square of that kind, walking from the start; -1 when the board has none.</summary>
    public int PrimeraCasilla(TipoCasilla tipo) => Array.FindIndex(Casillas, c => c.Tipo == tipo);
}
