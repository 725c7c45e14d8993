/*
 * Turns a batch of simulated game results into one block of Spanish text. Escribir drives it all
 * on a single StringBuilder: first the quartile rows, where Valores pulls one figure out of the
 * games and Fila prints it, then the sentences on levels, businesses, variety and choices, which
 * rest on Contar and Porcentaje. Nothing is kept between calls, and the order of the statements is
 * the order of the printed lines. The layout is formatted with the invariant culture, while Cifra
 * and Porcentaje put their numbers in Spanish form.
 */
using System.Globalization;
using System.Text;
using Vermal.Game.Careers.Catalogue;
using Vermal.Scenes.Juego;

namespace Vermal.Simulation;

/// <summary>The figures a designer reads over many simulated games, written as a short Spanish table.</summary>
public static class ResumenSimulacion
{
    /// <summary>
    /// Gives a decimal comma and a dot between thousands, so 12345.5 reads 12.345,5. Counts
    /// interpolated directly go through the invariant culture instead and come out as bare digits.
    /// </summary>
    private static readonly CultureInfo Cultura = CultureInfo.GetCultureInfo("es-ES");

    /// <summary>
    /// The games are taken as given: turnos only fills in the labels and filters nothing. With an
    /// empty list the percentages fall back to 0 %.
    /// </summary>
    public static string Escribir(IReadOnlyList<ResultadoPartida> partidas, int turnos)
    {
        var texto = new StringBuilder();
        var total = partidas.Count;
        // These widths (38, then three of 10, then three spaces) must match the ones in Fila, or
        // the headings drift away from their columns.
        texto.AppendLine(CultureInfo.InvariantCulture, $"{"",-38}{"Q1",10}{"Mediana",10}{"Q3",10}   Partidas");
        Fila(texto, $"Dinero tras {turnos} turnos", Valores(partidas, p => p.Dinero), total);
        Fila(texto, "Meses jugados", Valores(partidas, p => p.Meses), total);
        Fila(texto, "Meses hasta el primer empleo", Valores(partidas, p => p.MesPrimerEmpleo), total);
        Fila(texto, "Meses hasta Profesional", Valores(partidas, p => p.MesProfesional), total);
        Fila(texto, "Meses hasta fundar un emprendimiento", Valores(partidas, p => p.MesEmprendimiento), total);
        Fila(texto, "Beneficio mensual del negocio al final", Valores(partidas, p => p.BeneficioNegocio), total);
        Fila(texto, "Horas del negocio al final", Valores(partidas, p => p.HorasNegocio), total);
        Fila(texto, "Empleos conseguidos", Valores(partidas, p => p.Empleos), total);
        Fila(texto, "Cursos terminados", Valores(partidas, p => p.Cursos), total);
        Fila(texto, "Puntuación", Valores(partidas, p => p.Puntos), total);
        Fila(texto, "Meses que terminan en $0", Valores(partidas, p => p.MesesEnCero), total);
        Fila(texto, "Dinero más bajo al cierre de un mes", Valores(partidas, p => p.DineroMinimo), total);
        Fila(texto, "Eventualidades vistas", Valores(partidas, p => p.EventualidadesVistas), total);
        Fila(texto, "Eventualidades distintas", Valores(partidas, p => p.EventualidadesDistintas), total);
        Fila(texto, "Empresas distintas visitadas", Valores(partidas, p => p.EmpresasDistintas), total);

        texto.Append("Nivel de formación alcanzado:");
        var niveles = Enum.GetValues<NivelFormacion>();
        for (var i = 0; i < niveles.Length; i++)
        {
            var cuantas = Contar(partidas, p => p.Nivel == niveles[i]);
            texto.Append(i == 0 ? " "
                : " · ").Append(Textos.Nivel(niveles[i])).Append(' ').Append(Porcentaje(cuantas, total));
        }
        texto.AppendLine();
        // Levels are ranked by their numeric enum value, so the quartiles can land halfway: 2 and
        // 3 may give 2.5, which NombreNivel turns back into level 2. The line is left out when
        // there are no quartiles.
        var nivel = Cuartiles.De(Valores(partidas, p => (int)p.Nivel));
        if (nivel is { } n)
            texto.AppendLine(CultureInfo.InvariantCulture,
                $"  (Q1 {NombreNivel(n.Primero)}, mediana {NombreNivel(n.Mediana)}, Q3 {NombreNivel(n.Tercero)})");

        // Counts games with at least one such month, not the months themselves; a game with five
        // of them adds one.
        var enCero = Contar(partidas, p => p.MesesEnCero > 0);
        texto.AppendLine(CultureInfo.InvariantCulture,
            $"Partidas que terminan algún mes con $0: {Porcentaje(enCero, total)} ({enCero} de {total})");
        // Games that founded at all, whatever the number of businesses. It is the second
        // denominator below: with 100 games, 40 of them founding and 10 reaching break-even, the
        // line reads 10 % of the games, and 10 of 40 founded.
        var fundadas = Contar(partidas, p => p.MesEmprendimiento is not null);
        var equilibrio = Contar(partidas, p => p.PuntoEquilibrio);
        texto.AppendLine(CultureInfo.InvariantCulture,
            $"Emprendimientos en punto de equilibrio: {Porcentaje(equilibrio, total)} de las partidas ({equilibrio} de {total}; {equilibrio} de {fundadas} fundados)");
        // Here the unit is the business, not the game: a career that sold and founded again adds
        // two, so this total can exceed fundadas.
        var negocios = partidas.Sum(p => p.Negocios);
        var negociosEnEquilibrio = partidas.Sum(p => p.NegociosEnEquilibrio);
        texto.AppendLine(CultureInfo.InvariantCulture,
            $"Negocios fundados (una partida que vende puede fundar otro): {negocios}; en punto de equilibrio {Porcentaje(negociosEnEquilibrio, negocios)} ({negociosEnEquilibrio})");
        var vendidas = Contar(partidas, p => p.Vendido);
        texto.AppendLine(CultureInfo.InvariantCulture,
            $"Emprendimientos vendidos: {Porcentaje(vendidas, total)} de las partidas ({vendidas} de {fundadas} fundados)");
        Variedad(texto, partidas);
        Elecciones(texto, partidas);
        var incompletas = Contar(partidas, p => !p.Completa);
        if (incompletas > 0)
            texto.AppendLine(CultureInfo.InvariantCulture,
                $"Partidas detenidas antes de {turnos} turnos: {incompletas} (se cuentan con lo que alcanzaron)");
        return texto.ToString();
    }

