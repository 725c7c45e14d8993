using System.Text;
using System.Text.Json;
using Vermal.Engine.Input;
using Vermal.Engine.Scenes;
using Vermal.Engine.Storage;
using Vermal.Engine.UI;
using Vermal.Game.Registration;
using Vermal.Game.Settings;
using Vermal.Game.Storage;
using Vermal.Game.Trajectory;
using Vermal.Scenes;
using Vermal.Scenes.Juego.Turno;
using Vermal.Scenes.Menu;
using Vermal.Simulation.Autoplay;
using Vermal.Testing;
using Vermal.Ui.Boxes;
using Xunit.Abstractions;

namespace Vermal.Game.Tests.Game.Storage;

/// <summary>
/// Damaged stores as a player's disk holds them, started from the registration screen as the window does: each kind
/// of damage with and without a good backup, the player quitting at once or after a turn. Every one keeps the game
/// (the backup's, or the one played on; without a backup the damaged text kept byte for byte) and tells the player
/// before a new game can replace anything.
/// </summary>
public class DamagedStoresTests(ITestOutputHelper output)
{
    private const string Anterior =
        "{\"posicionTablero\":5,\"dineroActual\":1500,\"diasTranscurridos\":150,\"turnosJugados\":4}";

    private const string Actual =
        "{\"posicionTablero\":9,\"dineroActual\":1700,\"diasTranscurridos\":180,\"turnosJugados\":5}";

    /// <summary>
    /// Every figure at the end of the integer range: it reads, and must play on as the nearest possible game (a free
    /// career, so a turn can follow).
    /// </summary>
    private const string Extremos =
        "{\"posicionTablero\":2147483647,\"dineroActual\":2147483647,\"cargosRegistrados\":[{\"nombre\":\"Cajero\"," +
        "\"duracionTranscurrida\":2147483647,\"cargaHorariaExtra\":2147483647,\"bonificacionSalario\":2147483647," +
        "\"bonificacionDuracion\":0}],\"emprendimientoFundado\":true,\"beneficioEmprendimiento\":2147483647," +
        "\"cargaHorariaEmprendimiento\":2147483647,\"probabilidadEmpleo\":1e30,\"diasTranscurridos\":2147483647," +
        "\"nivelFormacion\":2147483647,\"turnosJugados\":2147483647}";

    private const string Perfil =
        "{\"email\":\"ana@x.co\",\"nombre\":\"Ana\",\"genero\":\"Femenino\",\"municipio\":\"Soacha\",\"departamento\":\"Cundinamarca\"}";

    private const string Aviso = "Aviso de datos guardados: ";

    public enum Dano
    {
        TipoErroneo,
        Cortado,
        Nulo,
        NumerosEnormes,
        ExtremosLegibles,
        Utf8Invalido,
        Vacio,
        Carpeta,
        SoloLectura,
        DiscoLleno,
    }

    public static TheoryData<Dano, bool, bool> Casos()
    {
        var casos = new TheoryData<Dano, bool, bool>();
        foreach (var dano in Enum.GetValues<Dano>())
            foreach (var conCopia in new[] { true, false })
                foreach (var jugarTurno in new[] { false, true })
                    casos.Add(dano, conCopia, jugarTurno);
        return casos;
    }

    [Theory]
    [MemberData(nameof(Casos))]
    public void A_damaged_store_keeps_the_game_and_is_told_before_anything_replaces_it(Dano dano, bool conCopia,
        bool jugarTurno)
    {
        var carpeta = Path.Combine(Path.GetTempPath(), "vermal-danado-" + Guid.NewGuid().ToString("N"));
        using var disco = dano is Dano.SoloLectura or Dano.DiscoLleno ? new SmallDisk(carpeta, "2m") : null;
        try
        {
            var danado = Preparar(carpeta, dano, conCopia);
            var roto = disco is { Mounted: true } && Romper(disco, dano);
            if (disco is not null && !roto)
            {
                // Where this machine allows no mounting, a folder where the new file is first written refuses writes.
                output.WriteLine($"mount refused here: {dano} is played as a taken file name");
                Directory.CreateDirectory(Path.Combine(carpeta, "preferences.json.tmp"));
            }

            var (dicho, antesDeNueva, jugado) = Jugar(carpeta, jugarTurno, (int)dano * 4 + (conCopia ? 2 : 0));
            if (roto) Reparar(disco!, dano);
            else if (disco is not null) Directory.Delete(Path.Combine(carpeta, "preferences.json.tmp"));

            var lectura = Releer(carpeta);
            // Played on, a game of impossible figures keeps counting from the nearest possible ones.
            var guarda = dano == Dano.ExtremosLegibles
                ? lectura.Perfil is { turnosJugados: >= 0, diasTranscurridos: >= 0 }
                : conCopia
                ? lectura.Perfil is { } perfil
                    && (perfil.turnosJugados == 4 || (jugado && perfil.turnosJugados == 5))
                : Conserva(carpeta, danado) && (!jugarTurno || !jugado || lectura.Perfil is { turnosJugados: 1 });
            output.WriteLine(
                $"{dano,-15} copia={(conCopia ? "sí" : "no"),-3} turno={(jugarTurno ? "sí" : "no"),-3} " +
                $"guarda={(guarda ? "sí" : "no"),-3} dice={(dicho && antesDeNueva ? "sí" : "no"),-3} " +
                $"al volver: {lectura.Estado} {lectura.Perfil?.turnosJugados}");
            Assert.True(guarda, $"the game was not kept: {lectura.Estado} {lectura.Perfil?.turnosJugados}");
            Assert.True(dicho, "the player was never told");
            Assert.True(antesDeNueva, "the player was told only after a new game had started");
        }
        finally
        {
            disco?.Dispose();
            if (Directory.Exists(carpeta)) Directory.Delete(carpeta, recursive: true);
        }
    }

