/*
 * Plays an automatic game by pressing keys and reads the outcome from the turn flow, the die, the
 * pawn and the camera. A press goes through Pulsar, which also runs one frame so that the game
 * reads the key before the next check. The same key does different things depending on the state
 * of the turn, so the tests first wait for the state they need.
 */
using System.Numerics;
using Vermal.Engine.Cameras;
using Vermal.Engine.Input;
using Vermal.Engine.Mathematics;
using Vermal.Game.Board;
using Vermal.Game.Tests.Simulation.Autoplay;
using Vermal.Scenes.Juego;
using Vermal.Visual.Cameras;

namespace Vermal.Game.Tests.Scenes.Juego.Turno;

/// <summary>The board's own keys: Space throws, hurries the die and ends the walk; Home brings the view back.</summary>
public class AtajosJuegoTests
{
    private static void Pulsar(PartidaAutomatica partida, Key tecla)
    {
        partida.Test.Input.PressKey(tecla);
        partida.Test.Step();
    }

    [Fact]
    public void Space_throws_then_hurries_the_flying_die_then_ends_the_walk_at_once_on_the_thrown_square()
    {
        using var partida = new PartidaAutomatica(5);
        // Normal speed keeps the die in flight long enough for the second press to find it there,
        // and the pawn walking for the third.
        partida.Test.World.Time.TimeScale = 1f;
        var logica = partida.Cargar();
        var peon = partida.Buscar<JugadorComponente>();
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar && !peon.EstaEnMovimiento(), 600));
        var fisica = partida.Test.World.Physics;
        var dado = partida.Buscar<DadoFisico>();
        var inicio = logica.Reloj.Dias.DiasTranscurridos;

        Pulsar(partida, Key.Space);
        Assert.False(partida.Flujo.PuedeLanzar);
        Pulsar(partida, Key.Space);
        // The second press speeds up the physics instead of throwing again; the pace must be back
        // at 1 once the die has rested.
        Assert.Equal(4f, fisica.Pace);
        Assert.True(partida.Test.StepUntil(() => dado.LanzamientoListo, 1200), "the die never rested");
        Assert.Equal(1f, fisica.Pace);

        Assert.True(partida.Test.StepUntil(peon.EstaEnMovimiento, 600), "the pawn did not set off");
        Pulsar(partida, Key.Space);
        partida.Test.Step();
        Assert.False(peon.EstaEnMovimiento());
        // Cutting the walk short must not cut its days: a throw of 4 still adds 40 to the count
        // taken before the throw.
        Assert.Equal(inicio + dado.ObtenerLanzamiento() * 10, logica.Reloj.Dias.DiasTranscurridos);
        Assert.Empty(partida.Test.Errors);
    }

    [Fact]
    public void Space_behind_an_open_screen_plays_nothing_and_Home_brings_the_turned_view_back()
    {
        using var partida = new PartidaAutomatica(5);
        partida.Cargar();
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
        var trayectoria = partida.Flujo._trayectoria!;
        trayectoria.Panel.OpenPanel();
        Assert.True(partida.Test.StepUntil(() => trayectoria.Panel.PanelOpened, 120));

        Pulsar(partida, Key.Space);
        // Thirty more frames would give a wrongly accepted throw time to change the state.
        partida.Test.Step(30);
        Assert.Equal(EstadoJuego.EsperandoLanzamiento, partida.Flujo.EstadoActual);

        var camara = partida.Buscar<ControladorCamara>();
        var vista = camara.GetComponent<VirtualCamera>()!;
        var pivote = camara.Transform.Parent!;
        // Kept before the view is disturbed, as the position, turn and size that Home must
        // restore.
        var (posicion, giro, tamano) = (pivote.Position, pivote.Rotation, vista.OrthographicSize);
        pivote.Position += new Vector3(3f, 0f, -2f);
        pivote.Rotation = Rotations.Euler(0f, 70f, 0f) * pivote.Rotation;
        vista.OrthographicSize = 5f;
        // Behind the panel, Home does not reach the board either.
        Pulsar(partida, Key.Home);
        Assert.Equal(5f, vista.OrthographicSize);

        Pulsar(partida, Key.Escape);
        // The panel has to be gone from the scene before Home is pressed again, since an open
        // panel holds the key back.
        Assert.True(partida.Test.StepUntil(() => !trayectoria.Panel.GameObject.ActiveSelf, 120));
        Pulsar(partida, Key.Home);

        // Compared exactly and after a single frame, so a gradual or approximate return would
        // fail.
        Assert.Equal((posicion, giro, tamano), (pivote.Position, pivote.Rotation, vista.OrthographicSize));
    }
}
