/*
 * Starts a player's store from a damaged preference file whose backup is good, and checks that the
 * saved game can still be read afterwards. Danar builds that file in a temporary folder, and each
 * test then opens a FilePreferenceStore on the same folder inside a TestWorld. Only the folder
 * carries state from one simulated start to the next, so a test has to damage it first and put the
 * store in place before anything reads or writes. The writers are held by name in a table, which
 * feeds the theory cases and is looked up again when a case runs.
 */
using Vermal.Catalogue;
using Vermal.Engine.Scenes;
using Vermal.Engine.Storage;
using Vermal.Game.Business;
using Vermal.Game.Goals;
using Vermal.Game.Registration;
using Vermal.Game.Settings;
using Vermal.Game.Storage;
using Vermal.Game.Tests.Simulation.Autoplay;
using Vermal.Scenes;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Storage;

/// <summary>
/// The one door to the preference file: whatever writes first after a start on a damaged current file, the store is
/// never left without the readable game it had.
/// </summary>
public class AlmacenPartidaTests
{
    /// <summary>
    /// The tests look for three of these figures after recovery: square 7, money 2500 and day 370.
    /// The founded business and the applied break-even flag are there for the test that expects the
    /// break-even achievement after loading.
    /// </summary>
    private const string Buena =
        "{\"posicionTablero\":7,\"dineroActual\":2500,\"emprendimientoFundado\":true,\"beneficioEmprendimiento\":100," +
        "\"cargaHorariaEmprendimiento\":3,\"diasTranscurridos\":370,\"puntoEquilibrioAplicado\":true}";

    /// <summary>
    /// Casos lists these values through Enum.GetValues, so a new value adds a case for each writer.
    /// Danar tests only for PartidaCortada and would treat any other value as a cut file.
    /// </summary>
    public enum Dano
    {
        /// <summary>The file reads, but its saved game is cut short.</summary>
        PartidaCortada,

        /// <summary>The file itself is cut short.</summary>
        ArchivoCortado,
    }

    /// <summary>Every writer of the preference file, as the game calls it.</summary>
    private static readonly Dictionary<string, Action<TestWorld>> Escritores = new()
    {
        ["partida"] = test => Guardar(test, new PerfilDatos { posicionTablero = 3, dineroActual = 10 }),
        ["borrar partida"] = _ => new GameObject("menu").AddComponent<ControladorEliminacionDatosPartida>().EliminarDatos(),
        ["ajustes"] = _ => ControladorAjustes.Actual.CambiarReducirEfectos(true),
        ["objetivo"] = test => ObjetivoPartida.Elegir(AlmacenPartida.De(test.World), Objetivo.Estabilidad),
        ["sector"] = test => SectorPartida.Recordar(AlmacenPartida.De(test.World),
            new SectorEmprendimiento { Nombre = "Comercio" }),
        ["tablero"] = _ => TableroPartida.Elegir(CatalogueLoader.DefaultFolder),
        ["records"] = test => AlmacenRecords.Anotar(AlmacenPartida.De(test.World),
            new RecordCarrera { Meses = 24, Puntos = 5, Fecha = "2027-01-01" }),
        ["logros"] = test => AlmacenLogros.Guardar(AlmacenPartida.De(test.World),
            [new LogroObtenido { Id = "punto-equilibrio", Fecha = "2027-01-01" }]),
        ["logros ilegibles apartados"] = test => AlmacenLogros.Leer(AlmacenPartida.De(test.World)),
        ["llave"] = _ => Registro().GuardarLlaveLocal(),
        ["perfil"] = _ => Registro().GuardarPerfilLocal(),
        ["registro pendiente"] = _ => Registro().GuardarPendiente(),
        ["registro enviado"] = _ => Registro().BorrarPendiente(),
    };

