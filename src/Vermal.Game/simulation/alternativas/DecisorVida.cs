using Vermal.Game.Careers.Catalogue;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Estudios;
using Vermal.Scenes.Juego.Negocio;
using Vermal.Simulation.Autoplay;

namespace Vermal.Simulation.Alternativas;

/// <summary>
/// One of the other ways of playing (<see cref="VidaPolitica"/>): the simulator's careful or eager policy, with what
/// that way puts first taken before the policy weighs it, and what it leaves for later or for never turned down.
/// </summary>
public sealed class DecisorVida(VidaPolitica vida, int semilla) : IDecisor
{
    private readonly DecisorPolitica _prudente = new(PoliticaJugador.Prudente, semilla);
    private readonly DecisorPolitica _todo = new(PoliticaJugador.AceptarTodo, semilla);

    /// <summary>The level the career has reached, read when a way waits for one.</summary>
    public Func<NivelFormacion>? Nivel { get; set; }

    public int Elegir(Pregunta pregunta)
    {
        var nivel = Nivel?.Invoke() ?? NivelFormacion.SinFormacion;
        var rechazar = (vida, pregunta) switch
        {
            (VidaPolitica.SinFundar, EleccionSector) => true,
            (VidaPolitica.EstudiosPrimero, EleccionSector) => nivel < NivelFormacion.Profesional,
            _ => false,
        };
        var declinar = pregunta.Indice(RolOpcion.Declinar);
        if (rechazar && declinar >= 0) return declinar;
        var ansioso = vida == VidaPolitica.FundarPronto
            || (vida == VidaPolitica.EstudiosPrimero && pregunta is EleccionCurso or OfertaCursoLaboral);
        return (ansioso ? _todo : _prudente).Elegir(pregunta);
    }
}
