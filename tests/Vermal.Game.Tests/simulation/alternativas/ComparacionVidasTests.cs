/*
 * Plays seeded careers through the scene, turns them into a CarreraJugada and hands that to
 * ComparacionVidas.Calcular, whose lives are then checked against the scene. Life 0 is the
 * player's own, four lives led by a fixed policy follow, and the lives that change one answer come
 * last. The link between both sides is the career's recorded luck: the die faces thrown and the
 * answers given, in order. A changed life is checked by replaying that luck through the cards with
 * one answer altered. The last test covers progress notices and cancellation.
 */
using System.Text.Json;
using Vermal.Catalogue;
using Vermal.Game.Storage;
using Vermal.Game.Trajectory;
using Vermal.Simulation;
using Vermal.Simulation.Alternativas;
using Vermal.Simulation.Autoplay;

namespace Vermal.Game.Tests.Simulation.Alternativas;

/// <summary>
/// A career played through the cards, then played again headless with its luck: the player's own life comes back
/// month by month, a life that changed one answer is what the cards give with that answer changed, and every life
/// throws the player's faces.
/// </summary>
public class ComparacionVidasTests
{
    private static readonly ContenidoLeido Contenido = CatalogueLoader.Read(CatalogueLoader.DefaultFolder);

    /// <summary>
    /// Seed, policy and length of career. Both theories share these rows, so every row needs at
    /// least one answer that changes the money, or the search for a changed life finds nothing.
    /// </summary>
    public static TheoryData<int, PoliticaJugador, int> Carreras => new()
    {
        { 3, PoliticaJugador.AlAzar, DuracionCarrera.Corta },
        { 8, PoliticaJugador.Prudente, DuracionCarrera.Media },
        { 11, PoliticaJugador.AlAzar, DuracionCarrera.Larga },
    };

    [Theory]
    [MemberData(nameof(Carreras))]
    public void The_player_s_own_life_is_played_again_exactly_and_every_life_throws_the_player_s_faces(
        int semilla, PoliticaJugador politica, int meses)
    {
        using var escena = new PartidaEnEscena(semilla, politica, meses);
        Assert.True(escena.Jugar(1_000));
        var carrera = Carrera(escena);
        // The monthly money is taken from the saved text as well as from the live game, so the
        // replay is held against two separate records.
        var guardada = JsonSerializer.Deserialize(escena.World.Preferences.GetString("savedata")!,
            PerfilDatosJsonContext.Texto.PerfilDatos)!.trayectoria!.dineroMensual;

        var comparacion = ComparacionVidas.Calcular(carrera, Contenido)!;

        var propia = comparacion.vidas[0];
        Assert.Equal(carrera.Trayectoria.Select(p => p.dinero), propia.dinero);
        Assert.Equal(carrera.Trayectoria[0].mes, propia.mesInicial);
        // Every month the save holds, the same money.
        Assert.NotEmpty(guardada);
        // The save may hold fewer months than the replay, so just the months it has are compared.
        // The check above that it is not empty keeps this from passing on nothing.
        Assert.Equal(guardada.Select(p => p.dinero), propia.dinero.Take(guardada.Length));
        Assert.Equal(escena.Juego.Dinero.Dinero, propia.dineroFinal);
        // Five lives are there whatever happened, so a sixth proves that some changed answer was
        // found.
        Assert.True(comparacion.vidas.Length > 5, "la carrera no tuvo ninguna decisión que cambiara el dinero");

        foreach (var (otra, nombre) in new[] { (PoliticaJugador.Estudio, "a"), (PoliticaJugador.Empleo, "b") })
        {
            // Plays the career with another policy deciding, which gives other answers than the
            // player's while the faces should stay the player's.
            var jugada = VidaJugada.Jugar(carrera, Contenido, new DecisorPolitica(otra, semilla), nombre, default)!;
            // Another policy can end up throwing more or fewer times, so the faces are compared up
            // to the shorter list. Asking for more than ten keeps an almost empty overlap from
            // passing.
            var comunes = Math.Min(jugada.Suerte.caras.Length, carrera.Suerte.caras.Length);
            Assert.True(comunes > 10);
            Assert.Equal(carrera.Suerte.caras.Take(comunes), jugada.Suerte.caras.Take(comunes));
        }
    }

