/*
 * Plays the registration screen from the form to the menu, with no registry, with a running one
 * and with one that refuses connections. The steps that open the screen, fill it in and wait come
 * from the static import of PantallaRegistro. Two preference entries carry the state between
 * starts: the local key, which identifies the player, and the pending mark, which says that the
 * registry has yet to receive the registration. Tests that restart the game share a preference
 * store between two worlds, the first of which is disposed before the second opens.
 */
using Vermal.Engine.Logging;
using Vermal.Engine.Storage;
using Vermal.Engine.UI;
using Vermal.Game.Registration;
using Vermal.Game.Tests.Game.Registration;
using Vermal.Scenes;
using Vermal.Testing;

using static Vermal.Game.Tests.Scenes.Registro.PantallaRegistro;

namespace Vermal.Game.Tests.Scenes.Registro;

/// <summary>
/// The registration screen as the player meets it: offline, and with the reference registry.
/// </summary>
public class EscenaRegistroTests
{
    private static readonly string[] Campos = ["Nombre", "Email", "Municipio", "Departamento"];

    [Fact]
    public void Offline_the_form_marks_empty_fields_and_a_bad_address_then_keeps_the_key_and_goes_on_to_the_menu()
    {
        using var test = Abrir(servidor: null);

        Assert.True(Formulario(test).ActiveSelf);
        Pulsar(test, "Enviar");
        Assert.All(Campos, campo => Assert.True(Marca(test, campo).ActiveSelf, campo));

        Escribir(test, "Nombre", "Ana");
        Pulsar(test, "Enviar");
        // Filling in one field clears only its own mark; the address is still empty and stays
        // marked.
        Assert.False(Marca(test, "Nombre").ActiveSelf);
        Assert.True(Marca(test, "Email").ActiveSelf);

        // In turn: no at sign, a space, a domain without a dot, two at signs, and nothing before
        // the at sign. None of them may store a key.
        foreach (var malo in new[] { "no-es-correo", "ana @correo.com", "ana@correo", "ana@@correo.com",
            "@correo.com" })
        {
            Rellenar(test, "Ana", malo);
            Pulsar(test, "Enviar");
            Assert.True(Marca(test, "Email").ActiveSelf, malo);
            Assert.False(test.World.Preferences.HasKey(ControladorRegistroUsuario.LlaveLocal), malo);
        }

        Rellenar(test, "Ana", "Ana@Correo.com");
        Pulsar(test, "Enviar");
        test.Step(2);

        Assert.Equal("{\"email\":\"ana@correo.com\"}",
            test.World.Preferences.GetString(ControladorRegistroUsuario.LlaveLocal));
        // Nothing could be sent, so the registration is marked for a later start.
        Assert.True(test.World.Preferences.HasKey(ControladorRegistroUsuario.RegistroPendiente));
        Assert.True(test.World.Scenes.IsLoaded(Escenas.MenuPrincipal));
        Assert.Empty(test.Errors);
        NadaPersonalEnElLog(test);
    }

    [Fact]
    public void A_player_registered_offline_is_greeted_and_drawn_as_typed_after_a_restart_with_no_registry()
    {
        // Outlives both worlds, so the second one starts with what the first one stored.
        var preferencias = new MemoryPreferenceStore();
        using (var primera = Abrir(servidor: null, preferencias: preferencias))
        {
            Rellenar(primera, "Ana", "ana@correo.co");
            // The enum value is used as the dropdown's index, so the options must keep the order
            // of Genero.
            Buscar(primera, "Genero").GetComponent<Dropdown>()!.Value = (int)Genero.Femenino;
            Pulsar(primera, "Enviar");
            primera.Step(2);
            Assert.True(primera.World.Scenes.IsLoaded(Escenas.MenuPrincipal));
            NadaPersonalEnElLog(primera);
        }

        using var segunda = Abrir(servidor: null, preferencias: preferencias);
        Assert.True(segunda.World.Scenes.IsLoaded(Escenas.MenuPrincipal));
        Assert.Equal("¡Hola, Ana!", Buscar(segunda, "Subtitulo").GetComponent<Label>()!.Text);
        segunda.World.Scenes.Load(Escenas.Juego);
        segunda.Step(2);
        var figura = Buscar(segunda, "Peon").Transform.Find("Figura")!;
        // The pawn has two figures, and only the second is active for the gender chosen before the
        // restart.
        Assert.Equal([false, true], figura.Children.Select(f => f.GameObject.ActiveSelf));
        NadaPersonalEnElLog(segunda);
    }

