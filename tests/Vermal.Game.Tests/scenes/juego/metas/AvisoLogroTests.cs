using Vermal.Game.Goals;
using Vermal.Game.Tests.Simulation.Autoplay;
using Vermal.Scenes.Juego.Metas;
using Vermal.Ui.Panels;

namespace Vermal.Game.Tests.Scenes.Juego.Metas;

/// <summary>The achievements' notices in the game scene: one at a time, and never over a card or a panel.</summary>
public class AvisoLogroTests
{
    private const int PorSegundo = 60;

    [Fact]
    public void Achievements_unlocked_together_follow_one_another_and_wait_while_a_panel_is_open()
    {
        using var partida = new PartidaAutomatica(3);
        partida.Cargar();
        var aviso = partida.Buscar<AvisoLogro>();
        var paneles = new List<GenericPanel>();
        partida.Test.World.Scenes.FindAll(paneles);
        var pausa = paneles.Single(p => p.Name == "Menu pausa");
        var (primero, segundo) = (CatalogoLogros.Todos[0], CatalogoLogros.Todos[1]);

        aviso.Mostrar([primero, segundo]);
        Assert.True(partida.Test.StepUntil(() => aviso.Mostrando, (int)(AvisoLogro.Calma * PorSegundo) + 2));
        Assert.Equal((primero, 1, primero.Nombre), (aviso.Actual, aviso.EnEspera, aviso._texto!.Text));

        // A panel over the board: the notice goes, and its seconds wait with it.
        partida.Test.Step(PorSegundo);
        pausa.OpenPanel();
        partida.Test.Step(2);
        Assert.False(aviso.Mostrando);
        partida.Test.Step((int)(AvisoLogro.Segundos * PorSegundo));
        Assert.Same(primero, aviso.Actual);
        pausa.ClosePanel();
        Assert.True(partida.Test.StepUntil(() => aviso.Mostrando, PorSegundo * 2));
        Assert.Same(primero, aviso.Actual);

        // What was left of its time, then the next one.
        Assert.True(partida.Test.StepUntil(() => aviso.Actual == segundo, (int)(AvisoLogro.Segundos * PorSegundo)));
        Assert.Equal((0, segundo.Nombre), (aviso.EnEspera, aviso._texto.Text));
        Assert.True(partida.Test.StepUntil(() => !aviso.Mostrando, (int)((AvisoLogro.Segundos + 1f) * PorSegundo)));
        Assert.Null(aviso.Actual);
        Assert.Empty(partida.Test.Errors);
    }
}
