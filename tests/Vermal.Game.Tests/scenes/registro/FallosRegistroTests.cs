using Vermal.Engine.Input;
using Vermal.Engine.Logging;
using Vermal.Engine.UI;
using Vermal.Game.Registration;
using Vermal.Game.Tests.Game.Registration;
using Vermal.Scenes;
using Vermal.Scenes.Registro;

using static Vermal.Game.Tests.Scenes.Registro.PantallaRegistro;

namespace Vermal.Game.Tests.Scenes.Registro;

/// <summary>
/// The registration screen with faulty registries: every fault at every step ends on a way on, in time.
/// </summary>
public class FallosRegistroTests
{
    private static readonly TimeSpan Lentitud = TimeSpan.FromSeconds(6);

    public static TheoryData<string, RegistryFault> Fallos()
    {
        var casos = new TheoryData<string, RegistryFault>();
        foreach (var paso in new[] { "comprobación", "lectura", "alta", "actualización" })
            // Reading a gigabyte would take longer than this limit, which would hide it: it has a test of its own.
            foreach (var fallo in Enum.GetValues<RegistryFault>().Where(f => f != RegistryFault.Huge))
                casos.Add(paso, fallo);
        return casos;
    }

    [Theory]
    [MemberData(nameof(Fallos))]
    public void Every_registry_fault_at_every_step_ends_on_a_way_on_within_the_time_limit(string paso,
        RegistryFault fallo)
    {
        var tipo = paso switch { "alta" => "INSERT", "actualización" => "UPDATE", _ => "READ" };
        using var registro = new FaultyRegistryPeer(tipo, fallo, knowsPlayer: paso != "alta", Lentitud);
        var conLlave = paso == "comprobación";
        // One frame: the screen has started, and no answer can have been heard yet.
        using var test = Abrir(registro.Server, llave: conLlave ? "{\"email\":\"ana@correo.co\"}" : null, frames: 1);
        var inicio = DateTime.UtcNow;
        if (!conLlave)
        {
            test.Step(60);
            Rellenar(test, "Ana", "ana@correo.co");
            Buscar(test, "Enviar").GetComponent<Button>()!.Click();
        }
        // The way out of the wait is there from its first frame.
        Assert.True(SinConexion(test).ActiveSelf);
        Assert.Contains(" s más", Estado(test), StringComparison.Ordinal);

        if (conLlave && fallo == RegistryFault.Slow)
        {
            // A player registered here goes on after a moment, or at the request's limit when that comes first.
            Assert.True(
                EsperarHasta(test,
                    () => test.World.Scenes.IsLoaded(Escenas.MenuPrincipal) || Buscar(test, "Continuar").ActiveSelf));
            Assert.InRange(DateTime.UtcNow - inicio, TimeSpan.Zero,
                TimeSpan.FromSeconds(FlujoRegistro.EsperaComprobacion + 2));
            return;
        }
        if (fallo == RegistryFault.Garbage && tipo == "READ")
        {
            // A read that is no record means an unknown player: the form to register, or, after it, the registration.
            Assert.True(
                EsperarHasta(test,
                    () => conLlave ? Formulario(test).ActiveSelf : test.World.Scenes.IsLoaded(Escenas.MenuPrincipal)));
            if (conLlave) Assert.False(SinConexion(test).ActiveSelf);
            Assert.Contains(conLlave ? "READ" : "INSERT", registro.Types);
            return;
        }
        Assert.True(EsperarContinuar(test), Estado(test));
        Assert.InRange(DateTime.UtcNow - inicio, TimeSpan.Zero, Limite + TimeSpan.FromSeconds(2));
        Assert.False(SinConexion(test).ActiveSelf);
        Assert.StartsWith("No pudimos",
            Estado(test).Replace("El registro no respondió", "No pudimos", StringComparison.Ordinal),
            StringComparison.Ordinal);
        Assert.Contains(tipo, registro.Types);
        // A send that did not reach the registry is kept for a later start; a check changes nothing.
        Assert.Equal(!conLlave, test.World.Preferences.HasKey(ControladorRegistroUsuario.RegistroPendiente));
        Assert.DoesNotContain(test.Lines(LogLevel.Information),
            l => l.Text.StartsWith(LineasLog.RegistroEnviado, StringComparison.Ordinal));

        Pulsar(test, "Continuar");
        test.Step(2);
        Assert.True(test.World.Scenes.IsLoaded(Escenas.MenuPrincipal));
        NadaPersonalEnElLog(test);
    }

    [Fact]
    public void A_send_answered_with_a_gigabyte_keeps_the_registration_and_says_so_at_once()
    {
        using var registro = new FaultyRegistryPeer("INSERT", RegistryFault.Huge, knowsPlayer: false, Lentitud);
        using var test = Abrir(registro.Server, limite: TimeSpan.FromSeconds(60));
        Rellenar(test, "Ana", "ana@correo.co");
        var inicio = DateTime.UtcNow;
        Pulsar(test, "Enviar");

        Assert.True(EsperarContinuar(test), Estado(test));
        Assert.InRange(DateTime.UtcNow - inicio, TimeSpan.Zero, TimeSpan.FromSeconds(10));
        Assert.StartsWith("No pudimos enviar tus datos", Estado(test), StringComparison.Ordinal);
        Assert.True(test.World.Preferences.HasKey(ControladorRegistroUsuario.RegistroPendiente));
        Assert.DoesNotContain(test.Lines(LogLevel.Information),
            l => l.Text.StartsWith(LineasLog.RegistroEnviado, StringComparison.Ordinal));
        NadaPersonalEnElLog(test);
    }

    [Fact]
    public void Escape_or_the_button_leaves_a_slow_send_for_the_menu_and_keeps_the_registration()
    {
        using var registro = new FaultyRegistryPeer("READ", RegistryFault.Slow, knowsPlayer: false, Lentitud);
        using var test = Abrir(registro.Server);
        Rellenar(test, "Ana", "ana@correo.co");
        Pulsar(test, "Enviar");

        test.Input.PressKey(Key.Escape);
        test.Step(2);

        Assert.True(test.World.Scenes.IsLoaded(Escenas.MenuPrincipal));
        Assert.True(test.World.Preferences.HasKey(ControladorRegistroUsuario.RegistroPendiente));
    }
}
