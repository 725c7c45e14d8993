using System.Globalization;
using System.Text;
using Vermal.Game.Goals;
using Vermal.Simulation.Autoplay;

namespace Vermal.Simulation;

/// <summary>
/// How often each achievement is unlocked under each policy. None should be out of reach of the careful player nor
/// come with every career: each is judged against the careful player's share.
/// </summary>
public static class TablaLogros
{
    public const double Minimo = 0.02;
    public const double Maximo = 0.95;

    /// <summary>How many achievements, at least, the careful player should unlock in that band.</summary>
    public const int MinimoDentro = 10;

    private static readonly CultureInfo Cultura = CultureInfo.GetCultureInfo("es-ES");

    public static string Escribir(
        IReadOnlyList<PoliticaJugador> politicas, IReadOnlyList<IReadOnlyList<ResultadoPartida>> partidas)
    {
        var texto = new StringBuilder();
        texto.Append(CultureInfo.InvariantCulture, $"{"Logros (partidas que lo desbloquean)",-38}");
        foreach (var politica in politicas)
            texto.Append(CultureInfo.InvariantCulture, $"{NombrePolitica.De(politica),10}");
        texto.AppendLine();
        var prudente = IndiceDe(politicas, PoliticaJugador.Prudente);
        var dentro = 0;
        var todos = CatalogoLogros.Todos;
        for (var i = 0; i < todos.Count; i++)
        {
            texto.Append(CultureInfo.InvariantCulture, $"{todos[i].Nombre,-38}");
            for (var p = 0; p < politicas.Count; p++)
                texto.Append(CultureInfo.InvariantCulture, $"{Porcentaje(Fraccion(partidas[p], i)),10}");
            var enRango = prudente >= 0 && Fraccion(partidas[prudente], i) is >= Minimo and <= Maximo;
            if (enRango) dentro++;
            texto.AppendLine(enRango ? string.Empty : "   fuera de 2–95 % con prudente");
        }
        texto.AppendLine(CultureInfo.InvariantCulture,
            $"Logros entre el 2 % y el 95 % de las partidas prudentes: {dentro} de {todos.Count}");
        return texto.ToString();
    }

    /// <summary>How many achievements the careful games unlock in 2–95 % of the careers.</summary>
    public static int Dentro(IReadOnlyList<ResultadoPartida> prudentes)
    {
        var dentro = 0;
        for (var i = 0; i < CatalogoLogros.Todos.Count; i++)
            if (Fraccion(prudentes, i) is >= Minimo and <= Maximo) dentro++;
        return dentro;
    }

    public static double Fraccion(IReadOnlyList<ResultadoPartida> partidas, int logro) =>
        partidas.Count == 0 ? 0 : (double)ResumenSimulacion.Contar(partidas, p => p.TieneLogro(logro)) / partidas.Count;

    private static int IndiceDe(IReadOnlyList<PoliticaJugador> politicas, PoliticaJugador politica)
    {
        for (var i = 0; i < politicas.Count; i++)
            if (politicas[i] == politica) return i;
        return -1;
    }

    private static string Porcentaje(double fraccion) => (100.0 * fraccion).ToString("0.#", Cultura) + " %";
}
