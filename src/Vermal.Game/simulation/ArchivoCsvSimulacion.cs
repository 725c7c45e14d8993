/*
 * Turns the finished games into CSV text held in memory, the header line first and then one line
 * per list entry in list order; writing it to disk is left to the caller.
 */
using System.Globalization;
using System.Text;

namespace Vermal.Simulation;

/// <summary>One row per simulated game, for a spreadsheet; a month never reached is left empty.</summary>
public static class ArchivoCsvSimulacion
{
    /// <summary>
    /// Columns match the row in Texto by position only, so a column added, removed or moved here
    /// needs the same change there.
    /// </summary>
    public const string Cabecera =
        "partida,semilla,turnos,meses,dinero,nivel,mes_primer_empleo,mes_profesional,mes_emprendimiento,meses_en_cero,punto_equilibrio,completa,tablero,eventualidades_vistas,eventualidades_distintas,eventualidades_una_vez,empresas_distintas,tarjetas,tarjetas_con_eleccion,mes_tecnico,negocios,negocios_en_equilibrio";

    public static string Texto(IReadOnlyList<ResultadoPartida> partidas)
    {
        // The header's length times the line count is only a starting capacity; the builder grows
        // if rows run longer.
        var texto = new StringBuilder(Cabecera.Length * (partidas.Count + 1));
        texto.Append(Cabecera).Append('\n');
        for (var i = 0; i < partidas.Count; i++)
        {
            var p = partidas[i];
            // The number counts through the whole list while seeds restart with each career
            // length: with 100 games per length and seed 7, row 101 shows seed 7 again. Invariant
            // culture keeps number formatting independent of the machine.
            texto.Append(CultureInfo.InvariantCulture,
                $"{i + 1},{p.Semilla},{p.Turnos},{p.Meses},{p.Dinero},{p.Nivel},{Mes(p.MesPrimerEmpleo)},{Mes(p.MesProfesional)},{Mes(p.MesEmprendimiento)},{p.MesesEnCero},{Si(p.PuntoEquilibrio)},{Si(p.Completa)},{p.Tablero},{p.EventualidadesVistas},{p.EventualidadesDistintas},{p.EventualidadesUnaVez},{p.EmpresasDistintas},{p.Tarjetas},{p.TarjetasConEleccion},{Mes(p.MesTecnico)},{p.Negocios},{p.NegociosEnEquilibrio}");
            texto.Append('\n');
        }
        return texto.ToString();
    }

    /// <summary>
    /// Empty rather than 0, so a month never reached can't be mistaken for month 0.
    /// </summary>
    private static string Mes(int? mes) => mes?.ToString(CultureInfo.InvariantCulture) ?? string.Empty;

    private static string Si(bool valor) => valor ? "1" : "0";
}
