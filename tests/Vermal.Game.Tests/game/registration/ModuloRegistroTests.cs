/*
 * Checks the client that creates, reads, updates and deletes a player in the registry, both
 * against a running registry and against peers with scripted answers. Build joins a Conexion, a
 * ModuloRegistro and a filled player, and records events in the order they are raised. The single
 * operations announce themselves when called, while confirmation or failure comes only after the
 * answer, so tests step until idle before checking those. CrearOActualizarUsuario instead reads
 * first and picks the insert or the update from that answer.
 */
using System.Text;
using Vermal.Engine.Scenes;
using Vermal.Game.Registration;
using Vermal.Registry;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Registration;

public class ModuloRegistroTests
{
    /// <summary>
    /// A complete record as a read returns it. One row of ReadAnswers removes a field from this
    /// text, so the replaced fragment has to keep matching it exactly.
    /// </summary>
    private const string ValidItem =
        "{\"Item\":{\"email\":\"ana@x.co\",\"nombre\":\"Ana\",\"genero\":\"Femenino\",\"municipio\":\"M\",\"departamento\":\"D\"}}";

    private sealed class Client
    {
        public readonly List<string> Raised = new();
        public ModuloRegistro Modulo = null!;
        public UserInfo User = null!;
    }

    /// <summary>
    /// Does not listen to _alConfirmarEnvio, so the event lists in most tests leave confirmations
    /// out; the test that needs them adds its own listener. Without withUser the module has no
    /// player, though the client still holds one.
    /// </summary>
    private static Client Build(string endpoint, bool withUser = true)
    {
        var client = new Client();
        var host = new GameObject("registro");
        var conexion = host.AddComponent<Conexion>();
        conexion._apiEndpoint = endpoint;
        client.User = new UserInfo
        {
            Nombre = "Ana",
            Email = "ana@x.co",
            Municipio = "Envigado",
            Departamento = "Antioquia",
            InformacionGenero = Genero.Femenino
        };
        client.Modulo = host.AddComponent<ModuloRegistro>();
        client.Modulo._conexion = conexion;
        client.Modulo._userInfo = withUser ? client.User : null;
        client.Modulo._alCrear.AddListener(() => client.Raised.Add("crear"));
        client.Modulo._alLeer.AddListener(() => client.Raised.Add("leer"));
        client.Modulo._alActualizar.AddListener(() => client.Raised.Add("actualizar"));
        client.Modulo._alEliminar.AddListener(() => client.Raised.Add("eliminar"));
        client.Modulo._enCasoError.AddListener(() => client.Raised.Add("error"));
        return client;
    }

    [Fact]
    public void Create_or_update_inserts_a_new_player_then_updates_the_known_one_in_the_registry()
    {
        using var test = new TestWorld();
        using var registry = RunningRegistry.Start();
        var client = Build(registry.Endpoint);

        client.Modulo.CrearOActualizarUsuario();
        test.StepUntilIdle();

        // The read that came first raises no "leer" here: only the operation finally chosen is
        // announced.
        Assert.Equal(["crear"], client.Raised);
        Assert.Equal(new Player("ana@x.co", "Ana", "Femenino", "Envigado", "Antioquia"), registry.Find("ana@x.co"));

        // The email, which is the key, stays the same, so the second call finds the stored record
        // and updates it.
        client.User.Municipio = "Medellín";
        client.Modulo.CrearOActualizarUsuario();
        test.StepUntilIdle();

        Assert.Equal(["crear", "actualizar"], client.Raised);
        Assert.Equal("Medellín", registry.Find("ana@x.co")!.municipio);
        Assert.Empty(test.Errors);
    }

    /// <summary>
    /// Only a complete record leads to an update. A record lacking its municipality, an empty body,
    /// a 204 and text that is not JSON are each taken as no record and lead to an insert.
    /// </summary>
    public static TheoryData<int, string, string> ReadAnswers => new()
    {
        { 200, ValidItem, "UPDATE" },
        { 200, ValidItem.Replace(",\"municipio\":\"M\"", ""), "INSERT" },
        { 200, "", "INSERT" },
        { 204, "", "INSERT" },
        { 200, "no es json", "INSERT" },
    };

    [Theory]
    [MemberData(nameof(ReadAnswers))]
    public void Create_or_update_follows_the_read_answer_with_exactly_one_request(int status, string body,
        string expectedType)
    {
        using var test = new TestWorld();
        using var peer = new ScriptedRegistryPeer(status, body);
        var client = Build(peer.Endpoint);

        client.Modulo.CrearOActualizarUsuario();
        test.StepUntilIdle();

        // One read and one write. The peer gives both the same scripted answer, so this test looks
        // only at the requests and not at whether the write was confirmed.
        Assert.Equal(2, peer.Received.Count);
        Assert.StartsWith("{\"type\":\"READ\"", peer.Bodies[0], StringComparison.Ordinal);
        Assert.StartsWith($"{{\"type\":\"{expectedType}\"", peer.Bodies[1], StringComparison.Ordinal);
    }

