/*
 * Runs the registration scene offline and against a ReferenceRegistry, filling and sending its
 * form as a player would. Abrir prepares the shared session and the preferences, then loads the
 * scene; Rellenar, Escribir and Pulsar act on its objects by name. Success shows as the main menu
 * being loaded, which takes a few frames offline and an unknown number with real requests, hence
 * EsperarMenu.
 */
using Game.Controllers;
using Game.Scenes;
using Vermal.Engine;
using Vermal.Engine.UI;
using Vermal.Game.Tests.game.registration;
using Vermal.Testing;

namespace Vermal.Game.Tests.scenes.registro;

/// <summary>The registration screen as the player meets it, with and without the reference registry.</summary>
public class EscenaRegistroTests
{
    /// <summary>
    /// Object names of the four input fields; each has a child "ImageX" that marks it as empty.
    /// </summary>
    private static readonly string[] Campos = ["Nombre", "Email", "Municipio", "Departamento"];

    [Fact]
    public void Offline_the_form_marks_empty_fields_then_keeps_the_key_and_goes_on_to_the_menu()
    {
        using var test = Abrir(servidor: null);

        Assert.True(Formulario(test).ActiveSelf);
        Pulsar(test, "Enviar");
        Assert.All(Campos, campo => Assert.True(Marca(test, campo).ActiveSelf, campo));

        Escribir(test, "Nombre", "Ana");
        Pulsar(test, "Enviar");
        // Filling one field clears its own mark, while a field still empty keeps its mark after
        // the second send.
        Assert.False(Marca(test, "Nombre").ActiveSelf);
        Assert.True(Marca(test, "Email").ActiveSelf);

        Rellenar(test, "Ana", "Ana@Correo.com");
        Pulsar(test, "Enviar");
        test.Step(2);

        Assert.Equal("{\"email\":\"ana@correo.com\"}", test.World.Preferences.GetString(ControladorRegistroUsuario.LlaveLocal));
        Assert.True(test.World.Scenes.IsLoaded(Escenas.MenuPrincipal));
        Assert.Empty(test.Errors);
    }

    [Fact]
    public void With_the_registry_a_new_player_is_created_there_and_a_known_one_is_greeted()
    {
        using var registro = new ReferenceRegistry();
        // The first world closes before the second opens, but the registry outlives both, so the
        // second can find the player created here.
        using (var primera = Abrir(Servidor(registro)))
        {
            Rellenar(primera, "Luis", "luis@correo.com");
            Pulsar(primera, "Enviar");
            Assert.True(EsperarMenu(primera));
            Assert.NotNull(registro.Players.Find("luis@correo.com"));
        }

        // The stored key holds just the address and the form is not filled this time, so the name
        // checked below cannot come from either.
        using var segunda = Abrir(Servidor(registro),
            llave: "{\"email\":\"luis@correo.com\"}");
        Assert.True(EsperarMenu(segunda));
        Assert.Equal("Luis", Sesion.Actual.Jugador.Nombre);
        Assert.Empty(segunda.Errors);
    }

    /// <summary>
    /// Drops the endpoint's path and keeps scheme, host and port.
    /// </summary>
    private static string Servidor(ReferenceRegistry registro) => new Uri(registro.Endpoint).GetLeftPart(UriPartial.Authority);

    private static TestWorld Abrir(string? servidor, string? llave = null)
    {
        var test = new TestWorld();
        // Server and key are set before the scene loads, because its start-up already depends on
        // them. Null is assigned too, which keeps a server set by an earlier test out of an
        // offline one.
        Sesion.Actual.ServidorRegistro = servidor;
        if (llave is not null) test.World.Preferences.SetString(ControladorRegistroUsuario.LlaveLocal, llave);
        Escenas.Registrar(test.World);
        test.World.Scenes.Load(Escenas.Registro);
        test.Step(3);
        return test;
    }

    /// <summary>Real requests take real time: frames are stepped with a pause between them.</summary>
    private static bool EsperarMenu(TestWorld test)
    {
        // The limit is clock time, not a frame count, since the answer's arrival does not depend
        // on how many frames run.
        var limite = DateTime.UtcNow.AddSeconds(20);
        while (!test.World.Scenes.IsLoaded(Escenas.MenuPrincipal))
        {
            if (DateTime.UtcNow > limite) return false;
            Thread.Sleep(1);
            test.Step();
        }
        return true;
    }

    private static void Rellenar(TestWorld test, string nombre, string email)
    {
        Escribir(test, "Nombre", nombre);
        Escribir(test, "Email", email);
        Escribir(test, "Municipio", "Medellín");
        Escribir(test, "Departamento", "Antioquia");
    }

    private static GameObject Formulario(TestWorld test) => Buscar(test, "Formulario");

    private static GameObject Marca(TestWorld test, string campo) => Buscar(test, campo).Transform.Find("ImageX")!.GameObject;

    private static void Escribir(TestWorld test, string campo, string texto) =>
        Buscar(test, campo).GetComponent<InputField>()!.Text = texto;

    private static void Pulsar(TestWorld test, string boton)
    {
        Buscar(test, boton).GetComponent<Button>()!.Click();
        test.Step();
    }

    /// <summary>
    /// Takes the first object by that name among those collected from the scenes; no match throws.
    /// </summary>
    private static GameObject Buscar(TestWorld test, string nombre)
    {
        var todos = new List<GameObject>();
        test.World.Scenes.CollectAll(todos);
        return todos.First(o => o.Name == nombre);
    }
}
