/*
 * Lays the verdicts out as a grid, with a column per career length and a row per distinct Clave,
 * closed by a row that counts the targets met at each length.
 */
using System.Globalization;
using System.Text;

namespace Vermal.Simulation;

/// <summary>Every target's verdict at each career length judged in the run, one row per target.</summary>
public static class TablaVeredictos
{
    /// <summary>
    /// Used negated in the format, which aligns the text left; Columna stays positive and aligns
    /// right.
    /// </summary>
    private const int Ancho = 28;
    private const int Columna = 12;

    /// <summary>
    /// The two lists are matched by position only: metas[i] must hold the verdicts for
    /// duraciones[i].
    /// </summary>
    public static string Escribir(IReadOnlyList<int> duraciones, IReadOnlyList<IReadOnlyList<MetaEquilibrio>> metas)
    {
        var texto = new StringBuilder();
        texto.Append(CultureInfo.InvariantCulture, $"{"Veredicto por duración",-Ancho}");
        foreach (var meses in duraciones)
            texto.Append(CultureInfo.InvariantCulture, $"{(meses == 0 ? "libre" : meses + " meses"),Columna}");
        texto.AppendLine();
        // Keys from all lengths in order of first appearance, so a target judged at only some of
        // them still gets a row, with a dash elsewhere.
        var claves = metas.SelectMany(m => m.Select(meta => meta.Clave)).Distinct().ToList();
        foreach (var clave in claves)
        {
            texto.Append(CultureInfo.InvariantCulture, $"{clave,-Ancho}");
            foreach (var deUnaDuracion in metas)
            {
                var meta = deUnaDuracion.FirstOrDefault(m => m.Clave == clave);
                texto.Append(CultureInfo.InvariantCulture,
                    $"{(meta is null ? "—" : meta.Cumplida ? "sí" : "NO"),Columna}");
            }
            texto.AppendLine();
        }
        texto.Append(CultureInfo.InvariantCulture, $"{"Metas cumplidas",-Ancho}");
        foreach (var deUnaDuracion in metas)
            texto.Append(CultureInfo.InvariantCulture,
                $"{$"{deUnaDuracion.Count(m => m.Cumplida)} de {deUnaDuracion.Count}",Columna}");
        texto.AppendLine();
        return texto.ToString();
    }
}
