/*
 * Checks the die that gets its result from a random number instead of physics. HacerLanzamiento
 * only starts a throw; the result is published through the event when the world steps, so each
 * test steps after throwing. One test scripts the random source, the other uses a seeded world.
 */
using Vermal.Engine.Scenes;
using Vermal.Game.Board;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Board;

public class DadoAleatorioTests
{
    [Fact]
    public void A_throw_draws_one_to_six_from_the_world_and_publishes_it_once_on_the_next_frame()
    {
        using var test = new TestWorld();
        var azar = test.UseScriptedRandom().Integers(4);
        var dado = new GameObject("Dado").AddComponent<DadoAleatorio>();
        var resultados = new List<int>();
        dado._resultadoLanzamiento.AddListener(resultados.Add);

        dado.HacerLanzamiento();
        Assert.Empty(resultados);
        Assert.False(dado.LanzamientoListo);

        test.Step(3);
        Assert.Equal([4], resultados);
        Assert.Equal(4, dado.ObtenerLanzamiento());
        Assert.True(dado.LanzamientoListo);
        // The upper bound is exclusive, so 1 and 7 give the faces 1 to 6. A single request means
        // one draw per throw.
        Assert.Equal([(1, 7)], azar.IntegerRequests);
    }

    [Fact]
    public void Seeded_throws_show_every_face()
    {
        using var test = new TestWorld(9);
        var dado = new GameObject("Dado").AddComponent<DadoAleatorio>();
        var caras = new HashSet<int>();
        dado._resultadoLanzamiento.AddListener(c => caras.Add(c));

        for (var i = 0; i < 60; i++)
        {
            dado.HacerLanzamiento();
            // Each throw needs its own frame to publish before the next begins.
            test.Step();
        }

        Assert.Equal([1, 2, 3, 4, 5, 6], caras.Order());
    }
}
