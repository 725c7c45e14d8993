using Vermal.Game.Business;
using Vermal.Game.Tests.Simulation.Autoplay;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Negocio;
using Vermal.Scenes.Juego.Turno;

namespace Vermal.Game.Tests.Scenes.Juego.Negocio;

/// <summary>A business founded through the sector card's button, as a player founds one, and the turn closed.</summary>
internal static class NegocioFundado
{
    /// <summary>The sector at that place of the card (1 is the first), with money enough for any of them.</summary>
    public static void Fundar(PartidaAutomatica partida, ContextoJuego juego, int sector)
    {
        var puerto = (PuertoTarjetas)juego.Puerto;
        juego.Dinero.Dinero = 20_000;
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
        partida.Buscar<HelperDecisionEmprendimiento>().EvaluarEstadoFundacionEmprendimiento();
        Assert.True(partida.Test.StepUntil(() => puerto.Mostrada is EleccionSector, 600));
        puerto.Boton(sector)!.Click();
        Assert.True(partida.Test.StepUntil(() => puerto.Mostrada is Confirmacion, 600));
        puerto.Boton(RolOpcion.Continuar)!.Click();
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
    }
}