    /// <summary>
    /// How much a career repeats itself: the share of its distinct eventualities it met only once, and the boards.
    /// </summary>
    private static void Variedad(StringBuilder texto, IReadOnlyList<ResultadoPartida> partidas)
    {
        // The share is pooled over the games, so careers with many eventualities weigh more: 1 of
        // 2 and 8 of 8 give 9 of 10, 90 %, and not the 75 % that averaging the two careers would.
        var total = partidas.Count;
        var distintas = 0;
        var unaVez = 0;
        foreach (var p in partidas)
        {
            distintas += p.EventualidadesDistintas;
            unaVez += p.EventualidadesUnaVez;
        }
        // A share of at least 60 % tested in whole numbers, with no division: 6 of 10 passes as 60
        // >= 60, 5 of 10 fails as 50 < 60. A game that met no eventuality passes too, as 0 >= 0.
        var conVariedad = Contar(partidas, p => p.EventualidadesUnaVez * 10 >= p.EventualidadesDistintas * 6);
        texto.AppendLine(CultureInfo.InvariantCulture,
            $"Eventualidades vistas una sola vez: {Porcentaje(unaVez, distintas)} de las distintas; {Porcentaje(conVariedad, total)} de las partidas ven al menos el 60 % una sola vez");
        // Sorted by ordinal name so the boards print in the same order whatever the order of the
        // games.
        var tableros = new SortedDictionary<string, List<int>>(StringComparer.Ordinal);
        foreach (var p in partidas)
        {
            // A list is created only when a game is about to be added to it, so none is empty when
            // its median is read below.
            if (!tableros.TryGetValue(p.Tablero, out var dineros)) tableros[p.Tablero] = dineros = [];
            dineros.Add(p.Dinero);
        }
        // Each board's median final money, so a board that makes careers richer or poorer shows.
        texto.Append("Tableros (dinero final mediano):");
        var primero = true;
        foreach (var (tablero, dineros) in tableros)
        {
            texto.Append(primero ? " " : " · ").Append(tablero.Length == 0 ? "principal"
                : tablero).Append(' ').Append(Porcentaje(dineros.Count, total)).Append(" (")
                .Append(MetasEquilibrio.Dinero(Cuartiles.De(dineros)!.Value.Mediana)).Append(')');
            primero = false;
        }
        texto.AppendLine();
    }

