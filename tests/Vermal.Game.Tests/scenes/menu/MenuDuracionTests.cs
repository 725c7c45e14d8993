using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Goals;
using Vermal.Game.Storage;
using Vermal.Game.Trajectory;
using Vermal.Scenes;
using Vermal.Scenes.Juego.Metas;
using Vermal.Scenes.Juego.Turno;
using Vermal.Testing;
using Vermal.Ui.Kit;
using Vermal.Ui.Panels;

namespace Vermal.Game.Tests.Scenes.Menu;

/// <summary>"Nueva partida" asks for the career's length before anything is deleted or started.</summary>
public class MenuDuracionTests
{
    private static void Pulsar(string nombre) => GameObject.Find(nombre)!.GetComponent<Button>()!.Click();

    private static TestWorld Menu()
    {
        var test = new TestWorld();
        Escenas.Registrar(test.World);
        test.World.Scenes.Load(Escenas.MenuPrincipal);
        test.Step();
        return test;
    }

    /// <summary>The length card once it has opened; an inactive object cannot be found by name.</summary>
    private static GenericPanel TarjetaDuracion(TestWorld test)
    {
        GenericPanel? tarjeta = null;
        Assert.True(
            test.StepUntil(() =>
                (tarjeta = GameObject.Find("Tarjeta duracion")?.GetComponent<GenericPanel>()) is { PanelOpened: true },
                600));
        return tarjeta!;
    }

    [Theory]
    [InlineData("Duracion Corta", DuracionCarrera.Corta)]
    [InlineData("Duracion Larga", DuracionCarrera.Larga)]
    [InlineData("Duracion Libre", DuracionCarrera.Libre)]
    public void The_chosen_length_is_the_new_game_s_and_is_saved_with_it(string boton, int meses)
    {
        using var test = Menu();
        Pulsar("NuevaPartida");
        TarjetaDuracion(test);

        Pulsar(boton);
        test.Step(2);
        // A career with an end asks for its goal; a free one starts at once.
        if (meses != DuracionCarrera.Libre)
        {
            Assert.True(
                test.StepUntil(() =>
                    GameObject.Find("Tarjeta objetivo")?.GetComponent<GenericPanel>() is { PanelOpened: true }, 600));
            Pulsar("Objetivo estabilidad");
            test.Step(2);
        }

        var flujos = new List<FlujoTurno>();
        test.World.Scenes.FindAll(flujos);
        var flujo = Assert.Single(flujos);
        Assert.Equal(meses, flujo.Juego.Reloj.DuracionCarrera.MesesCarrera);
        flujo.Guardado.Guardado.CrearPerfilDatos();
        var guardado = test.World.Preferences.GetString(DataManager.LlaveGuardado);
        Assert.Equal(meses, DataManager.ConvertirAPerfilDatos(guardado)!.duracionCarreraMeses);
        var objetivo = meses == DuracionCarrera.Libre ? Objetivo.Ninguno : Objetivo.Estabilidad;
        Assert.Equal(objetivo, flujo.Juego.Objeto.GetComponent<SeguimientoMetas>()!.Objetivo);
        Assert.Empty(test.Errors);
    }

    [Fact]
    public void Cancelling_the_length_after_confirming_the_deletion_keeps_the_saved_game()
    {
        using var test = Menu();
        const string guardado = "{\"posicionTablero\":3,\"dineroActual\":800}";
        test.World.Preferences.SetString(DataManager.LlaveGuardado, guardado);

        Pulsar("NuevaPartida");
        Assert.True(test.StepUntil(() => GameObject.Find("ButtonAccept") is not null, 120));
        test.Step(30);
        Pulsar("ButtonAccept");
        var tarjeta = TarjetaDuracion(test);
        tarjeta.GetComponent<AccionesTarjeta>()!.PulsarPrimario();
        Assert.True(test.StepUntil(() => !tarjeta.GameObject.ActiveSelf, 600));
        Assert.Equal(guardado, test.World.Preferences.GetString(DataManager.LlaveGuardado));

        Assert.Empty(test.Errors);
    }
}
