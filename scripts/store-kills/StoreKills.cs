#:project ../../src/Vermal.Game/Vermal.Game.csproj
#:project ../../tests/Vermal.Testing/Vermal.Testing.csproj
#:property PublishAot=false

// Kills a game at random moments while it loads a store from its backup, writes an achievement and saves turn after
// turn, then starts again on what the kill left: every store left must hold a readable game, the latest saved or the
// one before. Run: dotnet run scripts/store-kills/StoreKills.cs -- [cycles] [seed] [folder]
using System.Diagnostics;
using System.Text.Json;
using Vermal.Engine.Storage;
using Vermal.Game.Goals;
using Vermal.Game.Storage;
using Vermal.Testing;

if (args.Length > 0 && args[0] == "child") return Child(args[1]);
var cycles = args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 200;
var seed = args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 27;
var folder = args.Length > 2 ? args[2] : Directory.CreateTempSubdirectory("vermal-kills-").FullName;
return Parent(cycles, seed, folder);

static string Game(int turn) =>
    $"{{\"posicionTablero\":{turn % 20},\"dineroActual\":{1000 + turn},\"diasTranscurridos\":{turn * 15},\"turnosJugados\":{turn}}}";

// Opens the store, loads the game (restored from the backup when the current one is damaged), unlocks an achievement,
// and saves one turn after another, saying each step once it is on disk.
static int Child(string folder)
{
    using var test = new TestWorld();
    test.World.Preferences = new FilePreferenceStore(folder, test.World.Log);
    var almacen = AlmacenPartida.De(test.World);
    var lectura = almacen.LeerPartida(new PerfilDatos());
    var turn = lectura.Perfil?.turnosJugados ?? 0;
    Console.WriteLine($"loaded {lectura.Estado} {turn}");
    AlmacenLogros.Guardar(almacen, [new LogroObtenido { Id = "punto-equilibrio", Fecha = "2027-01-04" }]);
    Console.WriteLine("achievement");
    while (true)
    {
        turn++;
        if (almacen.EscribirSinEsperar(DataManager.LlaveGuardado, Game(turn)).Result.Written)
            Console.WriteLine($"saved {turn}");
    }
}

static int Parent(int cycles, int seed, string folder)
{
    var self = Environment.GetCommandLineArgs()[0];
    var random = new Random(seed);
    using (var test = new TestWorld())
    {
        using var store = new FilePreferenceStore(folder, test.World.Log);
        store.SetString(DataManager.LlaveGuardado, Game(1));
        store.SetString(DataManager.LlaveGuardado, Game(2));
    }
    var kept = 0;
    var (latest, unacknowledged, before, older) = (0, 0, 0, 0);
    var lastStep = new Dictionary<string, int>();
    var expected = 2;
    for (var cycle = 1; cycle <= cycles; cycle++)
    {
        // The current file's game is cut short, so every start loads the backup's.
        var path = Path.Combine(folder, FilePreferenceStore.FileName);
        var values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path))!;
        var backupTurn = Turn(ReadBackup(folder)) ?? 0;
        values[DataManager.LlaveGuardado] = values[DataManager.LlaveGuardado][..20];
        File.WriteAllText(path, JsonSerializer.Serialize(values));
        expected = backupTurn;

        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true };
        start.ArgumentList.Add(self);
        start.ArgumentList.Add("child");
        start.ArgumentList.Add(folder);
        using var child = Process.Start(start)!;
        var step = "none";
        var acknowledged = expected;
        child.OutputDataReceived += (_, line) =>
        {
            if (line.Data is not { } text) return;
            lock (lastStep)
            {
                step = text.Split(' ')[0];
                if (step == "saved") acknowledged = int.Parse(text.Split(' ')[1], System.Globalization.CultureInfo.InvariantCulture);
            }
        };
        child.BeginOutputReadLine();
        // Half the kills aim at the start (about a tenth of a second in: the load from the backup, its write-back,
        // the achievement), half at the saves after it.
        Thread.Sleep(cycle % 2 == 0 ? random.Next(60, 140) : random.Next(140, 500));
        // SIGKILL: nothing of the game runs after it.
        child.Kill();
        child.WaitForExit();
        string at;
        int ack;
        lock (lastStep)
        {
            at = step;
            ack = acknowledged;
        }
        lastStep[at] = lastStep.GetValueOrDefault(at) + 1;

        using var check = new TestWorld();
        check.World.Preferences = new FilePreferenceStore(folder, check.World.Log);
        var found = AlmacenPartida.De(check.World).LeerPartida(new PerfilDatos()).Perfil?.turnosJugados;
        (check.World.Preferences as IDisposable)?.Dispose();
        if (found is { } turn && turn >= ack - 1)
        {
            kept++;
            if (turn == ack) latest++;
            else if (turn > ack) unacknowledged++;
            else before++;
        }
        else
        {
            older++;
            Console.WriteLine($"cycle {cycle}: killed after '{at}', last saved {ack}, the store holds {found?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "no game"}");
        }
    }
    Console.WriteLine($"{cycles} kills: {kept} stores hold a readable game, the latest saved or the one before " +
                      $"({latest} the latest acknowledged, {unacknowledged} one written but not yet acknowledged, " +
                      $"{before} the one before); {older} lost it.");
    Console.WriteLine("killed after: " + string.Join(", ", lastStep.Select(p => $"{p.Key} {p.Value}")));
    Directory.Delete(folder, recursive: true);
    return older == 0 ? 0 : 1;
}

static string ReadBackup(string folder)
{
    var path = Path.Combine(folder, FilePreferenceStore.FileName + ".bak");
    if (!File.Exists(path)) return string.Empty;
    var values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path));
    return values?.GetValueOrDefault(DataManager.LlaveGuardado) ?? string.Empty;
}

static int? Turn(string text) => DataManager.ConvertirAPerfilDatos(text)?.turnosJugados;