    /// <summary>How much of a career is choosing: the cards that offered two options or more that could be taken.</summary>
    private static void Elecciones(StringBuilder texto, IReadOnlyList<ResultadoPartida> partidas)
    {
        var tarjetas = 0L;
        var conEleccion = 0L;
        foreach (var p in partidas)
        {
            tarjetas += p.Tarjetas;
            conEleccion += p.TarjetasConEleccion;
        }
        // The two medians are taken separately and may come from different careers, so their ratio
        // need not match the pooled percentage printed before them.
        var mediana = Cuartiles.De(Valores(partidas, p => p.TarjetasConEleccion))?.Mediana ?? 0;
        var medianaTarjetas = Cuartiles.De(Valores(partidas, p => p.Tarjetas))?.Mediana ?? 0;
        texto.AppendLine(CultureInfo.InvariantCulture,
            $"Tarjetas con elección (dos opciones o más): {Porcentaje(conEleccion, tarjetas)} de las tarjetas " +
            $"(mediana por carrera: {Cifra(mediana)} de {Cifra(medianaTarjetas)})");
    }

    // The months columns describe only the games that got there; the last column says how many did.
    private static void Fila(StringBuilder texto, string titulo, List<int> valores, int total)
    {
        texto.Append(CultureInfo.InvariantCulture, $"{titulo,-38}");
        if (Cuartiles.De(valores) is { } c)
            texto.Append(CultureInfo.InvariantCulture,
                $"{Cifra(c.Primero),10}{Cifra(c.Mediana),10}{Cifra(c.Tercero),10}");
        else texto.Append(CultureInfo.InvariantCulture, $"{"—",10}{"—",10}{"—",10}");
        // The count is of the games that had a value, so a quartile row for a rare event shows how
        // few games it rests on.
        texto.AppendLine(CultureInfo.InvariantCulture,
            $"   {valores.Count} de {total} ({Porcentaje(valores.Count, total)})");
    }

    /// <summary>
    /// Drops nulls but keeps zeros: 3, null, 0 gives two values. Figures that are plain int convert
    /// to int? and so keep one value per game.
    /// </summary>
    private static List<int> Valores(IReadOnlyList<ResultadoPartida> partidas, Func<ResultadoPartida, int?> valor)
    {
        var valores = new List<int>(partidas.Count);
        foreach (var partida in partidas)
            if (valor(partida) is { } v) valores.Add(v);
        return valores;
    }

    internal static int Contar(IReadOnlyList<ResultadoPartida> partidas, Func<ResultadoPartida, bool> condicion)
    {
        var cuantas = 0;
        foreach (var partida in partidas)
            if (condicion(partida)) cuantas++;
        return cuantas;
    }

    /// <summary>
    /// Whole values print without decimals and the rest with one, so a median of 7 reads 7 and one
    /// of 7.5 reads 7,5.
    /// </summary>
    internal static string Cifra(double valor) => valor.ToString(valor == Math.Floor(valor) ? "N0" : "N1", Cultura);

    /// <summary>
    /// Multiplying by 100.0 first makes the division a floating-point one; 1 of 3 gives 33,3 % and
    /// 1 of 2 gives 50 %. A zero total yields 0 % instead of dividing.
    /// </summary>
    private static string Porcentaje(long parte, long total) =>
        total == 0 ? "0 %" : (100.0 * parte / total).ToString("0.#", Cultura) + " %";

    // A quartile between two levels is the lower one: the level that share of players did reach.
    private static string NombreNivel(double valor) => Textos.Nivel((NivelFormacion)(int)Math.Floor(valor));
}