    public static TheoryData<string, Dano> Casos()
    {
        // Crosses 13 writers with 2 kinds of damage, giving 26 cases. A writer added to the table
        // is covered without touching this method.
        var casos = new TheoryData<string, Dano>();
        foreach (var escritor in Escritores.Keys)
            foreach (var dano in Enum.GetValues<Dano>())
                casos.Add(escritor, dano);
        return casos;
    }

    [Theory]
    [MemberData(nameof(Casos))]
    public void Every_writer_first_after_a_start_on_a_damaged_file_leaves_the_backups_game_readable(string escritor,
        Dano dano)
    {
        // The folder outlives both worlds below, because the second must find on disk exactly what
        // the first left there.
        using var carpeta = new TempFolder();
        Danar(carpeta, dano);

        // This world is disposed at the end of the block, before the next start opens the same
        // folder.
        using (var test = new TestWorld())
        {
            // The store must be replaced before the writer runs; otherwise the write would miss
            // the damaged folder.
            test.World.Preferences = new FilePreferenceStore(carpeta.Path, test.World.Log);
            Escritores[escritor](test);
        }

        // The next start, as after the game was closed at once.
        using var siguiente = new TestWorld();
        siguiente.World.Preferences = new FilePreferenceStore(carpeta.Path, siguiente.World.Log);
        var lectura = AlmacenPartida.De(siguiente.World).LeerPartida(new PerfilDatos());
        // Deleting is the one writer after which no current game is expected, so it is judged by
        // the backup instead: Vacia for the current game, square 7 for the previous one.
        if (escritor == "borrar partida")
        {
            // The player chose to throw it away; the backup still holds it.
            Assert.Equal(EstadoLecturaPartida.Vacia, lectura.Estado);
            Assert.Equal(7, DataManager.ConvertirAPerfilDatos(
                siguiente.World.Preferences.GetPreviousString(DataManager.LlaveGuardado))!.posicionTablero);
            return;
        }
        Assert.NotNull(lectura.Perfil);
        // The "partida" writer saves a game of its own at square 3, which must win over the
        // recovered one. The other writers touch different data, so square 7 from the backup must
        // show through.
        Assert.Equal(escritor == "partida" ? 3 : 7, lectura.Perfil.posicionTablero);
    }

    [Theory]
    [InlineData(Dano.PartidaCortada)]
    [InlineData(Dano.ArchivoCortado)]
    public void A_game_restored_from_the_backup_whose_load_unlocks_an_achievement_survives_three_starts(Dano dano)
    {
        using var carpeta = new TempFolder();
        Danar(carpeta, dano);

        // Each pass is a full start on the same folder. The first meets the damage, while the
        // second and third read whatever the earlier starts wrote, which would expose a recovery
        // that holds only once.
        for (var inicio = 1; inicio <= 3; inicio++)
        {
            using var partida = new PartidaAutomatica(inicio);
            partida.Test.World.Preferences = new FilePreferenceStore(carpeta.Path, partida.Test.World.Log);
            var logica = partida.Cargar();
            partida.Test.Step(30);

            // The figures must equal those of the backup after 30 steps, so neither the recovery
            // nor the unlocking may alter the game.
            Assert.Equal((7, 2500, 370),
                (logica.Movimiento.IndiceCasillaActual, logica.Dinero.Dinero, logica.Reloj.Dias.DiasTranscurridos));
            // Danar left the achievements unreadable, so finding this one shows that the list
            // could be written and read again.
            Assert.Contains(AlmacenLogros.Leer(AlmacenPartida.De(partida.Test.World)), l => l.Id == "punto-equilibrio");
        }
    }

