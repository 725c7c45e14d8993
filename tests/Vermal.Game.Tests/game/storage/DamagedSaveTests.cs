/*
 * Covers loading when the saved game or the whole store file is unreadable, and saving when the
 * disk refuses the write. Each test puts text into a preference store, drives a WiredDataManager,
 * and compares the order of its raised events with what the store then holds. The in-memory store
 * serves where only the outcome matters; the file store is used where backups, copies set aside or
 * failed writes must be seen on disk. File writes can finish later than the call, so those tests
 * wait before they reopen the folder.
 */
using Vermal.Engine.Storage;
using Vermal.Game.Storage;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Storage;

/// <summary>A save that cannot be read, a backup that restores it, and a store that cannot be written or read.</summary>
public class DamagedSaveTests
{
    /// <summary>
    /// The cases cover cut text, trailing characters, plain text, valid JSON of the wrong shape,
    /// wrong types and numbers out of range: 99999999999 is above 2147483647, the largest 32-bit
    /// integer.
    /// </summary>
    [Theory]
    [InlineData("{\"posicionTablero\":3,\"dineroActual\":")]
    [InlineData(WiredDataManager.OneJob + "x")]
    [InlineData("basura ñ")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{\"posicionTablero\":\"tres\"}")]
    [InlineData("{\"dineroActual\":99999999999}")]
    [InlineData("{\"cargosRegistrados\":{\"nombre\":\"x\"}}")]
    [InlineData("{\"posicionTablero\":\"x\"}")]
    [InlineData("{\"dineroActual\":1e20}")]
    public void An_unreadable_save_without_a_good_backup_is_kept_aside_reported_and_left_in_place(string stored)
    {
        using var test = new TestWorld();
        var store = (MemoryPreferenceStore)test.World.Preferences;
        store.SetString("savedata", stored);
        var wired = WiredDataManager.Create();

        // Loading twice shows that a failed load changes nothing: the second attempt meets the
        // same text and raises the same two events.
        wired.Manager.CargarDesdeRuta();
        wired.Manager.CargarDesdeRuta();

        Assert.Equal(["error carga", "nuevo", "error carga", "nuevo"], wired.Raised);
        Assert.False(wired.Manager.UltimoPerfilCargadoDesdeArchivo);
        // Assert.All would pass on an empty collection; the warning check below is what requires
        // at least one copy, since it needs a key to look for.
        Assert.All(store.KeptAside.Values, kept => Assert.Equal(stored, kept));
        Assert.Contains(test.Warnings, w => w.Contains(store.KeptAside.Keys.First(), StringComparison.Ordinal));
        // Loading replaced nothing: only the new game's first save will.
        Assert.Equal(stored, store.GetString("savedata"));
    }

    [Theory]
    [InlineData("{\"posicionTablero\":\"x\"}")]
    [InlineData("{\"posicionTablero\":3,\"dineroActual\":")]
    [InlineData("null")]
    [InlineData("{\"dineroActual\":1e20}")]
    public void An_unreadable_save_is_restored_from_a_good_backup_which_survives_in_the_file_store(string stored)
    {
        using var test = new TestWorld();
        using var folder = new TempFolder();
        var store = new FilePreferenceStore(folder.Path, test.World.Log);
        test.World.Preferences = store;
        // The second write pushes this good game into the backup and leaves the unreadable text as
        // the current one.
        store.SetString("savedata", WiredDataManager.OneJob);
        store.SetString("savedata", stored);
        var wired = WiredDataManager.Create();

        wired.Manager.CargarDesdeRuta();

        // The recovery is announced before the load, and no "nuevo" follows, so the player
        // continues instead of starting over.
        Assert.Equal(["copia recuperada", "cargado"], wired.Raised);
        Assert.Equal(7, wired.Manager.PerfilDatosRegistrado!.posicionTablero);
        Assert.Equal(1500, wired.Manager.PerfilDatosRegistrado.dineroActual);
        Assert.Contains(Directory.GetFiles(folder.Path, "savedata.unreadable-*.txt"),
            f => File.ReadAllText(f) == stored);
        // The backup's game was written back as the current one, and the backup kept as it was.
        store.WaitForWrites();
        // A fresh store reads the files themselves, so the check does not depend on what the first
        // instance holds in memory.
        var written = new FilePreferenceStore(folder.Path, test.World.Log);
        Assert.Equal((WiredDataManager.OneJob, WiredDataManager.OneJob),
            (written.GetString("savedata"), written.GetPreviousString("savedata")));

        // The restored game's next save keeps a whole save in both the file and the backup.
        wired.Manager.GuardarARuta(wired.Manager.PerfilDatosRegistrado);
        // The write must have finished before the folder is reopened. The texts can be compared
        // whole because saving the loaded profile unchanged gives the same JSON again.
        store.WaitForWrites();
        var reopened = new FilePreferenceStore(folder.Path, test.World.Log);
        Assert.Equal((WiredDataManager.OneJob, WiredDataManager.OneJob),
            (reopened.GetString("savedata"), reopened.GetPreviousString("savedata")));
    }

