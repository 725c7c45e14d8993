using System.Numerics;
using Vermal.Engine.Audio;
using Vermal.Engine.Physics;
using Vermal.Engine.Storage;
using Vermal.Engine.UI;
using Vermal.Game.Board;
using Vermal.Game.Settings;
using Vermal.Game.Tests.Scenes.Configuracion;
using Vermal.Scenes;
using Vermal.Ui.Boxes;
using Vermal.Ui.Kit;
using Vermal.Ui.Panels;

namespace Vermal.Game.Tests.Game.Settings;

public class ControladorAjustesTests
{
    private static GenericPanel PanelDe(EscenaConAjustes escena, string nombre) =>
        escena.Todos<GenericPanel>().Single(p => p.Name == nombre);

    [Fact]
    public void Stored_settings_reach_the_world_and_every_animated_object_as_the_game_scene_builds()
    {
        using var escena = new EscenaConAjustes(
            "{\"volumen\":0.5,\"pantallaCompleta\":true,\"velocidadAnimacion\":2,\"tamanoTexto\":\"grande\"}");
        escena.Cargar(Escenas.Juego);

        Assert.Equal((0.5f, 0.5f),
            (escena.World.Audio.Volume(AudioChannel.Music), escena.World.Audio.Volume(AudioChannel.Effects)));
        Assert.True(escena.World.Screen.Fullscreen);
        Assert.Equal(1.2f, escena.World.EventSystem.TextScale);
        Assert.Equal(0.225f, escena.Buscar<JugadorComponente>()._duracion, 5);
        Assert.Equal(0.125f, escena.Buscar<DadoFisico>()._esperaTrasReposo, 5);
        Assert.Equal(0.1f, PanelDe(escena, "Menu pausa").soAnimationsCurvePanelUI!.TiempoAparicion, 5);
        Assert.Equal(0.15f, PanelDe(escena, "Tarjeta oferta").soAnimationsCurvePanelUI!.TiempoAparicion, 5);

        // Message boxes are copied from their template when shown, and the copy follows the setting too.
        BoxMessageManager.Instance.CreateBoxMessageMini("Hola", 2f);
        var caja = escena.Buscar<BoxMessageMini>();
        Assert.Equal(0.125f, caja.soAnimationsCurvePanelUI!.TiempoAparicion, 5);
        Assert.Empty(escena.Test.Warnings);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void A_new_animation_speed_retimes_the_live_pawn_die_and_panels_but_not_the_physics(int velocidad)
    {
        using var escena = new EscenaConAjustes(velocidad == 1 ? "{\"velocidadAnimacion\":4}" : null);
        escena.Cargar(Escenas.Juego);

        ControladorAjustes.Actual.CambiarVelocidadAnimacion(velocidad);

        var curvas = PanelDe(escena, "Tarjeta resultado").soAnimationsCurvePanelUI!;
        Assert.Equal(0.3f / velocidad, curvas.TiempoAparicion, 5);
        Assert.Equal(0.24f / velocidad, curvas.TiempoOcultacion, 5);
        Assert.Equal(0.2f / velocidad, PanelDe(escena, "Menu pausa").soAnimationsCurvePanelUI!.TiempoAparicion, 5);
        Assert.Equal(1f, escena.World.Time.TimeScale);
        Assert.Contains($"\"velocidadAnimacion\":{velocidad}", escena.Guardados);

        // The pawn's step really takes the shorter time.
        var peon = escena.Buscar<JugadorComponente>();
        Assert.True(escena.Test.StepUntil(() => !peon.EstaEnMovimiento(), 200));
        var inicio = escena.World.Time.TimeAsDouble;
        var llegada = 0.0;
        peon.MoverA(peon.Posicion + new Vector3(1f, 0f, 0f), () => llegada = escena.World.Time.TimeAsDouble);
        Assert.True(escena.Test.StepUntil(() => llegada > 0.0, 200));
        Assert.InRange(llegada - inicio, 0.45 / velocidad - 1e-4, 0.45 / velocidad + 1.0 / 60 + 1e-4);

        // So does the pause between the die coming to rest and its face being read: the throw sees the rest on the
        // frame after the physics reports it, and the wait ends on a frame boundary.
        var dado = escena.Buscar<DadoFisico>();
        var cuerpo = dado.GetComponent<RigidBody>()!;
        double? enReposo = null;
        var leido = 0.0;
        dado._resultadoLanzamiento.AddListener(_ => leido = escena.World.Time.TimeAsDouble);
        dado.HacerLanzamiento();
        escena.Test.Step();
        Assert.True(escena.Test.StepUntil(() =>
        {
            if (enReposo is null && cuerpo.IsSleeping()) enReposo = escena.World.Time.TimeAsDouble;
            return leido > 0.0;
        }, 2000));
        Assert.InRange(leido - enReposo!.Value, 0.25 / velocidad - 1e-4, 0.25 / velocidad + 2.0 / 60 + 1e-4);
    }

    [Fact]
    public void Volume_fullscreen_and_text_size_apply_at_once_and_are_stored()
    {
        using var escena = new EscenaConAjustes();
        escena.Cargar(Escenas.Juego);
        var ajustes = ControladorAjustes.Actual;
        var etiqueta = Widgets.EtiquetaDe(escena.Objeto("LanzarDado").GetComponent<Button>()!);

        ajustes.CambiarVolumenMusica(0.25f);
        ajustes.CambiarVolumenEfectos(float.NaN);
        ajustes.CambiarVolumenEfectos(1.5f);
        ajustes.CambiarPantallaCompleta(true);
        ajustes.CambiarTamanoTexto(TamanoTexto.Grande);
        ajustes.CambiarReducirEfectos(true);
        escena.World.EventSystem.RebuildLayout();

        Assert.Equal((0.25f, 1f),
            (escena.World.Audio.Volume(AudioChannel.Music), escena.World.Audio.Volume(AudioChannel.Effects)));
        Assert.True(escena.World.Screen.Fullscreen);
        Assert.True(ajustes.ReducirEfectos);
        Assert.Equal(28f * 1.2f, etiqueta.ShownFontSize, 3);
        Assert.Equal(
            "{\"volumenMusica\":0.25,\"volumenEfectos\":1,\"pantallaCompleta\":true,\"velocidadAnimacion\":1," +
                     "\"tamanoTexto\":\"grande\",\"reducirEfectos\":true}", escena.Guardados);

        ajustes.CambiarTamanoTexto(TamanoTexto.Normal);
        escena.World.EventSystem.RebuildLayout();
        Assert.Equal(28f, etiqueta.ShownFontSize, 3);
    }

    [Fact]
    public void The_window_key_that_toggles_fullscreen_is_remembered_as_the_setting()
    {
        using var escena = new EscenaConAjustes();
        escena.Cargar(Escenas.MenuPrincipal);

        // What the window does on F11.
        escena.World.Screen.Fullscreen = !escena.World.Screen.Fullscreen;

        Assert.True(ControladorAjustes.Actual.PantallaCompleta);
        Assert.Contains("\"pantallaCompleta\":true", escena.Guardados);

        escena.World.Screen.Fullscreen = false;
        Assert.Contains("\"pantallaCompleta\":false", escena.Guardados);
    }

    [Fact]
    public void Unreadable_stored_settings_leave_the_game_playable_at_the_defaults()
    {
        using var escena = new EscenaConAjustes("{roto");
        escena.Cargar(Escenas.Juego);

        Assert.Equal(0.45f, escena.Buscar<JugadorComponente>()._duracion, 5);
        Assert.Equal(1f, escena.World.EventSystem.TextScale);
        Assert.Single(escena.Test.Warnings, w => w.Contains("no se pudieron leer"));
        Assert.Empty(escena.Test.Errors);

        // The next change stores sound settings over it; the unreadable text was kept aside first.
        ControladorAjustes.Actual.CambiarVelocidadAnimacion(2);
        Assert.Contains("\"velocidadAnimacion\":2", escena.Guardados);
        Assert.Contains("{roto", ((MemoryPreferenceStore)escena.World.Preferences).KeptAside.Values);
    }
}
