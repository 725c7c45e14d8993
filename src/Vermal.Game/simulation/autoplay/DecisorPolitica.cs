using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Estudios;

namespace Vermal.Simulation.Autoplay;

/// <summary>
/// Answers a question as its <see cref="PoliticaJugador"/> would, from the options the question gives. Among those
/// that can be taken, the careful players drop what their judgement rejects; every player but the random one turns
/// nothing down while something else is left, and only the careful ones ever sell; the player who studies first takes
/// the highest course; the first-button player takes the first option there is. The choice among what remains comes
/// from the player's own seeded source.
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

    /// <summary>Every policy that weighs its options with the careful player's judgement.</summary>
    public bool Cuidadosa => Politica is PoliticaJugador.Prudente or PoliticaJugador.Estudio or PoliticaJugador.Empleo
        or PoliticaJugador.Negocio or PoliticaJugador.SinPrimerNivel;

    /// <summary>The place of the option taken, or -1 when no option can be taken.</summary>
    public int Elegir(Pregunta pregunta)
    {
        var opciones = pregunta.Opciones;
        _candidatas.Clear();
        for (var i = 0; i < opciones.Length; i++)
        {
            var opcion = opciones[i];
            if (!opcion.Disponible) continue;
            if (Politica == PoliticaJugador.Primera) return i;
            if (Cuidadosa && !opcion.EsRechazo && !CriterioPrudente.Conviene(pregunta, opcion, Politica)) continue;
            _candidatas.Add(i);
        }
        if (Politica != PoliticaJugador.AlAzar)
        {
            // Selling gives up what the player built: only a careful judgement takes it, and only over passing by.
            if (!Cuidadosa && _candidatas.Exists(i => opciones[i].Rol != RolOpcion.Vender))
                _candidatas.RemoveAll(i => opciones[i].Rol == RolOpcion.Vender);
            if (_candidatas.Exists(i => !opciones[i].EsRechazo)) _candidatas.RemoveAll(i => opciones[i].EsRechazo);
        }
        if (_candidatas.Count == 0) return -1;
        if (Politica == PoliticaJugador.Estudio && pregunta is EleccionCurso eleccion) return CursoMasAlto(eleccion);
        return _candidatas[_azar.Next(_candidatas.Count)];
    }

    /// <summary>Among the courses left, the one that raises the level most, the cheapest of those.</summary>
    private int CursoMasAlto(EleccionCurso eleccion)
    {
        var mejor = _candidatas[0];
        foreach (var i in _candidatas)
        {
            var opcion = eleccion.Opciones[i];
            if (opcion.Rol != RolOpcion.Elegir) continue;
            if (eleccion.Opciones[mejor].Rol != RolOpcion.Elegir) mejor = i;
            var curso = eleccion.Cursos[opcion.Elemento];
            var actual = eleccion.Cursos[eleccion.Opciones[mejor].Elemento];
            if (curso.MejoraFormacion > actual.MejoraFormacion ||
                (curso.MejoraFormacion == actual.MejoraFormacion && curso.Costo < actual.Costo)) mejor = i;
        }
        return mejor;
    }
}
