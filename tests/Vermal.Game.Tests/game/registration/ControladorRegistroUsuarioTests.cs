/*
 * Checks the start-up look at a locally stored key: whether the player is reported as registered,
 * unregistered or answered unexpectedly. A test puts the key in the preferences, builds the screen
 * against a registry or a scripted peer, and steps until idle; that stepping makes the controller
 * read the key and send its request. The preference therefore has to be set before the world is
 * stepped. Outcomes are read from the recorded events, the UserInfo and the log.
 */
using Vermal.Engine.Logging;
using Vermal.Engine.Scenes;
using Vermal.Game.Registration;
using Vermal.Registry;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Registration;

public class ControladorRegistroUsuarioTests
{
    private sealed class Screen
    {
        public readonly List<string> Raised = new();
        public ControladorRegistroUsuario Controlador = null!;
        public UserInfo User = new();
    }

    /// <summary>
    /// Puts the connection and the controller on one host object and attaches the listeners before
    /// any step, so no start-up event is missed. Nothing is sent until the test steps the world.
    /// </summary>
    private static Screen Build(string endpoint)
    {
        var screen = new Screen();
        var host = new GameObject("registro");
        var conexion = host.AddComponent<Conexion>();
        conexion._apiEndpoint = endpoint;
        screen.Controlador = host.AddComponent<ControladorRegistroUsuario>();
        screen.Controlador._conexion = conexion;
        screen.Controlador._userInfo = screen.User;
        screen.Controlador._usuarioRegistrado.AddListener(() => screen.Raised.Add("registrado"));
        screen.Controlador._usuarioSinRegistrar.AddListener(() => screen.Raised.Add("sin registrar"));
        screen.Controlador._respuestaInesperada.AddListener(() => screen.Raised.Add("inesperada"));
        return screen;
    }

    [Fact]
    public void A_stored_key_the_registry_knows_fills_the_player_and_reports_registered()
    {
        using var test = new TestWorld();
        using var registry = RunningRegistry.Start();
        registry.Insert(new Player("ana@x.co", "Ana", "Femenino", "Envigado", "Antioquia"));
        test.World.Preferences.SetString("llave", "{\"email\":\"ana@x.co\"}");
        var screen = Build(registry.Endpoint);

        test.StepUntilIdle();

        Assert.Equal(["registrado"], screen.Raised);
        Assert.Equal(("Ana", "ana@x.co", "Envigado", "Antioquia", Genero.Femenino),
            (screen.User.Nombre, screen.User.Email, screen.User.Municipio, screen.User.Departamento,
                screen.User.InformacionGenero));
        // The log has to tell the outcome without personal data: the check after this one fails if
        // any entry contains the player's address or municipality.
        Assert.Contains(test.Log,
            e => e.Level == LogLevel.Information && e.Text == "Registro comprobado: jugador registrado");
        Assert.DoesNotContain(test.Log,
            e => e.Text.Contains("ana@x.co", StringComparison.Ordinal)
                || e.Text.Contains("Envigado", StringComparison.Ordinal));
    }

    [Fact]
    public void A_stored_key_the_registry_does_not_know_reports_unregistered()
    {
        using var test = new TestWorld();
        using var registry = RunningRegistry.Start();
        test.World.Preferences.SetString("llave", "{\"email\":\"nadie@x.co\"}");
        var screen = Build(registry.Endpoint);

        test.StepUntilIdle();

        Assert.Equal(["sin registrar"], screen.Raised);
        Assert.Equal("", screen.User.Email);
    }

    /// <summary>
    /// Three cases are kept apart. No key or a blank one raises nothing; broken JSON, an array, a
    /// non-text email or an object without an email raises "sin registrar". None of them reaches
    /// the network or logs an error.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("   ", "")]
    [InlineData("{no es una llave", "sin registrar")]
    [InlineData("[\"ana@x.co\"]", "sin registrar")]
    [InlineData("{\"email\":5}", "sin registrar")]
    [InlineData("{}", "sin registrar")]
    public void Without_a_readable_key_nothing_is_sent_and_an_unreadable_one_asks_to_register(string stored,
        string outcome)
    {
        using var test = new TestWorld();
        using var peer = new ScriptedRegistryPeer(200, "{}");
        // An empty row leaves the preference unset, so it covers a first start and not a stored
        // empty string.
        if (stored.Length > 0) test.World.Preferences.SetString("llave", stored);
        var screen = Build(peer.Endpoint);

        test.StepUntilIdle();

        Assert.Empty(peer.Received);
        Assert.Equal(outcome.Length == 0 ? [] : [outcome], screen.Raised);
        Assert.Empty(test.Errors);
    }

