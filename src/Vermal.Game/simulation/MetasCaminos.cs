using System.Globalization;
using Vermal.Simulation.Autoplay;

using static Vermal.Simulation.MetasEquilibrio;

namespace Vermal.Simulation;

/// <summary>
/// Whether every path through the game can win, judged over the same seeds for every policy: a business pays about as
/// well as a job, reaching break-even pays, the careful paths (studies, a job, a business, all of it) end close on
/// score, chance and taking everything do worse than care, pressing the first button does clearly worse, and the money
/// cap keeps the records apart.
/// </summary>
public static class MetasCaminos
{
    /// <summary>How far the median money with a business may lie from the one without, either way.</summary>
    public const double MargenNegocio = 0.15;

    /// <summary>The best careful path's median score over the worst's, at most.</summary>
    public const double RazonCaminos = 1.15;

    /// <summary>The random player's median score as a share of the careful one's, at most.</summary>
    public const double AzarFrentePrudente = 0.75;

    /// <summary>The first-button player's median score below the best policy's, at least.</summary>
    public const double PrimeraPorDebajo = 0.15;

    /// <summary>What skipping the first level's courses may add to the careful player's median money, at most.</summary>
    public const double GananciaSinPrimerNivel = 0.03;

    /// <summary>The share of careers of any policy that may reach the money cap, less than this.</summary>
    public const double TopeMaximo = 0.05;

    public static readonly PoliticaJugador[] Caminos =
        [PoliticaJugador.Estudio, PoliticaJugador.Empleo, PoliticaJugador.Negocio, PoliticaJugador.Prudente];

    private static readonly CultureInfo Cultura = CultureInfo.GetCultureInfo("es-ES");