    /// <summary>
    /// A failed read says nothing about whether the player exists, so neither an insert nor an
    /// update may follow. Status 0 is this test's own mark for a closed port, not an HTTP status.
    /// </summary>
    [Theory]
    [InlineData(500, "")]
    [InlineData(302, "")]
    [InlineData(0, "")]
    public void Create_or_update_after_a_failed_read_sends_nothing_further_and_raises_the_error(int status, string body)
    {
        using var test = new TestWorld();
        // The peer is started for the closed-port row too, with a valid status, but the client is
        // pointed elsewhere and the peer must receive nothing.
        using var peer = new ScriptedRegistryPeer(status == 0 ? 200 : status, body);
        var client = Build(status == 0 ? ScriptedRegistryPeer.ClosedEndpoint() : peer.Endpoint);

        client.Modulo.CrearOActualizarUsuario();
        test.StepUntilIdle();

        Assert.Equal(status == 0 ? 0 : 1, peer.Received.Count);
        Assert.Equal(["error"], client.Raised);
        Assert.Single(test.Errors);
    }

    /// <summary>
    /// With a 2xx status the body must be a JSON object, or the status must be 204 with no body. An
    /// empty 200, a login page, an array, a string and cut-off JSON are not confirmed. A 302 or a
    /// 500 fails even with a valid object.
    /// </summary>
    [Theory]
    [InlineData(200, "{}", true)]
    [InlineData(201, "{\"ResponseMetadata\":{\"HTTPStatusCode\":200}}", true)]
    [InlineData(204, "", true)]
    [InlineData(200, "", false)]
    [InlineData(200, "<html><body>Inicia sesión en la red</body></html>", false)]
    [InlineData(200, "[]", false)]
    [InlineData(200, "\"ok\"", false)]
    [InlineData(200, "{\"cortado\":", false)]
    [InlineData(302, "{}", false)]
    [InlineData(500, "{}", false)]
    public void A_send_is_confirmed_only_by_a_2xx_that_is_a_registry_answer(int status, string body, bool confirmed)
    {
        using var test = new TestWorld();
        using var peer = new ScriptedRegistryPeer(status, body);
        var client = Build(peer.Endpoint);
        client.Modulo._alConfirmarEnvio.AddListener(() => client.Raised.Add("confirmado"));

        client.Modulo.CrearNuevoUsuario();
        test.StepUntilIdle();

        // "crear" comes first in both cases because it marks the attempt; the second entry alone
        // tells whether the registry accepted it.
        Assert.Equal(confirmed ? ["crear", "confirmado"] : ["crear", "error"], client.Raised);
        Assert.Equal(confirmed ? 0 : 1, test.Errors.Count());
    }

    /// <summary>
    /// Fixes the wire format: property order and the absence of spaces matter, since whole bodies
    /// are compared as UTF-8 bytes. A reordered field in the serialized types would fail here.
    /// </summary>
    [Fact]
    public void Every_request_kind_sends_exactly_these_bytes_as_application_json()
    {
        using var test = new TestWorld();
        using var peer = new ScriptedRegistryPeer(200, "{}");
        var client = Build(peer.Endpoint);
        const string data = "{\"email\":\"ana@x.co\",\"nombre\":\"Ana\",\"genero\":\"Femenino\",\"municipio\":\"Envigado\",\"departamento\":\"Antioquia\"}";
        const string keys = "{\"email\":\"ana@x.co\"}";

        client.Modulo.CrearNuevoUsuario();
        // Each request is finished before the next is made, so the order in which the peer
        // receives them is certain.
        test.StepUntilIdle();
        client.Modulo.LeerUsuario();
        test.StepUntilIdle();
        client.Modulo.ActualizarUsuario();
        test.StepUntilIdle();
        client.Modulo.EliminarUsuario();
        test.StepUntilIdle();

        // Insert carries only data, read and delete only keys, and update carries both, with keys
        // first.
        string[] expected =
        [
            "{\"type\":\"INSERT\",\"data\":" + data + "}",
            "{\"type\":\"READ\",\"keys\":" + keys + "}",
            "{\"type\":\"UPDATE\",\"keys\":" + keys + ",\"data\":" + data + "}",
            "{\"type\":\"DELETE\",\"keys\":" + keys + "}",
        ];
        Assert.Equal(expected.Select(Encoding.UTF8.GetBytes), peer.Received.Select(r => r.Body));
        Assert.All(peer.Received, r => Assert.Equal("application/json", r.ContentType));
        Assert.Equal(["crear", "leer", "actualizar", "eliminar"], client.Raised);
    }

    [Fact]
    public void A_delete_is_announced_at_once_and_its_failure_later_with_the_error_logged()
    {
        using var test = new TestWorld();
        using var peer = new ScriptedRegistryPeer(500, "{\"error\":\"caído\"}");
        var client = Build(peer.Endpoint);

        client.Modulo.EliminarUsuario();
        // Checked before any step, so the announcement cannot depend on the answer. The failure is
        // added later and does not take the announcement back.
        Assert.Equal(["eliminar"], client.Raised);
        test.StepUntilIdle();

        Assert.Equal(["eliminar", "error"], client.Raised);
        Assert.Contains(test.Errors, e => e.Contains("500", StringComparison.Ordinal));
    }

    /// <summary>
    /// The announcement does not mean that something was sent: with no player the peer receives
    /// nothing, yet both events are raised and no "error" follows.
    /// </summary>
    [Fact]
    public void Without_a_player_create_and_update_send_nothing_but_still_announce()
    {
        using var test = new TestWorld();
        using var peer = new ScriptedRegistryPeer(200, "{}");
        var client = Build(peer.Endpoint, withUser: false);

        client.Modulo.CrearNuevoUsuario();
        client.Modulo.ActualizarUsuario();
        test.StepUntilIdle();

        Assert.Empty(peer.Received);
        Assert.Equal(["crear", "actualizar"], client.Raised);
    }
}
