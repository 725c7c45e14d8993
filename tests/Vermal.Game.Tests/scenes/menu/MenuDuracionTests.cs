/*
 * Follows a new game from the menu button through the career length card and the goal card to the
 * running game. Menu loads the scene without a save, Pulsar clicks active objects by name, and
 * TarjetaDuracion waits until the length card is fully open. The tests check that the chosen
 * length and goal reach both the game and its save, that cancelling loses nothing, and that both
 * cards are questions put through the one PuertoTarjetas of the scene. Cards open and close over
 * several frames, so each step waits for a state before the next click.
 */
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Goals;
using Vermal.Game.Storage;
using Vermal.Game.Trajectory;
using Vermal.Scenes;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Metas;
using Vermal.Scenes.Juego.Turno;
using Vermal.Scenes.Menu;
using Vermal.Testing;
using Vermal.Ui.Kit;
using Vermal.Ui.Panels;

namespace Vermal.Game.Tests.Scenes.Menu;

/// <summary>"Nueva partida" asks for the career's length before anything is deleted or started.</summary>
public class MenuDuracionTests
{
    /// <summary>
    /// Finds active objects only, so a button whose card is not showing yet makes the test fail
    /// here on a null.
    /// </summary>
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
        // Assigned inside the polled condition, so it holds the card found by the last poll and is
        // not null once the wait succeeds.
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
        // A single turn flow shows that the game scene was started, and started once.
        var flujo = Assert.Single(flujos);
        Assert.Equal(meses, flujo.Juego.Reloj.DuracionCarrera.MesesCarrera);
        // Writes the save now, so the length can be read back from storage as well as from the
        // running clock.
        flujo.Guardado.Guardado.CrearPerfilDatos();
        var guardado = test.World.Preferences.GetString(DataManager.LlaveGuardado);
        Assert.Equal(meses, DataManager.ConvertirAPerfilDatos(guardado)!.duracionCarreraMeses);
        // The free career never showed the goal card, so it must have no goal; the other lengths
        // carry the one pressed above.
        var objetivo = meses == DuracionCarrera.Libre ? Objetivo.Ninguno : Objetivo.Estabilidad;
        Assert.Equal(objetivo, flujo.Juego.Objeto.GetComponent<SeguimientoMetas>()!.Objetivo);
        Assert.Empty(test.Errors);
    }

    [Fact]
    public void Cancelling_the_length_after_confirming_the_deletion_keeps_the_saved_game()
    {
        using var test = Menu();
        const string guardado = "{\"posicionTablero\":3,\"dineroActual\":800}";
        // Stored after the menu has loaded, so the confirmation appears only because the button
        // looks for a save when it is clicked.
        test.World.Preferences.SetString(DataManager.LlaveGuardado, guardado);

        Pulsar("NuevaPartida");
        Assert.True(test.StepUntil(() => GameObject.Find("ButtonAccept") is not null, 120));
        test.Step(30);
        Pulsar("ButtonAccept");
        var tarjeta = TarjetaDuracion(test);
        // The primary action of the length card is the one that cancels; it closes the card
        // without choosing a length.
        tarjeta.GetComponent<AccionesTarjeta>()!.PulsarPrimario();
        Assert.True(test.StepUntil(() => !tarjeta.GameObject.ActiveSelf, 600));
        Assert.Equal(guardado, test.World.Preferences.GetString(DataManager.LlaveGuardado));

        Assert.Empty(test.Errors);
    }

    [Fact]
    public void The_length_and_the_goal_are_questions_of_the_port_each_on_its_card()
    {
        using var test = Menu();
        var puertos = new List<PuertoTarjetas>();
        test.World.Scenes.FindAll(puertos);
        var puerto = Assert.Single(puertos);
        Pulsar("NuevaPartida");

        Assert.True(test.StepUntil(() => puerto.Mostrada is EleccionDuracion, 600));
        var duracion = (EleccionDuracion)puerto.Mostrada!;
        Assert.Equal("Tarjeta duracion", GenericPanel.CurrentOpened!.GameObject.Name);
        Assert.Same(puerto.TarjetaDe(typeof(EleccionDuracion))!.Panel, GenericPanel.CurrentOpened);
        // Declining takes index 0, which is why the loops over the options start at 1.
        Assert.Equal(RolOpcion.Declinar, duracion.Opciones[0].Rol);
        Assert.Equal("Cancelar", Widgets.EtiquetaDe(puerto.Boton(RolOpcion.Declinar)!).Text);
        // An option does not hold its length directly: Elemento is an index into Meses, and the
        // button is named after the length found there.
        for (var i = 1; i < duracion.Opciones.Length; i++)
            Assert.Equal("Duracion " + DuracionCarrera.Nombre(duracion.Meses[duracion.Opciones[i].Elemento]),
                puerto.Boton(i)!.GameObject.Name);

        // The added 1 steps over the declining option: a length at index 1 of Meses is on button
        // 2. This needs the options to keep the order of Meses.
        puerto.Boton(1 + Array.IndexOf(duracion.Meses, DuracionCarrera.Media))!.Click();
        Assert.True(test.StepUntil(() => puerto.Mostrada is EleccionObjetivo, 600));
        var objetivo = (EleccionObjetivo)puerto.Mostrada!;
        // The goal question carries the length just chosen, so the answer to the first card has
        // reached the second.
        Assert.Equal(DuracionCarrera.Media, objetivo.MesesCarrera);
        Assert.Equal("Tarjeta objetivo", GenericPanel.CurrentOpened!.GameObject.Name);
        Assert.Equal(ReglasObjetivo.Todos, objetivo.Objetivos);
        for (var i = 1; i < objetivo.Opciones.Length; i++)
            Assert.Equal("Objetivo " + ReglasObjetivo.Id(objetivo.Objetivos[objetivo.Opciones[i].Elemento]),
                puerto.Boton(i)!.GameObject.Name);

        // Closing the goal's card starts nothing and leaves nothing asked.
        puerto.Boton(RolOpcion.Declinar)!.Click();
        Assert.True(test.StepUntil(() => GenericPanel.CurrentOpened is null && puerto.SinPreguntas, 600));
        Assert.False(test.World.Scenes.IsLoaded(Escenas.Juego));
        Assert.Empty(test.Errors);
    }
}
