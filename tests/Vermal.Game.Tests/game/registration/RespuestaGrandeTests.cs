using Vermal.Engine.Net;
using Vermal.Engine.Scenes;
using Vermal.Game.Registration;
using Vermal.Testing;
using Xunit.Abstractions;

namespace Vermal.Game.Tests.Game.Registration;

/// <summary>
/// A registry that answers with a gigabyte: the answer is not read past its bound, in memory as in time, and counts as
/// no answer: a send is not confirmed, a check is an unexpected answer.
/// </summary>
[Collection(AloneCollection.Name)]
public class RespuestaGrandeTests(ITestOutputHelper output)
{
    private const long Gigabyte = 1_000_000_000;

    /// <summary>Far above what reading up to the bound takes, far below what reading the gigabyte would.</summary>
    private const long MostAllocated = 32L << 20;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_gigabyte_answer_fails_the_send_without_being_read(bool declareLength)
    {
        using var test = new TestWorld();
        using var peer = ScriptedRegistryPeer.Streaming(Gigabyte, declareLength);
        var host = new GameObject("registro");
        var conexion = host.AddComponent<Conexion>();
        conexion._apiEndpoint = peer.Endpoint;
        var modulo = host.AddComponent<ModuloRegistro>();
        modulo._conexion = conexion;
        modulo._userInfo = new UserInfo { Nombre = "Ana", Email = "ana@x.co", Municipio = "M", Departamento = "D" };
        var raised = new List<string>();
        modulo._alConfirmarEnvio.AddListener(() => raised.Add("confirmado"));
        modulo._enCasoError.AddListener(() => raised.Add("error"));
        var allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);

        modulo.CrearNuevoUsuario();
        test.StepUntilIdle();

        var allocated = GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;
        output.WriteLine($"{allocated} bytes allocated in the process while the send ran");
        Assert.Equal(["error"], raised);
        Assert.Contains(test.Errors, e => e.Contains($"larger than {HttpService.DefaultAnswerLimit} bytes",
            StringComparison.Ordinal));
        Assert.True(allocated < MostAllocated, $"{allocated} bytes allocated while refusing the answer");
    }

    [Fact]
    public void A_gigabyte_answer_to_the_check_is_an_unexpected_answer()
    {
        using var test = new TestWorld();
        using var peer = ScriptedRegistryPeer.Streaming(Gigabyte, declareLength: false);
        test.World.Preferences.SetString(ControladorRegistroUsuario.LlaveLocal, "{\"email\":\"ana@x.co\"}");
        var host = new GameObject("registro");
        var conexion = host.AddComponent<Conexion>();
        conexion._apiEndpoint = peer.Endpoint;
        var controlador = host.AddComponent<ControladorRegistroUsuario>();
        controlador._conexion = conexion;
        controlador._userInfo = new UserInfo();
        var raised = new List<string>();
        controlador._usuarioRegistrado.AddListener(() => raised.Add("registrado"));
        controlador._usuarioSinRegistrar.AddListener(() => raised.Add("sin registrar"));
        controlador._respuestaInesperada.AddListener(() => raised.Add("inesperada"));

        test.StepUntilIdle();

        Assert.Equal(["inesperada"], raised);
    }
}
