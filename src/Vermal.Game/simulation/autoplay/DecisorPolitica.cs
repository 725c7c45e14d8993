using Vermal.Scenes.Juego.Decisiones;

namespace Vermal.Simulation.Autoplay;

/// <summary>
/// Answers a question as its <see cref="PoliticaJugador"/> would, from the options the question gives: among those that
/// can be taken, the careful player drops what its judgement rejects, every player but the random one turns nothing
/// down while something else is left, and the choice among what remains comes from the player's own seeded source.
/// </summary>
public sealed class DecisorPolitica : IDecisor
{
    private readonly Random _azar;
    private readonly List<int> _candidatas = new(8);

    public DecisorPolitica(PoliticaJugador politica, int semilla)
    {
        Politica = politica;
        _azar = new Random(semilla);
    }

    public PoliticaJugador Politica { get; }

    /// <summary>The place of the option taken, or -1 when no option can be taken.</summary>
    public int Elegir(Pregunta pregunta)
    {
        var opciones = pregunta.Opciones;
        _candidatas.Clear();
        var aceptables = 0;
        for (var i = 0; i < opciones.Length; i++)
        {
            var opcion = opciones[i];
            if (!opcion.Disponible) continue;
            if (Politica == PoliticaJugador.Prudente && !opcion.EsRechazo && !CriterioPrudente.Conviene(pregunta, opcion))
                continue;
            _candidatas.Add(i);
            if (!opcion.EsRechazo) aceptables++;
        }
        if (Politica != PoliticaJugador.AlAzar && aceptables > 0)
            _candidatas.RemoveAll(i => opciones[i].EsRechazo);
        return _candidatas.Count == 0 ? -1 : _candidatas[_azar.Next(_candidatas.Count)];
    }
}
