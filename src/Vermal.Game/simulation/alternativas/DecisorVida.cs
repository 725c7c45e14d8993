using Vermal.Game.Careers.Catalogue;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Empleo;
using Vermal.Scenes.Juego.Negocio;
using Vermal.Simulation.Autoplay;

namespace Vermal.Simulation.Alternativas;

/// <summary>
/// One of the other ways of playing (<see cref="VidaPolitica"/>): the simulator's policy, turning down what that way
/// leaves for later or for never.
/// </summary>
public sealed class DecisorVida(VidaPolitica vida, int semilla) : IDecisor
{
    private readonly DecisorPolitica _politica = new(
        vida is VidaPolitica.SinFundar or VidaPolitica.Prudente ? PoliticaJugador.Prudente : PoliticaJugador.AceptarTodo,
        semilla);

    /// <summary>The level the career has reached, read when a way waits for one.</summary>
    public Func<NivelFormacion>? Nivel { get; set; }

    public int Elegir(Pregunta pregunta)
    {
        var nivel = Nivel?.Invoke() ?? NivelFormacion.SinFormacion;
        var rechazar = (vida, pregunta) switch
        {
            (VidaPolitica.SinFundar, EleccionSector) => true,
            (VidaPolitica.EstudiosPrimero, EleccionSector) => nivel < NivelFormacion.Profesional,
            (VidaPolitica.EstudiosPrimero, OfertaCargo) => nivel < NivelFormacion.TecnicoTecnologo,
            _ => false,
        };
        var declinar = pregunta.Indice(RolOpcion.Declinar);
        return rechazar && declinar >= 0 ? declinar : _politica.Elegir(pregunta);
    }
}