    /// <summary>
    /// Any 2xx answer without a complete record means unregistered, including an Item that has only
    /// an email. Statuses outside 2xx, redirects and 304 among them, are unexpected.
    /// </summary>
    [Theory]
    [InlineData(204, "", "sin registrar")]
    [InlineData(200, "{\"Item\":{\"email\":\"ana@x.co\"}}", "sin registrar")]
    [InlineData(302, "", "inesperada")]
    [InlineData(304, "", "inesperada")]
    [InlineData(200, "<html>no es json</html>", "sin registrar")]
    [InlineData(500, "{\"error\":\"x\"}", "inesperada")]
    [InlineData(404, "", "inesperada")]
    public void Other_answers_give_their_outcome_and_leave_the_player_unchanged(int status, string body, string outcome)
    {
        using var test = new TestWorld();
        // The 302 row points to another address. The error expected below still names 302 and the
        // first endpoint, so the redirect must not be followed.
        using var peer = new ScriptedRegistryPeer(status, body, location: status == 302 ? "http://127.0.0.1:1/" : null);
        test.World.Preferences.SetString("llave", "{\"email\":\"ana@x.co\"}");
        var screen = Build(peer.Endpoint);
        // A marker value: an answer that fills the player only in part, such as the Item with just
        // an email, would show up as a changed name or email.
        screen.User.Nombre = "sin cambios";

        test.StepUntilIdle();

        Assert.Equal([outcome], screen.Raised);
        Assert.Single(peer.Received);
        Assert.Equal("sin cambios", screen.User.Nombre);
        Assert.Equal("", screen.User.Email);
        if (status is < 200 or >= 300)
            Assert.Equal($"UWR Error: {ErrorOf(status)} URL:{peer.Endpoint}", Assert.Single(test.Errors));
        else
            Assert.Empty(test.Errors);
    }

    /// <summary>
    /// Gives the status line expected in the error log. It is called only for statuses outside 2xx,
    /// and of the rows above only 404 reaches the default arm.
    /// </summary>
    private static string ErrorOf(int status) => status switch
    {
        500 => "HTTP/1.1 500 Internal Server Error",
        302 => "HTTP/1.1 302 Found",
        304 => "HTTP/1.1 304 Not Modified",
        _ => "HTTP/1.1 404 Not Found",
    };

    [Fact]
    public void A_closed_port_is_an_unexpected_answer_with_the_error_and_address_logged()
    {
        using var test = new TestWorld();
        var closed = ScriptedRegistryPeer.ClosedEndpoint();
        test.World.Preferences.SetString("llave", "{\"email\":\"ana@x.co\"}");
        var screen = Build(closed);

        test.StepUntilIdle();

        Assert.Equal(["inesperada"], screen.Raised);
        var error = Assert.Single(test.Errors);
        // No HTTP status exists when the connection fails, so only the fixed start and the address
        // at the end are compared.
        Assert.StartsWith("UWR Error: ", error, StringComparison.Ordinal);
        Assert.EndsWith(" URL:" + closed, error, StringComparison.Ordinal);
    }

    [Fact]
    public void The_local_key_is_the_players_email_and_without_a_player_it_is_empty()
    {
        using var test = new TestWorld();
        var screen = Build("");
        screen.User.Email = "ana.maria@x.co";

        screen.Controlador.GuardarLlaveLocal();
        Assert.Equal("{\"email\":\"ana.maria@x.co\"}", test.World.Preferences.GetString("llave"));

        // Saving without a player overwrites the earlier key with empty text and does not delete
        // the entry, so HasKey stays true.
        screen.Controlador._userInfo = null;
        screen.Controlador.GuardarLlaveLocal();
        Assert.True(test.World.Preferences.HasKey("llave"));
        Assert.Equal("", test.World.Preferences.GetString("llave"));
    }
}
