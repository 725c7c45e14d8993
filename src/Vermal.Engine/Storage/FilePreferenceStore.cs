using System.Text.Json;
using Vermal.Engine.Logging;

namespace Vermal.Engine.Storage;

/// <summary>
/// The preference store as one JSON file in the user's data folder. Every change is written to a temporary file,
/// flushed and renamed over the file, after the file's previous contents were made the backup the same way, so a
/// crash leaves the old or the new file, never a torn one and never none. A file that cannot be read is moved aside
/// under a dated name, never deleted. Writes run one after another on a background task, in the order asked for.
/// While the current file holds something the game could not use (<see cref="RestorePrevious"/>), writes leave the
/// backup as it is, so the last good file is never rotated away.
/// </summary>
public sealed class FilePreferenceStore : IPreferenceStore, IDisposable
{
    public const string FileName = "preferences.json";

    private readonly Dictionary<string, string> _values;
    private readonly ILog _log;
    private readonly object _queueGate = new();
    private Task _lastWrite = Task.CompletedTask;

    // What becomes the backup when the file is replaced: what the file holds now, or the backup itself while the file
    // is damaged. Touched only by the writer, or by the frame loop once no write is queued.
    private byte[]? _fileBytes;

    // An unreadable file that could not be moved aside on opening: no write replaces it before it is.
    private string? _unreadableInPlace;

    public FilePreferenceStore(string folderPath, ILog log)
    {
        FolderPath = Path.GetFullPath(folderPath);
        FilePath = Path.Combine(FolderPath, FileName);
        _log = log;
        _values = Load(out var opening);
        Opening = opening;
    }

    /// <summary>The store in the user's data folder (<see cref="UserDataFolder"/>).</summary>
    public static FilePreferenceStore OpenDefault(ILog log) => new(UserDataFolder.Resolve(), log);

    public string FolderPath { get; }

    public string FilePath { get; }

    public string BackupPath => FilePath + ".bak";

    private string TemporaryPath => FilePath + ".tmp";

    private string TemporaryBackupPath => BackupPath + ".tmp";

    public PreferenceStoreOpening Opening { get; }

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>
    /// A missing key reads as an empty string; HasKey tells it apart from a stored empty value.
    /// </summary>
    public string GetString(string key) => _values.GetValueOrDefault(key, string.Empty);

    public string GetPreviousString(string key) =>
        ReadBackup(out _)?.GetValueOrDefault(key) ?? string.Empty;

    public bool RestorePrevious(string key)
    {
        // No write may be rotating the backup while it is read and chosen to stay.
        WaitForWrites();
        if (ReadBackup(out var bytes)?.GetValueOrDefault(key) is not { } previous) return false;
        _values[key] = previous;
        _fileBytes = bytes;
        return true;
    }

    private Dictionary<string, string>? ReadBackup(out byte[] bytes)
    {
        bytes = [];
        try
        {
            if (!File.Exists(BackupPath)) return null;
            bytes = File.ReadAllBytes(BackupPath);
            return JsonSerializer.Deserialize(bytes, PreferenceFileJsonContext.Default.DictionaryStringString);
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            _log.Warning($"The backup '{BackupPath}' could not be read: {exception.Message}");
            return null;
        }
    }

    public bool SetString(string key, string value)
    {
        var existed = _values.TryGetValue(key, out var previous);
        _values[key] = value;
        if (Report(Enqueue().GetAwaiter().GetResult())) return true;
        if (existed) _values[key] = previous!;
        else _values.Remove(key);
        return false;
    }

    public Task<PreferenceWriteOutcome> SetStringInBackground(string key, string value)
    {
        _values[key] = value;
        return Enqueue();
    }

    public bool DeleteKey(string key)
    {
        if (!_values.Remove(key, out var previous)) return true;
        if (Report(Enqueue().GetAwaiter().GetResult())) return true;
        _values[key] = previous;
        return false;
    }

    public string? KeepAside(string key, string value)
    {
        try
        {
            Directory.CreateDirectory(FolderPath);
            var stem = Path.Combine(FolderPath, SafeFileStem(key) + ".unreadable");
            var bytes = System.Text.Encoding.UTF8.GetBytes(value);
            // The same text met again on a later start is kept once.
            if (CopyHolding(stem, bytes) is { } kept) return kept;
            var path = DatedName.Unused(stem, static p => File.Exists(p) || Directory.Exists(p), ".txt");
            using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
            return path;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Could not keep a copy of the preference '{key}' beside '{FilePath}': {exception.Message}");
            return null;
        }
    }

