/*
 * Checks which registry addresses may receive personal data, how the endpoint is built from a
 * server setting, and when a send is dropped before it starts. The first two tests call the static
 * functions of ConfiguracionRegistro directly. The others give a Conexion its endpoint and count
 * callbacks, scheduled work and logged errors.
 */
using Vermal.Engine.Scenes;
using Vermal.Game.Registration;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Registration;

public class ConexionTests
{
    [Theory]
    [InlineData("https://registro.example.org", null)]
    [InlineData("http://127.0.0.1:5080", null)]
    [InlineData("http://localhost:5080", null)]
    [InlineData("http://[::1]:5080", null)]
    [InlineData("http://registro.example.org", "http sin cifrar")]
    [InlineData("http://192.168.1.20:5080", "http sin cifrar")]
    [InlineData("ftp://127.0.0.1", "no es una dirección http")]
    [InlineData("registro", "no es una dirección válida")]
    [InlineData("", "no hay un registro")]
    public void Personal_data_goes_only_over_https_or_to_this_machine(string server, string? refusal)
    {
        // The setting passes through ConstruirEndpoint first, so the refusal is judged on the full
        // endpoint. A null reason means accepted; otherwise only a fragment of the message is
        // compared.
        var reason = ConfiguracionRegistro.MotivoRechazo(ConfiguracionRegistro.ConstruirEndpoint(server));

        if (refusal is null) Assert.Null(reason);
        else Assert.Contains(refusal, reason, StringComparison.Ordinal);
    }

    /// <summary>
    /// Surrounding spaces and the final slash are dropped before the path is added, while a port is
    /// kept. An empty or null setting stays empty and does not become a bare path.
    /// </summary>
    [Theory]
    [InlineData("https://r.example.org", "https://r.example.org/default/service_app_zub")]
    [InlineData(" https://r.example.org:8443/ ", "https://r.example.org:8443/default/service_app_zub")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void The_setting_gives_the_server_and_the_service_path_is_appended(string? server, string expected) =>
        Assert.Equal(expected, ConfiguracionRegistro.ConstruirEndpoint(server));

    [Fact]
    public void A_refused_endpoint_sends_nothing_runs_no_callback_and_is_logged_once()
    {
        using var test = new TestWorld();
        var conexion = new GameObject("c").AddComponent<Conexion>();
        conexion._apiEndpoint = "http://10.255.255.1:9/default/service_app_zub";
        var called = 0;

        conexion.EnviarDatos("{}", _ => called++, _ => called++);
        conexion.EnviarDatos("{}", _ => called++, _ => called++);

        // Nothing was scheduled, so no request can be under way; the three steps that follow would
        // expose a callback that was merely delayed.
        Assert.Equal(0, test.World.Scheduler.RunningCount);
        test.Step(3);
        Assert.Equal(0, called);
        Assert.Single(test.Errors);
        Assert.False(conexion.EnLinea);
    }

    [Fact]
    public void Offline_play_and_empty_texts_send_nothing_and_log_no_error()
    {
        using var test = new TestWorld();
        var conexion = new GameObject("c").AddComponent<Conexion>();
        conexion._apiEndpoint = "";
        var called = 0;

        conexion.EnviarDatos("{}", _ => called++, _ => called++);
        // A loopback address is accepted, so from here only the empty or null text can be what
        // stops the send.
        conexion._apiEndpoint = "http://127.0.0.1:1/default/service_app_zub";
        conexion.EnviarDatos("", _ => called++, _ => called++);
        conexion.EnviarDatos(null, _ => called++, _ => called++);

        Assert.Equal(0, test.World.Scheduler.RunningCount);
        Assert.Equal(0, called);
        Assert.Empty(test.Errors);
    }
}
