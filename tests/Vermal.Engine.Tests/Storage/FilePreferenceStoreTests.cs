/*
 * Tests the preference store against real files, mostly by damaging or blocking them. A write puts
 * the whole store into a .tmp file, turns the current file into the backup and moves the new one
 * into its place. Tests open a second store on the same folder to see what reached the disk, since
 * the first also answers from memory. Unreadable files are moved aside under a new name and
 * reported through Opening and a warning. Blocking the .tmp name or the folder makes writes fail
 * on purpose.
 */
using System.Text;
using Vermal.Engine.Logging;
using Vermal.Engine.Storage;
using Vermal.Testing;

namespace Vermal.Engine.Tests.Storage;

public class FilePreferenceStoreTests
{
    /// <summary>
    /// Shared by the stores a test opens, so the log checks cover the first store and the reopened
    /// ones together.
    /// </summary>
    private readonly CaptureLogSink _capture = new();

    /// <summary>
    /// Makes a new store that has nothing but the files to go by, which is how a restart of the
    /// program is played.
    /// </summary>
    private FilePreferenceStore Open(TempFolder folder) => new(folder.Path, new Log(_capture));

    /// <summary>
    /// Filtered anew each time it is read, so it also shows warnings logged after an earlier look.
    /// </summary>
    private IEnumerable<string> Warnings =>
        _capture.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Text);

    [Fact]
    public void Values_survive_reopening_and_the_previous_file_becomes_the_backup()
    {
        using var folder = new TempFolder();
        var store = Open(folder);
        Assert.True(store.SetString("savedata", "{\"a\":1}"));
        // The second write turns the file of the first into the backup, which therefore knows
        // "savedata" but not "llave".
        Assert.True(store.SetString("llave", "uno"));

        var reopened = Open(folder);
        Assert.Equal("{\"a\":1}", reopened.GetString("savedata"));
        Assert.Equal("uno", reopened.GetString("llave"));
        // The exact list also proves that no .tmp file is left behind.
        Assert.Equal(["preferences.json", "preferences.json.bak"], folder.Entries());
        Assert.Contains("savedata", File.ReadAllText(store.BackupPath));
        Assert.DoesNotContain("llave", File.ReadAllText(store.BackupPath));
        Assert.Empty(_capture.Entries);
    }

    [Fact]
    public void Missing_keys_read_as_empty_and_deleted_keys_stay_deleted()
    {
        using var folder = new TempFolder();
        var store = Open(folder);
        Assert.False(store.HasKey("savedata"));
        Assert.Equal("", store.GetString("savedata"));
        store.SetString("savedata", "x");
        Assert.True(store.DeleteKey("savedata"));
        // Deleting a key that is not there counts as success.
        Assert.True(store.DeleteKey("never-stored"));
        Assert.False(Open(folder).HasKey("savedata"));
    }

    /// <summary>
    /// Text that is valid JSON is not enough: null, or a number where a string belongs, makes the
    /// file as unreadable as a cut-off one.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("{\"savedata\":")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"savedata\":12}")]
    public void An_unreadable_main_file_falls_back_to_the_backup_and_is_kept_aside(string broken)
    {
        using var folder = new TempFolder();
        var store = Open(folder);
        store.SetString("savedata", "bueno");
        // This write leaves "bueno" alone in the backup. After the fallback "llave" is therefore
        // missing: the newest write is the price of reading the backup.
        store.SetString("llave", "k");
        File.WriteAllText(store.FilePath, broken);

        var reopened = Open(folder);

        Assert.Equal("bueno", reopened.GetString("savedata"));
        Assert.False(reopened.HasKey("llave"));
        var aside = Assert.Single(folder.Entries(),
            n => n.StartsWith("preferences.json.unreadable-", StringComparison.Ordinal));
        Assert.Equal(broken, File.ReadAllText(folder.File(aside)));
        Assert.Contains(Warnings, w => w.Contains(aside, StringComparison.Ordinal));
        // The reason is copied from the result itself, so its wording is left open while both
        // paths are compared exactly.
        Assert.Equal(new UnreadablePreferenceFile(store.FilePath, reopened.Opening.Current!.Reason, folder.File(aside)),
            reopened.Opening.Current);
        Assert.True(reopened.Opening.ReadFromBackup);
        Assert.Null(reopened.Opening.Backup);
        // The damaged file was moved away by the previous open, so this one meets nothing
        // unreadable.
        Assert.Equal(PreferenceStoreOpening.Clean, Open(folder).Opening);
    }

    [Fact]
    public void When_neither_file_can_be_read_both_are_kept_aside_and_the_store_starts_empty()
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.File("preferences.json"), [0xFF, 0xFE, 0x00, 0x7B]);
        File.WriteAllText(folder.File("preferences.json.bak"), "{{{");

        var store = Open(folder);

        Assert.False(store.HasKey("savedata"));
        Assert.False(store.Opening.ReadFromBackup);
        Assert.NotNull(store.Opening.Current!.KeptAs);
        Assert.NotNull(store.Opening.Backup!.KeptAs);
        // Each of the two files is kept under its own name and gives its own warning.
        Assert.Equal(2, folder.Entries().Count(n => n.Contains(".unreadable-", StringComparison.Ordinal)));
        Assert.Equal(2, Warnings.Count());
        Assert.True(store.SetString("savedata", "nuevo"));
        Assert.Equal("nuevo", Open(folder).GetString("savedata"));
    }

    [Fact]
    public void A_main_file_that_is_not_a_file_is_moved_aside_and_writing_works_again()
    {
        using var folder = new TempFolder();
        // A folder under the file's name can be neither read as a file nor replaced by one, so it
        // has to be moved away before a write can succeed.
        Directory.CreateDirectory(folder.File("preferences.json"));

        var store = Open(folder);

        Assert.Single(Warnings);
        Assert.True(store.SetString("savedata", "x"));
        Assert.Equal("x", Open(folder).GetString("savedata"));
    }

    [Fact]
    public void A_crash_between_the_two_renames_leaves_the_backup_to_read()
    {
        using var folder = new TempFolder();
        var store = Open(folder);
        store.SetString("savedata", "viejo");
        store.SetString("savedata", "nuevo");
        // The state right after the old file became the backup and before the new one took its place.
        File.Move(store.FilePath, store.FilePath + ".tmp", overwrite: true);

        // "nuevo" now exists in the .tmp file alone, and the store does not take it from there.
        Assert.Equal("viejo", Open(folder).GetString("savedata"));
    }

    [Fact]
    public void A_write_that_cannot_be_made_durable_reports_failure_and_keeps_the_previous_value()
    {
        using var folder = new TempFolder();
        // An ordinary file stands where the data folder should be, so the folder cannot be
        // created.
        var notAFolder = folder.File("occupied");
        File.WriteAllText(notAFolder, "a file where the data folder should be");
        var store = new FilePreferenceStore(notAFolder, new Log(_capture));

        Assert.False(store.SetString("savedata", "x"));
        // A failed direct write takes the value back out of memory. A failed background write
        // keeps it, as a later test shows.
        Assert.False(store.HasKey("savedata"));
        Assert.Contains(_capture.Entries,
            e => e.Level == LogLevel.Error && e.Text.Contains("could not be written", StringComparison.Ordinal));
    }

    [Fact]
    public void A_text_kept_aside_lands_beside_the_file_under_a_dated_name()
    {
        using var folder = new TempFolder();
        var store = Open(folder);

        var first = store.KeepAside("savedata", "{roto ñ");
        // Another text under the same key needs a name of its own, even when both are kept within
        // the same moment.
        var second = store.KeepAside("savedata", "otro");

        Assert.NotNull(first);
        Assert.NotEqual(first, second);
        Assert.Equal(folder.Path, Path.GetDirectoryName(first));
        Assert.StartsWith("savedata.unreadable-", Path.GetFileName(first), StringComparison.Ordinal);
        Assert.Equal("{roto ñ", File.ReadAllText(first!, Encoding.UTF8));
    }

    [Fact]
    public async Task Background_writes_end_in_the_order_asked_and_the_last_is_what_a_reopened_store_reads()
    {
        using var folder = new TempFolder();
        var store = Open(folder);
        // The writes are started without waiting for any of them. Memory takes each value at once,
        // so the next line reads "turno 40" whether or not the disk has caught up.
        var writes =
            Enumerable.Range(1, 40).Select(i => store.SetStringInBackground("savedata", $"turno {i}")).ToArray();

        Assert.Equal("turno 40", store.GetString("savedata"));
        await Task.WhenAll(writes);
        // WhenAll has finished, so reading Result does not block here.
        Assert.All(writes, w => Assert.True(w.Result.Written));
        var reopened = Open(folder);
        Assert.Equal("turno 40", reopened.GetString("savedata"));
        // The backup holds the value just before the last, which shows that write 39 reached the
        // disk as a file of its own ahead of write 40.
        Assert.Equal("turno 39", reopened.GetPreviousString("savedata"));
        Assert.Equal(["preferences.json", "preferences.json.bak"], folder.Entries());
    }

    [Fact]
    public async Task A_failed_background_write_keeps_the_value_for_the_next_write_and_the_disk_keeps_the_previous_file()
    {
        using var folder = new TempFolder();
        var store = Open(folder);
        store.SetString("savedata", "viejo");
        // A folder under the temporary name keeps the new file from being created, so the write
        // fails before the current file is touched.
        Directory.CreateDirectory(folder.File("preferences.json.tmp"));

        var failed = await store.SetStringInBackground("savedata", "nuevo");

        Assert.False(failed.Written);
        Assert.NotEmpty(failed.Error);
        // Memory and disk differ from here on: this store answers "nuevo", a reopened one still
        // "viejo".
        Assert.Equal("nuevo", store.GetString("savedata"));
        Assert.Equal("viejo", Open(folder).GetString("savedata"));
        Directory.Delete(folder.File("preferences.json.tmp"));
        // A write carries the whole store and not just its own key, so saving "llave" also brings
        // the "nuevo" that failed before.
        Assert.True((await store.SetStringInBackground("llave", "k")).Written);
        Assert.Equal("nuevo", Open(folder).GetString("savedata"));
    }

    [Fact]
    public async Task A_store_above_a_megabyte_is_written_with_a_warning()
    {
        using var folder = new TempFolder();
        var store = Open(folder);

        // 600 * 1024 is 614,400 characters of one byte each, below a megabyte of 1,048,576. The
        // second value brings the total to 1,228,800 and over the limit.
        Assert.True(store.SetString("savedata", new string('x', 600 * 1024)));
        Assert.Empty(Warnings);
        Assert.True(store.SetString("otro", new string('y', 600 * 1024)));

        Assert.Contains(Warnings, w => w.Contains("bytes", StringComparison.Ordinal));
        // The size counted is that of the whole store, so even a one-letter value is reported as
        // large.
        Assert.True((await store.SetStringInBackground("tercero", "z")).IsLarge);
    }

    [Fact]
    public void The_backup_is_read_without_being_changed_and_an_unreadable_one_gives_nothing()
    {
        using var folder = new TempFolder();
        var store = Open(folder);
        Assert.Equal("", store.GetPreviousString("savedata"));
        store.SetString("savedata", "uno");
        store.SetString("savedata", "dos");
        Assert.Equal("uno", store.GetPreviousString("savedata"));

        File.WriteAllText(store.BackupPath, "{roto");
        // Reading the previous value does not move a broken backup aside, unlike opening a store;
        // the next line checks that the file is untouched.
        Assert.Equal("", store.GetPreviousString("savedata"));
        Assert.Equal("{roto", File.ReadAllText(store.BackupPath));
    }

    [Fact]
    public async Task A_value_restored_from_the_backup_keeps_that_backup_through_every_write_until_the_file_is_replaced()
    {
        using var folder = new TempFolder();
        var store = Open(folder);
        store.SetString("savedata", "bueno");
        // The file itself stays valid JSON; the damage is in the stored value, so opening finds
        // nothing wrong and the caller has to ask for the restore.
        store.SetString("savedata", "{roto");
        var backup = File.ReadAllBytes(store.BackupPath);
        var reopened = Open(folder);
        // The replacing write cannot reach the disk, so the damaged file stays current for a while.
        Directory.CreateDirectory(folder.File("preferences.json.tmp"));

        Assert.True(reopened.RestorePrevious("savedata"));
        Assert.Equal("bueno", reopened.GetString("savedata"));
        // The write fails, and it must not have turned the current file into the backup on the
        // way: that would replace the last good copy with the damaged text.
        Assert.False(reopened.SetString("logros", "[1]"));
        Assert.Equal(backup, File.ReadAllBytes(store.BackupPath));
        Directory.Delete(folder.File("preferences.json.tmp"));
        Assert.True((await reopened.SetStringInBackground("logros", "[2]")).Written);

        // Even the write that succeeds replaces the damaged file without rotating it, so the good
        // backup outlives it.
        Assert.Equal(backup, File.ReadAllBytes(store.BackupPath));
        var third = Open(folder);
        Assert.Equal(("bueno", "[2]"), (third.GetString("savedata"), third.GetString("logros")));
        // Once the file holds the good text again, writes rotate as usual.
        Assert.True(third.SetString("ajustes", "{}"));
        // Normal rotation is back: the backup is now the file from before this write, with both
        // "bueno" and "[2]".
        Assert.Equal("bueno", third.GetPreviousString("savedata"));
        Assert.Equal("[2]", third.GetPreviousString("logros"));
        // A key that the backup does not hold cannot be restored.
        Assert.False(third.RestorePrevious("nunca"));
    }

    [Fact]
    public void An_unreadable_file_that_could_not_be_moved_aside_is_moved_before_any_write_replaces_it()
    {
        using var folder = new TempFolder();
        var disk = folder.File("disco");
        using var small = new SmallDisk(disk, "1m");
        // Without the rights to mount, the test fails with this message and is not skipped.
        Assert.True(small.Mounted, "this test needs a tmpfs: run it as root");
        File.WriteAllText(Path.Combine(disk, FilePreferenceStore.FileName), "{\"savedata\":");
        // The store can still read the broken file but cannot rename it, which is why KeptAs is
        // null after opening.
        Assert.True(small.MakeReadOnly());

        var store = new FilePreferenceStore(disk, new Log(_capture));
        Assert.Null(store.Opening.Current!.KeptAs);
        Assert.False(store.SetString("savedata", "nuevo"));
        Assert.True(small.MakeWritable());
        // The same store remembers that the broken file is still in place and moves it aside
        // before this write, which would otherwise replace it.
        Assert.True(store.SetString("savedata", "nuevo"));

        var aside = Assert.Single(Directory.GetFiles(disk, "preferences.json.unreadable-*"));
        Assert.Equal("{\"savedata\":", File.ReadAllText(aside));
        Assert.Equal("nuevo", new FilePreferenceStore(disk, new Log(_capture)).GetString("savedata"));
    }

    [Fact]
    public void The_same_unreadable_text_met_twice_is_kept_once()
    {
        using var folder = new TempFolder();
        var store = Open(folder);

        var first = store.KeepAside("savedata", "{roto");
        // The same key and text give back the earlier path, so meeting the damage again does not
        // pile up copies.
        Assert.Equal(first, store.KeepAside("savedata", "{roto"));
        Assert.NotEqual(first, store.KeepAside("savedata", "{otro"));
    }
}
