using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Tests.Simulation.Autoplay;
using Vermal.Scenes.Juego;
using Vermal.Ui.Panels;

namespace Vermal.Game.Tests.Scenes.Juego;

/// <summary>A game started to its first throw, and the cards, courses and status bar the card tests read.</summary>
internal static class CartasEnJuego
{
    public static ContextoJuego Empezar(PartidaAutomatica partida)
    {
        var logica = partida.Cargar();
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
        return logica;
    }

    public static Formacion Curso(ContextoJuego logica, Formacion.TipoInstitucion tipo, int indice = 0) =>
        logica.Catalogo.Formaciones.Datos!.Where(f => f!.Tipo == tipo).ElementAt(indice)!;

    /// <summary>Opens no card itself: waits for the next one and gives its name, or none when none opens.</summary>
    public static GenericPanel? SiguienteTarjeta(PartidaAutomatica partida, GenericPanel? anterior = null) =>
        partida.Test.StepUntil(() => GenericPanel.CurrentOpened is { PanelOpened: true } p && p != anterior, 600)
            ? GenericPanel.CurrentOpened
            : null;

    public static string Detalle() =>
        Vermal.Engine.Scenes.GameObject.Find("Detalle estado")!.GetComponent<Vermal.Engine.UI.Label>()!.Text;

    public static GenericPanel Panel(PartidaAutomatica partida, string nombre)
    {
        var paneles = new List<GenericPanel>();
        partida.Test.World.Scenes.FindAll(paneles);
        return paneles.Single(p => p.Name == nombre);
    }
}