    /// <summary>
    /// Uses the cut game rather than the cut file, because the copy searched for here is named
    /// after the saved game's key and not after the whole file.
    /// </summary>
    [Fact]
    public void What_a_damaged_store_held_is_told_once_the_player_has_read_it_and_not_again()
    {
        using var carpeta = new TempFolder();
        Danar(carpeta, Dano.PartidaCortada);
        using var test = new TestWorld();
        test.World.Preferences = new FilePreferenceStore(carpeta.Path, test.World.Log);
        var almacen = AlmacenPartida.De(test.World);

        // Looking at the pending notices does not use them up: the same text is still there for
        // TomarAvisos below, which hands it over and empties the list.
        var aviso = Assert.Single(almacen.AvisosPendientes);
        var copia = Assert.Single(Directory.GetFiles(carpeta.Path, "savedata.unreadable-*.txt"));
        Assert.Contains($"«{Path.GetFileName(copia)}» en la carpeta {carpeta.Path}", aviso, StringComparison.Ordinal);
        Assert.Contains("se recuperó la del guardado anterior", aviso, StringComparison.Ordinal);

        Assert.Equal([aviso], almacen.TomarAvisos());
        Assert.Empty(almacen.AvisosPendientes);
        // Told on the menu, so the game scene that loads it has nothing more to say.
        Assert.Equal(EstadoLecturaPartida.Leida, almacen.LeerPartida(new PerfilDatos()).Estado);
    }

    /// <summary>The current file damaged as asked; its backup holds the whole game.</summary>
    private static void Danar(TempFolder carpeta, Dano dano)
    {
        // The order of writes matters: each one pushes the previous state into the backup, so the
        // last write before the damage must come after the good game is stored.
        using var test = new TestWorld();
        var almacen = new FilePreferenceStore(carpeta.Path, test.World.Log);
        almacen.SetString(AlmacenAjustes.Llave, "{}");
        almacen.SetString(DataManager.LlaveGuardado, Buena);
        // Unreadable on purpose, so that reading the achievements has something to set aside and
        // thereby counts as a writer.
        almacen.SetString(AlmacenLogros.Llave, "[{roto");
        if (dano == Dano.PartidaCortada)
        {
            // The first 40 characters end right after "dineroActual":2500, with no closing brace,
            // so the text looks plausible but does not parse. This write also moves the whole game
            // into the backup.
            almacen.SetString(DataManager.LlaveGuardado, Buena[..40]);
            return;
        }
        // An unrelated write, needed so that the backup holds the good game before the current
        // file is cut.
        almacen.SetString(ControladorRegistroUsuario.LlaveLocal, "{\"email\":\"ana@x.co\"}");
        var bytes = File.ReadAllBytes(almacen.FilePath);
        // Keeps the first half of the bytes, so 600 would become 300 and the outer JSON is left
        // unclosed.
        File.WriteAllBytes(almacen.FilePath, bytes[..(bytes.Length / 2)]);
    }

    /// <summary>
    /// Saves through DataManager and returns only once the save has been announced, so the caller
    /// can close the world without losing it.
    /// </summary>
    private static void Guardar(TestWorld test, PerfilDatos perfil)
    {
        var datos = new GameObject("datos").AddComponent<DataManager>();
        var guardados = 0;
        // Attached before the save is requested, so the announcement cannot be missed.
        datos._perfilDatosGuardado.AddListener(_ => guardados++);
        datos.GuardarARuta(perfil);
        // The file store writes on its own thread: frames go on until it has answered.
        var limite = DateTime.UtcNow.AddSeconds(10);
        // Stops at the first announcement or after ten seconds. A timeout leaves the count at 0,
        // which the assertion below turns into a failure.
        while (guardados == 0 && DateTime.UtcNow < limite)
        {
            Thread.Sleep(1);
            test.Step();
        }
        Assert.Equal(1, guardados);
    }

    /// <summary>
    /// Fills in the user data directly, in place of the registration form, so the registration
    /// writers have a complete profile to store.
    /// </summary>
    private static ControladorRegistroUsuario Registro()
    {
        var registro = new GameObject("registro").AddComponent<ControladorRegistroUsuario>();
        registro._userInfo = new UserInfo
        {
            Nombre = "Ana", Email = "ana@x.co", Municipio = "Soacha", Departamento = "Cundinamarca",
            InformacionGenero = Genero.Femenino,
        };
        return registro;
    }
}