    [Theory]
    [MemberData(nameof(Carreras))]
    public void A_life_that_changed_one_answer_is_what_the_cards_give_with_that_answer_changed(
        int semilla, PoliticaJugador politica, int meses)
    {
        using var escena = new PartidaEnEscena(semilla, politica, meses);
        Assert.True(escena.Jugar(1_000));
        var carrera = Carrera(escena);
        var comparacion = ComparacionVidas.Calcular(carrera, Contenido)!;
        // The player's own life and the policy lives carry no decision. Where there is one, it is
        // the index of the changed answer in the recorded answers.
        var cambiada = comparacion.vidas.First(v => v.decision is not null);
        var indice = cambiada.decision!.Value;

        // The same career through the cards, with the player's answers but that one, and the player's faces.
        var respuestas = carrera.Suerte.respuestas;
        // Repeats the recorded answers except the one at indice. The seed and the recorded faces
        // given to the scene stay the same, so a difference in money can be traced to that answer.
        var decisor = new DecisorRepeticion(respuestas, new DecisorPolitica(PoliticaJugador.Prudente, semilla), indice);
        using var otra = new PartidaEnEscena(semilla, decisor, meses, carrera.Suerte.caras);
        Assert.True(otra.Jugar(1_000));

        Assert.Equal(otra.Juego.Trayectoria.DineroMensual.Select(p => p.dinero), cambiada.dinero);
        Assert.Equal(otra.Juego.Dinero.Dinero, cambiada.dineroFinal);
        // A changed life that ended with the same money would not be a decisive one.
        Assert.NotEqual(comparacion.vidas[0].dineroFinal, cambiada.dineroFinal);
        // Up to the changed answer both lives threw the same faces and gave the same answers.
        var caras = Carrera(otra).Suerte;
        // Take(indice) stops just before the changed answer: with indice 3, answers 0, 1 and 2
        // must match and answer 3 must differ.
        Assert.Equal(respuestas.Take(indice).Select(r => (r.pregunta, r.opcion)),
            caras.respuestas.Take(indice).Select(r => (r.pregunta, r.opcion)));
        Assert.NotEqual(respuestas[indice].opcion, caras.respuestas[indice].opcion);
        var comunes = Math.Min(caras.caras.Length, carrera.Suerte.caras.Length);
        // The faces go on matching beyond the changed answer, as far as both lives threw.
        Assert.Equal(carrera.Suerte.caras.Take(comunes), caras.caras.Take(comunes));
    }

    [Fact]
    public void The_three_most_decisive_answers_of_a_seeded_career_are_found_and_named()
    {
        // The names, months and amounts expected below come from this seed, policy and length
        // played on the shipped content, so a change to that content or to the rules of play can
        // shift them.
        using var escena = new PartidaEnEscena(11, PoliticaJugador.AlAzar, DuracionCarrera.Larga);
        Assert.True(escena.Jugar(1_000));

        var vidas = ComparacionVidas.Calcular(Carrera(escena), Contenido)!.vidas;

        Assert.Equal(["Tu carrera", "Estudiar primero", "No fundar nunca", "Fundar cuanto antes", "Con prudencia"],
            vidas.Take(5).Select(v => v.nombre));
        Assert.Equal(
        [
            "Si no hubieras aceptado el puesto de Empacador/a de banano en el mes 11…",
            "Si no hubieras aceptado el puesto de Promotor/a de viajes en el mes 12…",
            "Si hubieras hecho el curso Ventas y negociación en el mes 45…",
        ], vidas.Skip(5).Select(v => v.nombre));
        // Largest change of the final money first (the earlier decision first on a tie); each says it met other squares and jobs from the month after.
        Assert.Equal([31_520, 31_520, 30_039], vidas.Skip(5).Select(v => v.dineroFinal - vidas[0].dineroFinal));
        Assert.Equal("Cae en otras casillas desde el mes 13 y tiene otros empleos.", vidas[5].nota);
        Assert.Equal(string.Empty, vidas[0].nota);
    }

    [Fact]
    public void The_lives_played_so_far_are_told_as_they_end_and_leaving_stops_them()
    {
        using var partida = new PartidaSimulada(4, Contenido, new RegistroSimulacion(), PoliticaJugador.AlAzar,
            DuracionCarrera.Media);
        partida.Jugar(1_000);
        var carrera = CarreraJugada.De(partida.Juego!)!;
        var avisos = new List<(int Hechas, int Total)>();

        // The callback gets the lives finished so far and the total to play, and the list keeps
        // the notices in the order they arrive.
        var comparacion = ComparacionVidas.Calcular(carrera, Contenido, (hechas, total) => avisos.Add((hechas, total)));

        Assert.NotNull(comparacion);
        // Counts must run 1, 2, 3 and so on with no gap or repeat, under a total that stays the
        // same from the first notice.
        Assert.Equal(Enumerable.Range(1, avisos.Count), avisos.Select(a => a.Hechas));
        Assert.All(avisos, a => Assert.Equal(avisos[^1].Total, a.Total));
        // More lives are played than are shown: candidates beyond the fixed five and the decisive
        // few have to be tried before the decisive ones can be picked.
        Assert.True(avisos[^1].Total > 5 + ComparacionVidas.Decisivas);

        using var salir = new CancellationTokenSource();
        var vistas = 0;
        // Cancels from inside the second notice. The result must then be null rather than a
        // partial comparison or an exception, and no third notice may come.
        Assert.Null(ComparacionVidas.Calcular(carrera, Contenido, (_, _) =>
        {
            if (++vistas == 2) salir.Cancel();
        }, salir.Token));
        Assert.Equal(2, vistas);
    }

    /// <summary>
    /// De gives null for a career whose luck was not kept. These careers are played from their
    /// first month, so a null here would be a failure of the test's own setup.
    /// </summary>
    private static CarreraJugada Carrera(PartidaEnEscena escena) => CarreraJugada.De(escena.Juego)!;
}