    /// <summary>
    /// A store two saves in (the backup one turn behind), then damaged as asked; returns what the damage left where the
    /// player's game was, to be found again byte for byte.
    /// </summary>
    private static byte[] Preparar(string carpeta, Dano dano, bool conCopia)
    {
        using (var test = new TestWorld())
        {
            using var almacen = new FilePreferenceStore(carpeta, test.World.Log);
            almacen.SetString(AlmacenAjustes.Llave, "{\"reducirEfectos\":true}");
            almacen.SetString(ControladorRegistroUsuario.LlaveLocal, "{\"email\":\"ana@x.co\"}");
            almacen.SetString(ControladorRegistroUsuario.PerfilLocal, Perfil);
            almacen.SetString(DataManager.LlaveGuardado, Anterior);
            almacen.SetString(DataManager.LlaveGuardado, Actual);
        }
        var archivo = Path.Combine(carpeta, FilePreferenceStore.FileName);
        if (!conCopia) File.Delete(archivo + ".bak");
        byte[] Partida(string texto)
        {
            var valores = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(archivo))!;
            valores[DataManager.LlaveGuardado] = texto;
            File.WriteAllText(archivo, JsonSerializer.Serialize(valores));
            return Encoding.UTF8.GetBytes(texto);
        }
        switch (dano)
        {
            case Dano.TipoErroneo:
                return Partida(Actual.Replace("\"posicionTablero\":9", "\"posicionTablero\":\"nueve\"",
                    StringComparison.Ordinal));
            case Dano.Nulo:
                return Partida("null");
            case Dano.NumerosEnormes:
                return Partida(Actual.Replace("1700", "99999999999", StringComparison.Ordinal));
            case Dano.ExtremosLegibles:
                return Partida(Extremos);
            case Dano.SoloLectura or Dano.DiscoLleno:
                return Partida(Actual[..30]);
            case Dano.Cortado:
                {
                    var bytes = File.ReadAllBytes(archivo);
                    File.WriteAllBytes(archivo, bytes[..(bytes.Length / 2)]);
                    return bytes[..(bytes.Length / 2)];
                }
            case Dano.Utf8Invalido:
                {
                    var bytes = File.ReadAllBytes(archivo);
                    var marca = Encoding.UTF8.GetBytes("posicionTablero");
                    var donde = bytes.AsSpan().IndexOf(marca);
                    bytes[donde] = 0xFF;
                    bytes[donde + 1] = 0xFE;
                    File.WriteAllBytes(archivo, bytes);
                    return bytes;
                }
            case Dano.Vacio:
                File.WriteAllBytes(archivo, []);
                return [];
            default:
                File.Delete(archivo);
                Directory.CreateDirectory(archivo);
                File.WriteAllText(Path.Combine(archivo, "dentro.txt"), "una carpeta donde iba el archivo");
                return Encoding.UTF8.GetBytes("una carpeta donde iba el archivo");
        }
    }

    private static bool Romper(SmallDisk disco, Dano dano)
    {
        if (dano == Dano.DiscoLleno)
        {
            disco.Fill();
            return true;
        }
        return disco.MakeReadOnly();
    }

    private static void Reparar(SmallDisk disco, Dano dano)
    {
        if (dano == Dano.DiscoLleno) disco.Free();
        else Assert.True(disco.MakeWritable());
    }

    /// <summary>
    /// One start as the window makes it: the registration screen, the menu, Continuar (or a new game when there is
    /// nothing to continue), and a turn when asked; then the game is closed. Every notice shown is read and closed.
    /// </summary>
    private static (bool Dicho, bool AntesDeNueva, bool Jugado) Jugar(string carpeta, bool jugarTurno, int semilla)
    {
        using var test = new TestWorld(semilla);
        test.World.Time.TimeScale = 8f;
        test.World.Preferences = new FilePreferenceStore(carpeta, test.World.Log);
        Escenas.Registrar(test.World);
        test.World.Scenes.Load(Escenas.Registro);
        var enviado = false;
        Assert.True(test.StepUntil(() =>
        {
            CerrarAvisos(test);
            if (!enviado && Buscar(test, "Formulario") is { ActiveInHierarchy: true } formulario
                && Buscar<BoxMessageInfo>(test) is null)
            {
                enviado = true;
                Registrarse(test, formulario);
            }
            return test.World.Scenes.IsLoaded(Escenas.MenuPrincipal) && Dijo(test, LineasLog.MenuListo)
                && Buscar<BoxMessageInfo>(test) is null;
        }, 6000), "the menu never came");
        var menu = Buscar<MenuPrincipal>(test)!;
        if (Buscar(test, "Continuar")!.GetComponent<Button>()!.Interactable) menu.Continuar();
        else menu.ElegirDuracion(DuracionCarrera.Libre);
        Assert.True(test.StepUntil(() => Buscar<FlujoTurno>(test) is not null, 600), "the game never came");
        test.Step(30);
        CerrarAvisos(test);
        // Told before the first save can replace anything: on the first screens, or as the game opens.
        var dicho = Dijo(test, Aviso);
        var antesDeNueva = Orden(test, Aviso) < Orden(test, "Nueva partida en el tablero");
        if (!jugarTurno) return (dicho, antesDeNueva, false);

        var flujo = Buscar<FlujoTurno>(test)!;
        var datos = Buscar<DataManager>(test)!;
        var guardado = false;
        var fallido = false;
        datos._perfilDatosGuardado.AddListener(_ => guardado = true);
        datos._alGuardarError.AddListener(() => fallido = true);
        var turno = flujo.Juego.Reloj.Turnos.TurnoActual;
        test.World.Input = new JugadorAutomatico(semilla, PoliticaJugador.AceptarTodo);
        var limite = DateTime.UtcNow.AddSeconds(60);
        while (!(flujo.Juego.Reloj.Turnos.TurnoActual > turno && (guardado || fallido)) && DateTime.UtcNow < limite)
        {
            test.Step();
            if (flujo.Juego.Reloj.Turnos.TurnoActual <= turno) continue;
            // The turn is over: the player stops and waits for the store, which writes on its own thread.
            test.World.Input = NoInput.Instance;
            Thread.Sleep(1);
        }
        Assert.True(guardado || fallido, "the turn never ended in a save");
        return (dicho, antesDeNueva, guardado);
    }

    private static void Registrarse(TestWorld test, GameObject formulario)
    {
        foreach (var (campo, texto) in new[]
            { ("Nombre", "Ana"), ("Email", "ana@x.co"), ("Municipio", "Soacha"), ("Departamento", "Cundinamarca") })
            formulario.Transform.Find(campo)!.GameObject.GetComponent<InputField>()!.Text = texto;
        Buscar(test, "Enviar")!.GetComponent<Button>()!.Click();
    }

    /// <summary>The player reads each notice and closes it, once its button can be pressed.</summary>
    private static void CerrarAvisos(TestWorld test)
    {
        foreach (var caja in Todos<AbstractBoxMessage>(test))
            if (caja.buttonAccept is { } boton && boton.IsInteractable() && caja.GameObject.ActiveInHierarchy)
                boton.Click();
    }

    private static LecturaPartida Releer(string carpeta)
    {
        using var test = new TestWorld();
        test.World.Preferences = new FilePreferenceStore(carpeta, test.World.Log);
        return AlmacenPartida.De(test.World).LeerPartida(new PerfilDatos());
    }

    /// <summary>What the damage left is still in the folder, in place or kept aside.</summary>
    private static bool Conserva(string carpeta, byte[] danado)
    {
        foreach (var ruta in Directory.EnumerateFileSystemEntries(carpeta, "*", SearchOption.AllDirectories))
        {
            if (!File.Exists(ruta)) continue;
            var bytes = File.ReadAllBytes(ruta);
            if (bytes.AsSpan().SequenceEqual(danado) && (danado.Length > 0 || ruta.Contains(".unreadable-", StringComparison.Ordinal)))
                return true;
            // A saved game whose text was damaged inside a readable file is still there under its key.
            if (danado.Length > 0 && bytes.AsSpan().IndexOf(JsonEncodedText.Encode(Encoding.UTF8.GetString(danado)).EncodedUtf8Bytes) >= 0)
                return true;
        }
        return false;
    }

    private static bool Dijo(TestWorld test, string linea) => Orden(test, linea) < int.MaxValue;

    private static int Orden(TestWorld test, string linea)
    {
        for (var i = 0; i < test.Log.Count; i++)
            if (test.Log[i].Text.StartsWith(linea, StringComparison.Ordinal)) return i;
        return int.MaxValue;
    }

    private static GameObject? Buscar(TestWorld test, string nombre)
    {
        var todos = new List<GameObject>();
        test.World.Scenes.CollectAll(todos);
        return todos.FirstOrDefault(o => o.Name == nombre);
    }

    private static T? Buscar<T>(TestWorld test) where T : class => Todos<T>(test).FirstOrDefault();

    private static List<T> Todos<T>(TestWorld test) where T : class
    {
        var todos = new List<T>();
        test.World.Scenes.FindAll(todos);
        return todos;
    }
}