    private static string? CopyHolding(string stem, byte[] bytes)
    {
        var folder = Path.GetDirectoryName(stem)!;
        foreach (var path in Directory.EnumerateFiles(folder, Path.GetFileName(stem) + "-*.txt"))
        {
            var info = new FileInfo(path);
            if (info.Length == bytes.Length && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes)) return path;
        }
        return null;
    }

    /// <summary>Returns once every write asked for so far has ended.</summary>
    public void WaitForWrites()
    {
        Task pending;
        lock (_queueGate) pending = _lastWrite;
        pending.GetAwaiter().GetResult();
    }

    /// <summary>Closing the game loses none of the writes still running.</summary>
    public void Dispose() => WaitForWrites();

    /// <summary>Logs what the frame loop must hear of a write; true when it was written.</summary>
    private bool Report(PreferenceWriteOutcome outcome)
    {
        if (!outcome.Written) _log.Error($"Preferences could not be written to '{FilePath}': {outcome.Error}");
        else if (outcome.IsLarge)
            _log.Warning($"The preference file '{FilePath}' holds {outcome.Bytes} bytes; every save writes all of it.");
        return outcome.Written;
    }

    /// <summary>Queues a write of the store as it is now, behind the writes already queued.</summary>
    private Task<PreferenceWriteOutcome> Enqueue()
    {
        var snapshot = new Dictionary<string, string>(_values, StringComparer.Ordinal);
        lock (_queueGate)
        {
            var write = _lastWrite.ContinueWith(_ => Persist(snapshot), CancellationToken.None,
                TaskContinuationOptions.None, TaskScheduler.Default);
            _lastWrite = write;
            return write;
        }
    }

    private Dictionary<string, string> Load(out PreferenceStoreOpening opening)
    {
        if (TryRead(FilePath, out var values, out var current))
        {
            opening = PreferenceStoreOpening.Clean;
            return values;
        }
        var fromBackup = TryRead(BackupPath, out values, out var backup);
        if (fromBackup) _log.Warning($"Preferences read from the backup '{BackupPath}'.");
        opening = current is null && backup is null ? PreferenceStoreOpening.Clean
            : new PreferenceStoreOpening(current, backup, fromBackup);
        return values;
    }

    /// <summary>False when the file is missing or unreadable; an unreadable file is moved aside.</summary>
    private bool TryRead(string path, out Dictionary<string, string> values, out UnreadablePreferenceFile? unreadable)
    {
        values = new Dictionary<string, string>(StringComparer.Ordinal);
        unreadable = null;
        if (!File.Exists(path) && !Directory.Exists(path)) return false;
        string reason;
        try
        {
            var bytes = File.ReadAllBytes(path);
            var read = JsonSerializer.Deserialize(bytes, PreferenceFileJsonContext.Default.DictionaryStringString);
            if (read is not null)
            {
                foreach (var (key, value) in read)
                    if (value is not null) values[key] = value;
                _fileBytes = bytes;
                return true;
            }
            reason = "it holds no JSON object";
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            reason = exception.Message;
        }
        var keptAs = MoveAside(path, out var failure);
        if (keptAs is not null)
            _log.Warning($"Preference file '{path}' could not be read ({reason}); kept as '{keptAs}' and not used.");
        else
        {
            _log.Warning(
                $"Preference file '{path}' could not be read ({reason}) nor moved aside ({failure}); left in place and not used.");
            if (path == FilePath) _unreadableInPlace = path;
        }
        unreadable = new UnreadablePreferenceFile(path, reason, keptAs);
        return false;
    }

    /// <summary>Where the file went, or null (and why) when it could not be moved. It never logs.</summary>
    private static string? MoveAside(string path, out string failure)
    {
        failure = string.Empty;
        var aside = DatedName.Unused(path + ".unreadable", static p => File.Exists(p) || Directory.Exists(p));
        try
        {
            if (Directory.Exists(path)) Directory.Move(path, aside);
            else File.Move(path, aside);
            return aside;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            failure = exception.Message;
            return null;
        }
    }

    /// <summary>
    /// The backup is written as a copy of the file and renamed into place before the new file is renamed over the
    /// old one, so at every moment both names hold a whole file. Runs on the writer; it never logs.
    /// </summary>
    private PreferenceWriteOutcome Persist(Dictionary<string, string> snapshot)
    {
        var bytes =
            JsonSerializer.SerializeToUtf8Bytes(snapshot, PreferenceFileJsonContext.Default.DictionaryStringString);
        if (_unreadableInPlace is not null)
        {
            // The disk may have been mended since opening: the unreadable file goes aside now, or nothing is written.
            if (MoveAside(_unreadableInPlace, out var failure) is null)
                return new PreferenceWriteOutcome(false, bytes.LongLength,
                    $"the unreadable '{_unreadableInPlace}' could not be kept aside ({failure})");
            _unreadableInPlace = null;
        }
        try
        {
            Directory.CreateDirectory(FolderPath);
            WriteDurably(TemporaryPath, bytes);
            if (_fileBytes is not null)
            {
                WriteDurably(TemporaryBackupPath, _fileBytes);
                File.Move(TemporaryBackupPath, BackupPath, overwrite: true);
            }
            File.Move(TemporaryPath, FilePath, overwrite: true);
            _fileBytes = bytes;
            FolderFlush.Flush(FolderPath);
            return PreferenceWriteOutcome.Done(bytes.LongLength);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new PreferenceWriteOutcome(false, bytes.LongLength, exception.Message);
        }
    }

    private static void WriteDurably(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    private static string SafeFileStem(string key)
    {
        var invalid = Path.GetInvalidFileNameChars();
        var chars = key.ToCharArray();
        // Replaces characters the platform forbids in file names, and dots as well: "a.b/c"
        // becomes "a_b_c". Different keys can end up with the same stem; the dated name keeps
        // their files apart.
        for (var i = 0; i < chars.Length; i++)
            if (Array.IndexOf(invalid, chars[i]) >= 0 || chars[i] == '.') chars[i] = '_';
        return chars.Length == 0 ? "_" : new string(chars);
    }
}
