using Vermal.Catalogue;
using Vermal.Core.Services.Audio;
using Vermal.Engine.Audio;
using Vermal.Engine.Input;
using Vermal.Game.Tests.Scenes.Configuracion;
using Vermal.Game.Tests.Simulation.Autoplay;
using Vermal.Scenes;
using Vermal.Scenes.Juego.Turno;
using Vermal.Testing;
using Vermal.Visual.Sonido;

namespace Vermal.Game.Tests.Scenes.Juego;

/// <summary>
/// What a game sounds like, heard through a backend that writes down every sound the engine's sources start.
/// </summary>
public class SonidosJuegoTests
{
    private const float PasoPeon = 0.45f;

    private static List<string> SinMonedas(RecordingAudio audio) =>
        audio.Names().FindAll(n => n is not (Sonidos.MonedaEntra or Sonidos.MonedaSale));

    [Theory]
    [InlineData(1, 6, Sonidos.Celebracion)]
    [InlineData(4, 1, Sonidos.Fracaso)]
    public void Walking_to_the_agency_steps_at_the_pawns_pace_and_its_cards_and_the_hiring_throw_sound_their_outcome(
        int velocidad, int cara, string desenlace)
    {
        using var escena = new EscenaConAjustes($"{{\"velocidadAnimacion\":{velocidad},\"volumenMusica\":0.5}}");
        var audio = new RecordingAudio();
        escena.World.Audio = audio;
        escena.Cargar(Escenas.Juego);
        var flujo = escena.Buscar<FlujoTurno>();
        // A die that shows the face the test asks for, through the same path as the physical one.
        var resultado = 0;
        flujo._alLanzarDado.RemoveAllListeners();
        flujo._alLanzarDado.AddListener(() => flujo.AlResultadoDado(resultado));

        var musica = audio.Played[0];
        Assert.Equal((MusicaFondo.Nombre, AudioChannel.Music, true, 0.5f),
            (musica.Source, musica.Channel, musica.Loop, musica.Heard));
        // The die settles on the board with a knock or two first.
        Assert.True(escena.Test.StepUntil(() => flujo.PuedeLanzar, 600));
        escena.Test.StepSeconds(1f);
        audio.Clear();

        resultado = Array.FindIndex(flujo.Juego.Catalogo.Tablero, c => c.Tipo == TipoCasilla.AgenciaEmpleo);
        flujo.LanzarDado();
        var oferta = flujo.Tarjetas.Oferta;
        Assert.True(escena.Test.StepUntil(() => oferta.Panel.PanelOpened, 2_000), $"estado {flujo.EstadoActual}");

        Assert.Equal([.. Enumerable.Repeat(Sonidos.Paso, resultado), Sonidos.AbrirTarjeta], SinMonedas(audio));
        // A step takes the pawn's time for a square, ending on a frame, and the walk sets off again on the next.
        var pasos = audio.Played.Where(p => p.Source == Sonidos.Paso).ToList();
        for (var i = 1; i < pasos.Count; i++)
            Assert.InRange(pasos[i].Time - pasos[i - 1].Time, PasoPeon / velocidad - 1e-4,
                PasoPeon / velocidad + 2.0 / 60 + 1e-4);
        Assert.All(pasos, p => Assert.InRange(p.Pitch, 0.9f, 1.1f));
        Assert.All(audio.Played, p => Assert.Equal(AudioChannel.Effects, p.Channel));

        // Applying always succeeds, then the hiring throw shows the chosen face.
        audio.Clear();
        escena.Test.UseScriptedRandom().Values(0f);
        oferta.Acciones.PulsarPrimario();
        var dado = flujo.Tarjetas.Dado;
        Assert.True(escena.Test.StepUntil(() => dado.Panel.PanelOpened, 600));
        resultado = cara;
        dado.Acciones.PulsarPrimario();
        Assert.True(escena.Test.StepUntil(() => flujo.Tarjetas.Resultado.Panel.PanelOpened, 600));

        // Each outcome sounds in the frame its card opens.
        Assert.Equal([Sonidos.CerrarTarjeta, Sonidos.AbrirTarjeta, Sonidos.Exito,
            Sonidos.CerrarTarjeta, Sonidos.AbrirTarjeta, desenlace], SinMonedas(audio));
        Assert.Empty(escena.Test.Errors);
    }

    [Fact]
    public void Money_won_and_spent_in_play_rings_coins_and_the_die_knocks_but_starting_or_restoring_a_game_is_silent()
    {
        using var partida = new PartidaAutomatica(5);
        var audio = new RecordingAudio();
        partida.Test.World.Audio = audio;
        var logica = partida.Cargar();
        Assert.Equal(MusicaFondo.Nombre, audio.Played[0].Source);
        Assert.DoesNotContain(audio.Names(), n => n is Sonidos.MonedaEntra or Sonidos.MonedaSale);
        var (subidas, bajadas) = (0, 0);
        logica.Dinero.AlSumarDinero += (_, _) => subidas++;
        logica.Dinero.AlRestarDinero += (_, _) => bajadas++;

        Assert.True(partida.JugarHasta(logica, 40));

        var nombres = audio.Names();
        Assert.True(subidas > 0 && bajadas > 0, $"{subidas} subidas, {bajadas} bajadas");
        Assert.Equal((subidas, bajadas),
            (nombres.Count(n => n == Sonidos.MonedaEntra), nombres.Count(n => n == Sonidos.MonedaSale)));
        Assert.Contains(Sonidos.GolpeDado, nombres);
        Assert.Contains(Sonidos.Paso, nombres);

        // Into the saved game again: its money is restored without a sound, and the music plays on from before.
        partida.Test.World.Input = NoInput.Instance;
        audio.Clear();
        var restaurada = partida.Cargar();
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 2_000));
        Assert.NotEqual(restaurada.Dinero._dineroInicial, restaurada.Dinero.Dinero);
        Assert.DoesNotContain(audio.Names(), n => n is Sonidos.MonedaEntra or Sonidos.MonedaSale or MusicaFondo.Nombre);
        var maestros = new List<AudioMaster>();
        partida.Test.World.Scenes.FindAll(maestros);
        Assert.Single(maestros);
        Assert.Empty(partida.Test.Errors);
    }
}