    [Fact]
    public void With_the_registry_a_new_player_is_created_there_and_a_known_one_is_greeted()
    {
        using var registro = RunningRegistry.Start();
        using (var primera = Abrir(Servidor(registro)))
        {
            Rellenar(primera, "Luis", "luis@correo.com");
            Pulsar(primera, "Enviar");
            Assert.True(SinConexion(primera).ActiveSelf);
            Assert.True(EsperarMenu(primera));
            Assert.NotNull(registro.Find("luis@correo.com"));
            // Once the registry has the player, nothing is left to send later.
            Assert.False(primera.World.Preferences.HasKey(ControladorRegistroUsuario.RegistroPendiente));
            // The log line masks the address: only the first letter of luis is kept, followed by
            // three asterisks and the domain.
            Assert.Contains(primera.Lines(LogLevel.Information),
                l => l.Text == LineasLog.RegistroEnviado + "l***@correo.com");
            NadaPersonalEnElLog(primera);
        }

        // Only the key is handed over, with no name in it, so the name in the greeting has to come
        // from the registry.
        using var segunda = Abrir(Servidor(registro), llave: "{\"email\":\"luis@correo.com\"}");
        Assert.True(EsperarMenu(segunda));
        Assert.Equal("¡Hola, Luis!", Buscar(segunda, "Subtitulo").GetComponent<Label>()!.Text);
        Assert.Empty(segunda.Errors);
        NadaPersonalEnElLog(segunda);
    }

    [Fact]
    public void A_registration_that_failed_is_sent_on_a_later_start_without_asking_again()
    {
        using var registro = RunningRegistry.Start();
        var preferencias = new MemoryPreferenceStore();
        // Keeps just the scheme, host and port of an endpoint where nothing listens, so the send
        // fails.
        using (var caida = Abrir(new Uri(ScriptedRegistryPeer.ClosedEndpoint()).GetLeftPart(UriPartial.Authority),
            preferencias: preferencias))
        {
            Rellenar(caida, "Luis", "luis@correo.com");
            Pulsar(caida, "Enviar");
            Assert.True(EsperarContinuar(caida));
        }

        using var despues = Abrir(Servidor(registro), preferencias: preferencias);
        // The stored registration is enough to go on, so the form stays hidden while the pending
        // send is made.
        Assert.False(Formulario(despues).ActiveSelf);
        Assert.True(EsperarMenu(despues));
        Assert.Equal("Luis", registro.Find("luis@correo.com")?.nombre);
        Assert.False(preferencias.HasKey(ControladorRegistroUsuario.RegistroPendiente));
    }

    /// <summary>
    /// Covers text that is not JSON, a root that is not an object, an address of the wrong type and
    /// a missing address.
    /// </summary>
    [Theory]
    [InlineData("no es json")]
    [InlineData("[1]")]
    [InlineData("{\"email\":5}")]
    [InlineData("{}")]
    public void An_unreadable_stored_key_brings_the_form(string llave)
    {
        using var registro = RunningRegistry.Start();
        using var test = Abrir(Servidor(registro), llave: llave);
        test.Step(30);

        Assert.True(Formulario(test).ActiveSelf);
        // With no usable address there is nothing to check, so the way out of a wait must not be
        // offered, even with a registry running.
        Assert.False(SinConexion(test).ActiveSelf);
    }
}