    public static IReadOnlyList<MetaEquilibrio> Evaluar(
        IReadOnlyList<PoliticaJugador> politicas, IReadOnlyList<IReadOnlyList<ResultadoPartida>> resultados)
    {
        IReadOnlyList<ResultadoPartida> De(PoliticaJugador politica)
        {
            var indice = Array.IndexOf(politicas.ToArray(), politica);
            return indice < 0 ? [] : resultados[indice];
        }

        double Puntos(PoliticaJugador politica) => Mediana(De(politica), p => p.Puntos);

        var metas = new List<MetaEquilibrio>();
        var conNegocio = Mediana(De(PoliticaJugador.Negocio), p => p.Dinero);
        var sinNegocio = Mediana(De(PoliticaJugador.Empleo), p => p.Dinero);
        var diferencia = sinNegocio <= 0 ? double.PositiveInfinity : conNegocio / sinNegocio - 1;
        metas.Add(new MetaEquilibrio(
            $"Con negocio («negocio») frente a sin él («empleo»), dinero final mediano a ±{Porcentaje(MargenNegocio)}: " +
            $"{Dinero(conNegocio)} frente a {Dinero(sinNegocio)} ({Cambio(diferencia)})",
            Math.Abs(diferencia) <= MargenNegocio)
        { Clave = "Negocio frente a empleo" });

        var fundadas = De(PoliticaJugador.Negocio).Where(p => p.MesEmprendimiento is not null).ToList();
        var conEquilibrio = Mediana(fundadas.Where(p => p.PuntoEquilibrio).ToList(), p => p.Dinero);
        var sinEquilibrio = Mediana(fundadas.Where(p => !p.PuntoEquilibrio).ToList(), p => p.Dinero);
        metas.Add(new MetaEquilibrio(
            "Los negocios que llegan al punto de equilibrio terminan con al menos el dinero mediano de los que no " +
            $"(«negocio»): {Dinero(conEquilibrio)} frente a {Dinero(sinEquilibrio)}",
            fundadas.Count > 0 && conEquilibrio >= sinEquilibrio)
        { Clave = "El equilibrio paga" });

        var caminos = Caminos.Where(politicas.Contains).Select(p => (Politica: p, Puntos: Puntos(p))).ToList();
        var mejor = caminos.Count == 0 ? 0 : caminos.Max(c => c.Puntos);
        var peor = caminos.Count == 0 ? 0 : caminos.Min(c => c.Puntos);
        var razon = peor <= 0 ? double.PositiveInfinity : mejor / peor;
        var detalle = string.Join(" · ", caminos.Select(c => $"{NombrePolitica.De(c.Politica)} {Cifra(c.Puntos)}"));
        metas.Add(new MetaEquilibrio(
            $"Puntuación mediana de los caminos, la mejor como mucho {Cifra(RazonCaminos)} veces la peor: " +
            $"{Cifra(razon)} ({detalle})", caminos.Count > 0 && razon <= RazonCaminos)
        { Clave = "Caminos parejos" });

        var prudente = Puntos(PoliticaJugador.Prudente);
        var azar = Puntos(PoliticaJugador.AlAzar);
        metas.Add(new MetaEquilibrio(
            $"Con «azar» la puntuación mediana es como mucho el {Porcentaje(AzarFrentePrudente)} de la de «prudente»: " +
            $"{Cifra(azar)} frente a {Cifra(prudente)}", azar <= prudente * AzarFrentePrudente)
        {
            Clave = "«azar» puntúa menos",
        });
        var todo = Puntos(PoliticaJugador.AceptarTodo);
        metas.Add(new MetaEquilibrio(
            $"«todo» puntúa menos que «prudente»: {Cifra(todo)} frente a {Cifra(prudente)}", todo < prudente)
        {
            Clave = "«todo» puntúa menos",
        });
        var todas = politicas.Select(Puntos).DefaultIfEmpty(0).Max();
        var primera = Puntos(PoliticaJugador.Primera);
        metas.Add(new MetaEquilibrio(
            $"«primera» puntúa al menos un {Porcentaje(PrimeraPorDebajo)} menos que la mejor política: " +
            $"{Cifra(primera)} frente a {Cifra(todas)}", primera <= todas * (1 - PrimeraPorDebajo))
        {
            Clave = "«primera» puntúa menos",
        });

        var conPrimerNivel = Mediana(De(PoliticaJugador.Prudente), p => p.Dinero);
        var sinPrimerNivel = Mediana(De(PoliticaJugador.SinPrimerNivel), p => p.Dinero);
        var ganancia = conPrimerNivel <= 0 ? double.PositiveInfinity : sinPrimerNivel / conPrimerNivel - 1;
        metas.Add(new MetaEquilibrio(
            $"Saltarse los cursos del primer nivel («saltar») gana como mucho un {Porcentaje(GananciaSinPrimerNivel)} " +
            $"de dinero final mediano frente a «prudente»: {Dinero(sinPrimerNivel)} frente a {Dinero(conPrimerNivel)} " +
            $"({Cambio(ganancia)})", ganancia <= GananciaSinPrimerNivel)
        {
            Clave = "Primer nivel paga",
        });

        var tope = (Politica: PoliticaJugador.Prudente, Fraccion: 0.0);
        for (var i = 0; i < politicas.Count; i++)
        {
            var fraccion = Fraccion(resultados[i], r => r.EnTope);
            if (fraccion > tope.Fraccion) tope = (politicas[i], fraccion);
        }
        metas.Add(new MetaEquilibrio(
            $"Partidas que llegan al tope de dinero, menos del {Porcentaje(TopeMaximo)} con cada política: como mucho " +
            $"{Porcentaje(tope.Fraccion)} («{NombrePolitica.De(tope.Politica)}»)", tope.Fraccion < TopeMaximo)
        {
            Clave = "Tope de dinero",
        });
        return metas;
    }

    public static string Escribir(IReadOnlyList<MetaEquilibrio> metas, int partidas, int meses) =>
        MetasEquilibrio.Escribir(metas, $"Metas de los caminos (cada política, {partidas} partidas de {meses} meses):");

    public static double Mediana(IReadOnlyList<ResultadoPartida> partidas, Func<ResultadoPartida, int> valor)
    {
        var valores = new List<int>(partidas.Count);
        foreach (var partida in partidas) valores.Add(valor(partida));
        return Cuartiles.De(valores)?.Mediana ?? 0;
    }

    private static string Cifra(double valor) =>
        double.IsPositiveInfinity(valor) ? "∞" : valor.ToString(valor == Math.Floor(valor) ? "N0" : "N2", Cultura);

    private static string Cambio(double fraccion) =>
        double.IsPositiveInfinity(fraccion) ? "∞" : (fraccion >= 0 ? "+" : "") + Porcentaje(fraccion);
}
