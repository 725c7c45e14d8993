using Vermal.Catalogue;
using Vermal.Engine;
using Vermal.Engine.Logging;
using Vermal.Engine.Storage;
using Vermal.Scenes;
using Vermal.Scenes.Juego;
using Vermal.Visual.Painting;

namespace Vermal.Game.Tests.Scenes.Juego;

/// <summary>
/// The game prepared unseen while the menu shows plays its own turns, cards and all, in a world of its own: the
/// window's world, its log and the player's saved game never hear of it.
/// </summary>
public class PreparacionJuegoTests
{
    [Fact]
    public async Task The_unseen_game_plays_turns_in_a_world_of_its_own()
    {
        var lineas = new CaptureLogSink();
        using var ventana = new World(3, new Log(lineas));
        ventana.MakeCurrent();
        var guardado = new MemoryPreferenceStore();
        ventana.Preferences = guardado;

        var preparado = await Task.Run(() => PreparacionJuego.Preparar(OpcionesEjecucion.SinConexion));

        Assert.True(preparado.Turnos >= 3, $"the unseen game began {preparado.Turnos} turns");
        Assert.Contains(CaraCasilla.De(TipoCasilla.Empresa), preparado.Texturas);
        Assert.Same(ventana, World.Current);
        Assert.Empty(lineas.Entries);
        Assert.False(guardado.HasKey(TableroPartida.Llave));
        Assert.Empty(ventana.Scenes.ActiveScene.RootObjects);
    }

    [Fact]
    public void Run_on_the_callers_own_thread_it_leaves_the_callers_world_current()
    {
        using var ventana = new World(4, new Log());
        ventana.MakeCurrent();

        PreparacionJuego.Preparar(OpcionesEjecucion.SinConexion);

        Assert.Same(ventana, World.Current);
    }
}