    /// <summary>
    /// Empty or blank text counts as having no game: only "nuevo" is raised, with no error and no
    /// warning.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("  \n")]
    public void An_empty_save_is_no_failure(string stored)
    {
        using var test = new TestWorld();
        test.World.Preferences.SetString("savedata", stored);
        var wired = WiredDataManager.Create();

        wired.Manager.CargarDesdeRuta();

        Assert.Equal(["nuevo"], wired.Raised);
        Assert.Empty(test.Warnings);
    }

    [Fact]
    public void A_store_that_cannot_be_written_reports_the_failure_and_keeps_the_previous_save()
    {
        using var test = new TestWorld();
        using var folder = new TempFolder();
        test.World.Preferences = new FilePreferenceStore(folder.Path, test.World.Log);
        var wired = WiredDataManager.Create();
        wired.Manager.GuardarARuta(new PerfilDatos { posicionTablero = 1 });
        // The first save must be complete before the temporary name is taken, or it would fail too
        // and leave no previous game to compare.
        WiredDataManager.WaitFor(test, () => wired.Raised.Count == 1);
        // Where the new file would be written first is taken, so the write cannot complete.
        Directory.CreateDirectory(folder.File("preferences.json.tmp"));

        wired.Manager.GuardarARuta(new PerfilDatos { posicionTablero = 2 });

        WiredDataManager.WaitFor(test, () => wired.Raised.Count == 2);
        Assert.Equal(["guardado", "error guardado"], wired.Raised);
        // Read through a new store, so that square 1 is what the disk holds after the save of
        // square 2 failed.
        Assert.Equal(1,
            DataManager.ConvertirAPerfilDatos(
                new FilePreferenceStore(folder.Path, test.World.Log).GetString("savedata"))!.posicionTablero);
    }

    [Fact]
    public void A_store_file_that_cannot_be_read_is_kept_aside_and_a_new_game_starts()
    {
        using var test = new TestWorld();
        using var folder = new TempFolder();
        // Both the outer JSON and the game inside it are cut, and the folder has no backup to fall
        // back on.
        File.WriteAllText(folder.File("preferences.json"), "{\"savedata\":\"{\\\"posicionTablero\\\":4");
        test.World.Preferences = new FilePreferenceStore(folder.Path, test.World.Log);
        var wired = WiredDataManager.Create();

        wired.Manager.CargarDesdeRuta();

        // No "error carga" here, unlike with an unreadable game: the store opens without any saved
        // game, so the manager sees a plain new start. The single warning and the copy of the
        // whole file are the traces of the damage.
        Assert.Equal(["nuevo"], wired.Raised);
        Assert.Single(test.Warnings);
        var aside = Assert.Single(Directory.GetFiles(folder.Path, "preferences.json.unreadable-*"));
        Assert.Equal("{\"savedata\":\"{\\\"posicionTablero\\\":4", File.ReadAllText(aside));
    }
}
