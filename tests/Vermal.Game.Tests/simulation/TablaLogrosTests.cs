using Vermal.Catalogue;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Goals;
using Vermal.Game.Trajectory;
using Vermal.Scenes.Juego.Metas;
using Vermal.Simulation;
using Vermal.Simulation.Autoplay;

namespace Vermal.Game.Tests.Simulation;

/// <summary>The simulator's count of each achievement per policy, judged on the careful player's share.</summary>
public class TablaLogrosTests
{
    [Fact]
    public void Each_achievement_is_counted_per_policy_and_one_every_careful_game_unlocks_is_out_of_range()
    {
        // Bit 0 in every careful game, bit 1 in half of them, nothing else.
        var prudentes = Enumerable.Range(0, 10).Select(i => Partida(i % 2 == 0 ? 0b11 : 0b01)).ToList();
        var azar = Enumerable.Range(0, 10).Select(i => Partida(i == 0 ? 0b10 : 0)).ToList();

        // Policies and result lists are matched by position, so the random player's share fills
        // the first column and the careful player's the second.
        var texto = TablaLogros.Escribir([PoliticaJugador.AlAzar, PoliticaJugador.Prudente], [azar, prudentes]);

        var lineas = texto.Split('\n');
        var primero = CatalogoLogros.Todos[0].Nombre;
        var segundo = CatalogoLogros.Todos[1].Nombre;
        Assert.Matches($@"^{primero}\s+0 %\s+100 %   fuera de 2–95 % con prudente$",
            lineas.First(l => l.StartsWith(primero, StringComparison.Ordinal)));
        Assert.Matches($@"^{segundo}\s+10 %\s+50 %$",
            lineas.First(l => l.StartsWith(segundo, StringComparison.Ordinal)));
        // The first achievement is out at 100 %, the rest sit at 0 %, and the second, at 50 %, is
        // left as the one in range.
        Assert.Contains($"Logros entre el 2 % y el 95 % de las partidas prudentes: 1 de {CatalogoLogros.Todos.Count}",
            texto);
    }

    [Fact]
    public void A_simulated_career_reports_the_achievements_its_game_unlocked()
    {
        using var partida = new PartidaSimulada(
            6, CatalogueLoader.DefaultFolder, new RegistroSimulacion(), PoliticaJugador.Prudente,
            DuracionCarrera.Media);
        var resultado = partida.Jugar(300);

        var metas = new List<SeguimientoMetas>();
        partida.World.Scenes.FindAll(metas);
        var desbloqueados = metas[0].LogrosDeEstaCarrera;
        Assert.NotEmpty(desbloqueados);
        // Compares both ways: an unlocked achievement missing from the result fails, and so does a
        // reported one that was not unlocked.
        for (var i = 0; i < CatalogoLogros.Todos.Count; i++)
            Assert.Equal(desbloqueados.Contains(CatalogoLogros.Todos[i]), resultado.TieneLogro(i));
    }

    private static ResultadoPartida Partida(int logros) => new(
        1, 80, 96, 1_000, NivelFormacion.Profesional, 2, 40, 10, 0, false, true, "tablero", 10, 10, 10, 8, logros);
}
