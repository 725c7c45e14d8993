using System.Globalization;
using System.Text;
using Vermal.Game.Goals;
using Vermal.Simulation.Autoplay;

namespace Vermal.Simulation;

/// <summary>
/// How often each goal is met under each policy, among the careers that chose it. Every goal should be within reach
/// of the careful player without coming with most careers: each is judged on the careful player's share.
/// </summary>
public static class TablaObjetivos
{
    public const double Minimo = 0.20;
    public const double Maximo = 0.70;

    public static string Escribir(IReadOnlyList<PoliticaJugador> politicas,
        IReadOnlyList<IReadOnlyList<ResultadoPartida>> partidas, int meses)
    {
        var texto = new StringBuilder();
        texto.Append(CultureInfo.InvariantCulture, $"{"Objetivos (las que lo eligen y lo cumplen)",-44}");
        foreach (var politica in politicas)
            texto.Append(CultureInfo.InvariantCulture, $"{NombrePolitica.De(politica),10}");
        texto.AppendLine();
        var prudente = politicas.ToList().IndexOf(PoliticaJugador.Prudente);
        var (dentro, objetivos) = (0, 0);
        var todos = ReglasObjetivo.Todos;
        for (var o = 0; o < todos.Count; o++)
        {
            if (todos[o] == Objetivo.Ninguno) continue;
            objetivos++;
            texto.Append(CultureInfo.InvariantCulture, $"{ReglasObjetivo.Nombre(todos[o], meses),-44}");
            for (var p = 0; p < politicas.Count; p++)
                texto.Append(CultureInfo.InvariantCulture, $"{MetasEquilibrio.Porcentaje(Fraccion(partidas[p], o)),10}");
            var enRango = prudente >= 0 && Fraccion(partidas[prudente], o) is >= Minimo and <= Maximo;
            if (enRango) dentro++;
            texto.AppendLine(enRango ? string.Empty : "   fuera de 20–70 % con prudente");
        }
        texto.AppendLine(CultureInfo.InvariantCulture,
            $"Objetivos entre el 20 % y el 70 % de las partidas prudentes que los eligen: {dentro} de {objetivos}");
        return texto.ToString();
    }

    /// <summary>Whether every goal is met by 20–70 % of the careful careers that chose it.</summary>
    public static bool EnRango(IReadOnlyList<ResultadoPartida> prudentes)
    {
        var todos = ReglasObjetivo.Todos;
        for (var o = 0; o < todos.Count; o++)
            if (todos[o] != Objetivo.Ninguno && Fraccion(prudentes, o) is < Minimo or > Maximo) return false;
        return true;
    }

    public static double Fraccion(IReadOnlyList<ResultadoPartida> partidas, int objetivo)
    {
        var (eligen, cumplen) = (0, 0);
        foreach (var partida in partidas)
        {
            if (partida.Objetivo != objetivo) continue;
            eligen++;
            if (partida.ObjetivoCumplido) cumplen++;
        }
        return eligen == 0 ? 0 : (double)cumplen / eligen;
    }
}
