using Vermal.Catalogue;
using Vermal.Engine.Input;
using Vermal.Game.Business;
using Vermal.Game.Careers.Jobs;
using Vermal.Game.Tests.Scenes.Configuracion;
using Vermal.Game.Tests.Simulation.Autoplay;
using Vermal.Game.Trajectory;
using Vermal.Scenes;
using Vermal.Scenes.Juego.Turno;
using Vermal.Testing;
using Vermal.Visual.Efectos;
using Vermal.Visual.Sonido;

namespace Vermal.Game.Tests.Visual.Efectos;

/// <summary>When a game celebrates: the fanfare and the confetti, on the good moments only, and no confetti when effects are reduced.</summary>
public class CelebracionTests
{
    [Theory]
    [InlineData(6, false, true)]
    [InlineData(6, true, true)]
    [InlineData(1, false, false)]
    public void A_hire_is_celebrated_with_fanfare_and_confetti_unless_effects_are_reduced_and_a_failed_hiring_throw_is_not(
        int cara, bool reducir, bool contratado)
    {
        using var escena = new EscenaConAjustes($"{{\"reducirEfectos\":{(reducir ? "true" : "false")}}}");
        var audio = new RecordingAudio();
        escena.World.Audio = audio;
        escena.Cargar(Escenas.Juego);
        var flujo = escena.Buscar<FlujoTurno>();
        var resultado = 0;
        flujo._alLanzarDado.RemoveAllListeners();
        flujo._alLanzarDado.AddListener(() => flujo.AlResultadoDado(resultado));
        Assert.True(escena.Test.StepUntil(() => flujo.PuedeLanzar, 600));
        var celebracion = escena.Buscar<Celebracion>();
        var confeti = celebracion._confeti!;
        var motivos = new List<MotivoCelebracion>();
        celebracion._alCelebrar.AddListener(motivos.Add);

        // To the agency; applying always succeeds, and the hiring throw shows the chosen face.
        resultado = Array.FindIndex(flujo.Juego.Catalogo.Tablero, c => c.Tipo == TipoCasilla.AgenciaEmpleo);
        flujo.LanzarDado();
        var oferta = flujo.Tarjetas.Oferta;
        Assert.True(escena.Test.StepUntil(() => oferta.Panel.PanelOpened, 2_000), $"estado {flujo.EstadoActual}");
        escena.Test.UseScriptedRandom().Values(0f);
        oferta.Acciones.PulsarPrimario();
        Assert.True(escena.Test.StepUntil(() => flujo.Tarjetas.Dado.Panel.PanelOpened, 600));
        Assert.Empty(motivos);
        resultado = cara;
        flujo.Tarjetas.Dado.Acciones.PulsarPrimario();
        Assert.True(escena.Test.StepUntil(() => flujo.Tarjetas.Resultado.Panel.PanelOpened, 600));

        Assert.Equal(contratado ? [MotivoCelebracion.Contratacion] : [], motivos);
        Assert.Equal(contratado ? 1 : 0, audio.Names().Count(n => n == Sonidos.Celebracion));
        Assert.Equal(contratado && !reducir, confeti.Activo);
        Assert.Equal(contratado && !reducir ? confeti.Piezas.Count : 0, confeti.Piezas.Count(p => p.GameObject.ActiveSelf));
        // The burst is over in a moment and leaves nothing on the screen.
        escena.Test.StepSeconds(3f);
        Assert.False(confeti.Activo);
        Assert.DoesNotContain(confeti.Piezas, p => p.GameObject.ActiveSelf);
        Assert.Empty(escena.Test.Errors);
    }

    [Fact]
    public void A_business_is_celebrated_when_it_reaches_break_even_and_not_again_for_a_setback_that_keeps_it_there()
    {
        using var partida = new PartidaAutomatica(3);
        var logica = partida.Cargar();
        var motivos = new List<MotivoCelebracion>();
        partida.Buscar<Celebracion>()._alCelebrar.AddListener(motivos.Add);
        var negocio = logica.Catalogo.Emprendimiento;
        negocio.Fundar();
        negocio.Beneficio = -100;
        var controlador = partida.Buscar<ControladorEmprendimiento>();

        controlador.AplicarMejora(new MejoraEmprendimiento { Dinero = 100, EsMejoraPermanente = true });
        Assert.Equal([MotivoCelebracion.PuntoEquilibrio], motivos);

        controlador.AplicarMejora(new MejoraEmprendimiento { Dinero = -50, EsMejoraPermanente = false });
        controlador.AplicarMejora(new MejoraEmprendimiento { Dinero = 20, EsMejoraPermanente = true });
        Assert.Equal([MotivoCelebracion.PuntoEquilibrio], motivos);
    }

