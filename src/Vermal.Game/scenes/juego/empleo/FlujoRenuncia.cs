using Vermal.Game.Careers.Jobs;
using Vermal.Scenes.Juego.Decisiones;

namespace Vermal.Scenes.Juego.Empleo;

/// <summary>Leaving a job between turns: which one, with what it gives up, and the path told of it.</summary>
public sealed class FlujoRenuncia(ContextoJuego juego, HelperRenunciaCargo renuncia)
{
    /// <summary>
    /// Asks which job to leave; <paramref name="alTerminar"/> runs once it is answered, left or kept. False, asking
    /// nothing, when no job is held.
    /// </summary>
    public bool Ofrecer(Action alTerminar)
    {
        var perdidas = renuncia.Perdidas();
        if (perdidas.Length == 0) return false;
        var eleccion = EleccionRenuncia.De(perdidas);
        juego.Puerto.Preguntar(eleccion, opcion =>
        {
            if (opcion.Rol == RolOpcion.Elegir) renuncia.Renunciar(eleccion.Cargos[opcion.Elemento].Cargo);
            alTerminar();
        });
        return true;
    }
}
