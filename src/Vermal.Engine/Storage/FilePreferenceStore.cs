using System.Text.Json;
using Vermal.Engine.Logging;

namespace Vermal.Engine.Storage;

/// <summary>
/// The preference store as one JSON file in the user's data folder. Every change is written to a temporary file,
/// flushed and renamed over the file, after the file's previous contents were made the backup the same way, so a
/// crash leaves the old or the new file, never a torn one and never none. A file that cannot be read is moved aside
/// under a dated name, never deleted. Writes run one after another on a background task, in the order asked for.
/// </summary>
public sealed class FilePreferenceStore : IPreferenceStore, IDisposable
{
    public const string FileName = "preferences.json";

    private readonly Dictionary<string, string> _values;
    private readonly ILog _log;
    private readonly object _queueGate = new();
    private Task _lastWrite = Task.CompletedTask;

    // What the file holds now, written again as the backup before the file is replaced. Touched only by the writer.
    private byte[]? _fileBytes;

    public FilePreferenceStore(string folderPath, ILog log)
    {
        FolderPath = Path.GetFullPath(folderPath);
        FilePath = Path.Combine(FolderPath, FileName);
        _log = log;
        _values = Load();
    }

    /// <summary>The store in the user's data folder (<see cref="UserDataFolder"/>).</summary>
    public static FilePreferenceStore OpenDefault(ILog log) => new(UserDataFolder.Resolve(), log);

    public string FolderPath { get; }

    public string FilePath { get; }

    public string BackupPath => FilePath + ".bak";

    private string TemporaryPath => FilePath + ".tmp";

    private string TemporaryBackupPath => BackupPath + ".tmp";

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key) => _values.GetValueOrDefault(key, string.Empty);

    public string GetPreviousString(string key)
    {
        try
        {
            if (!File.Exists(BackupPath)) return string.Empty;
            var backup =
                JsonSerializer.Deserialize(File.ReadAllBytes(BackupPath),
                PreferenceFileJsonContext.Default.DictionaryStringString);
            return backup?.GetValueOrDefault(key) ?? string.Empty;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            _log.Warning($"The backup '{BackupPath}' could not be read: {exception.Message}");
            return string.Empty;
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

    private Dictionary<string, string> Load()
    {
        if (TryRead(FilePath, out var values)) return values;
        if (TryRead(BackupPath, out values))
        {
            _log.Warning($"Preferences read from the backup '{BackupPath}'.");
            return values;
        }
        return new Dictionary<string, string>(StringComparer.Ordinal);
    }

    /// <summary>False when the file is missing or unreadable; an unreadable file is moved aside.</summary>
    private bool TryRead(string path, out Dictionary<string, string> values)
    {
        values = new Dictionary<string, string>(StringComparer.Ordinal);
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
        MoveAside(path, reason);
        return false;
    }

    private void MoveAside(string path, string reason)
    {
        var aside = DatedName.Unused(path + ".unreadable", static p => File.Exists(p) || Directory.Exists(p));
        try
        {
            if (Directory.Exists(path)) Directory.Move(path, aside);
            else File.Move(path, aside);
            _log.Warning($"Preference file '{path}' could not be read ({reason}); kept as '{aside}' and not used.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _log.Warning(
                $"Preference file '{path}' could not be read ({reason}) nor moved aside ({exception.Message}); left in place and not used.");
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
        for (var i = 0; i < chars.Length; i++)
            if (Array.IndexOf(invalid, chars[i]) >= 0 || chars[i] == '.') chars[i] = '_';
        return chars.Length == 0 ? "_" : new string(chars);
    }
}