    // The die rolls physically and its rolls differ from run to run, so a career promises no particular moment beyond
    // its end; what it must keep is that each moment it meets is celebrated once, in its frame, and nothing else is.
    [Theory]
    [InlineData(8)]
    [InlineData(10)]
    [InlineData(12)]
    public void A_played_career_celebrates_its_good_moments_in_their_frames_and_its_end_once_and_nothing_else(int semilla)
    {
        using var partida = new PartidaAutomatica(semilla);
        partida.Sesion.MesesCarrera = DuracionCarrera.Corta;
        var logica = partida.Cargar();
        var audio = new RecordingAudio();
        partida.Test.World.Audio = audio;
        var celebracion = partida.Buscar<Celebracion>();
        var celebrados = new List<(int Cuadro, MotivoCelebracion Motivo)>();
        var momentos = new List<(int Cuadro, MotivoCelebracion Motivo)>();
        void Momento(MotivoCelebracion motivo) => momentos.Add((partida.Test.World.Time.FrameCount, motivo));
        celebracion._alCelebrar.AddListener(m => celebrados.Add((partida.Test.World.Time.FrameCount, m)));
        partida.Buscar<ControladorVinculacionLaboral>()._vinculacionExitosa.AddListener(() => Momento(MotivoCelebracion.Contratacion));
        logica.Reloj.Duracion._alFinalizarFormacion.AddListener(_ => Momento(MotivoCelebracion.FinCurso));
        logica.Activos.NivelFormacion.OnValueChanged.AddListener(() => Momento(MotivoCelebracion.NivelFormacion));
        partida.Buscar<ControladorEmprendimiento>()._alAlcanzarPuntoEquilibrioPorPrimeraVez.AddListener(() => Momento(MotivoCelebracion.PuntoEquilibrio));
        logica.Reloj.DuracionCarrera._alTerminarCarrera.AddListener(() => Momento(MotivoCelebracion.FinCarrera));
        var otros = 0;
        partida.Buscar<ControladorEmprendimiento>()._alFundar.AddListener(() => otros++);
        partida.Buscar<ControladorAplicacionEmpleo>()._alAplicarSatisfactoriamenteCargo.AddListener(_ => otros++);

        partida.Test.World.Input = partida.Jugador;
        Assert.True(partida.Test.StepUntil(() => partida.Flujo._finCarrera!.Tarjeta.Panel.PanelOpened, 60_000),
            $"sin resumen; estado {partida.Flujo.EstadoActual}");

        Assert.Equal(momentos.Order(), celebrados.Order());
        var vistos = celebrados.ConvertAll(c => c.Motivo);
        Assert.Contains(vistos, m => m is MotivoCelebracion.Contratacion or MotivoCelebracion.FinCurso);
        Assert.Equal(MotivoCelebracion.FinCarrera, Assert.Single(celebrados, c => c.Motivo == MotivoCelebracion.FinCarrera).Motivo);
        Assert.True(otros > 0, "the career met no other moment to leave uncelebrated");
        // A course and the level it brings come in one frame, and are one burst and one fanfare.
        var cuadros = celebrados.ConvertAll(c => c.Cuadro).Distinct().Count();
        if (vistos.Contains(MotivoCelebracion.NivelFormacion))
            Assert.True(cuadros < celebrados.Count, "no course brought a level in its frame");
        Assert.Equal(cuadros, celebracion.Celebradas);
        Assert.Equal(cuadros, audio.Names().Count(n => n == Sonidos.Celebracion));

        // The finished career reopened from its save shows its summary again, without a second celebration.
        partida.Test.World.Input = NoInput.Instance;
        var logicaReabierta = partida.Cargar();
        var reabierta = partida.Buscar<Celebracion>();
        Assert.NotSame(logica, logicaReabierta);
        Assert.True(partida.Test.StepUntil(() => partida.Flujo._finCarrera!.Tarjeta.Panel.PanelOpened, 600));
        Assert.Equal(0, reabierta.Celebradas);
        Assert.Empty(partida.Test.Errors);
    }
}
