/*
 * Keeps all preferences in memory and rewrites the whole JSON file on each change. The constructor
 * fills the dictionary from the main file, then the backup, or starts empty. Reads touch only the
 * dictionary; SetString and DeleteKey change it first, call Persist, and undo the change if that
 * fails, so memory keeps to what was last written. I/O and access errors while reading or writing
 * files are logged and reported through return values.
 */
using System.Text.Json;

namespace Vermal.Engine;

/// <summary>
/// The preference store as one JSON file in the user's data folder. Every change is written to a temporary file,
/// flushed and renamed over the file, with the previous file kept as a backup, so a crash leaves the old or the new
/// file and never a torn one. A file that cannot be read is moved aside under a dated name, never deleted.
/// </summary>
public sealed class FilePreferenceStore : IPreferenceStore
{
    public const string FileName = "preferences.json";

    private readonly Dictionary<string, string> _values;
    private readonly ILog _log;

    public FilePreferenceStore(string folderPath, ILog log)
    {
        FolderPath = Path.GetFullPath(folderPath);
        FilePath = Path.Combine(FolderPath, FileName);
        _log = log;
        // Comes last because Load uses both the paths and the log.
        _values = Load();
    }

    /// <summary>The store in the user's data folder (<see cref="UserDataFolder"/>).</summary>
    public static FilePreferenceStore OpenDefault(ILog log) => new(UserDataFolder.Resolve(), log);

    public string FolderPath { get; }

    public string FilePath { get; }

    public string BackupPath => FilePath + ".bak";

    private string TemporaryPath => FilePath + ".tmp";

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>
    /// A missing key reads as an empty string; HasKey tells it apart from a stored empty value.
    /// </summary>
    public string GetString(string key) => _values.GetValueOrDefault(key, string.Empty);

    public bool SetString(string key, string value)
    {
        var existed = _values.TryGetValue(key, out var previous);
        _values[key] = value;
        if (Persist()) return true;
        // Puts back the old value, or removes a key that was new, so a false result means the
        // store still holds what it did before the call.
        if (existed) _values[key] = previous!;
        else _values.Remove(key);
        return false;
    }

    public bool DeleteKey(string key)
    {
        // Deleting an absent key succeeds without writing the file.
        if (!_values.Remove(key, out var previous)) return true;
        if (Persist()) return true;
        _values[key] = previous;
        return false;
    }

    /// <summary>
    /// Writes the value to a text file of its own and returns its path, or null if that failed. The
    /// stored preferences are not changed.
    /// </summary>
    public string? KeepAside(string key, string value)
    {
        try
        {
            Directory.CreateDirectory(FolderPath);
            var stem = Path.Combine(FolderPath, SafeFileStem(key) + ".unreadable");
            var path = DatedName.Unused(stem, static p => File.Exists(p) || Directory.Exists(p), ".txt");
            // CreateNew refuses to overwrite: if the name is taken after the check above, this
            // fails with an IOException and is logged.
            using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            stream.Write(System.Text.Encoding.UTF8.GetBytes(value));
            stream.Flush(flushToDisk: true);
            return path;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Could not keep a copy of the preference '{key}' beside '{FilePath}': {exception.Message}");
            return null;
        }
    }

    private Dictionary<string, string> Load()
    {
        // A main file that exists but can't be read has been moved aside by the time the backup is
        // tried. Values from the backup are not written back until the next change.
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
        // A directory at this path counts as present, so it goes on to fail as unreadable and is
        // moved out of the way of later writes.
        if (!File.Exists(path) && !Directory.Exists(path)) return false;
        string reason;
        try
        {
            var read = JsonSerializer.Deserialize(File.ReadAllBytes(path), PreferenceFileJsonContext.Default.DictionaryStringString);
            if (read is not null)
            {
                // Copies into a dictionary with ordinal keys and drops entries whose JSON value is
                // null, so stored values are never null.
                foreach (var (key, value) in read)
                    if (value is not null) values[key] = value;
                return true;
            }
            // Reached when the file holds just the JSON literal null, which deserializes without
            // an exception.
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
        // Stays in the same folder, under the old name plus ".unreadable" and a date, with a
        // counter if that is taken.
        var aside = DatedName.Unused(path + ".unreadable", static p => File.Exists(p) || Directory.Exists(p));
        try
        {
            if (Directory.Exists(path)) Directory.Move(path, aside);
            else File.Move(path, aside);
            _log.Warning($"Preference file '{path}' could not be read ({reason}); kept as '{aside}' and not used.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A failed move is only logged, so a preference file that can't be moved does not stop
            // the store from opening.
            _log.Warning($"Preference file '{path}' could not be read ({reason}) nor moved aside ({exception.Message}); left in place and not used.");
        }
    }

    private bool Persist()
    {
        try
        {
            Directory.CreateDirectory(FolderPath);
            var bytes = JsonSerializer.SerializeToUtf8Bytes(_values, PreferenceFileJsonContext.Default.DictionaryStringString);
            // The block closes the stream before the renames, since an open unshared file can't be
            // moved on Windows. The flush puts the bytes on disk before the file takes the real
            // name.
            using (var stream = new FileStream(TemporaryPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            // Between the two moves only the backup and the temporary file exist; a crash there is
            // covered by Load reading the backup. If the main file is missing, the existing backup
            // is left untouched.
            if (File.Exists(FilePath)) File.Move(FilePath, BackupPath, overwrite: true);
            File.Move(TemporaryPath, FilePath, overwrite: true);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Preferences could not be written to '{FilePath}': {exception.Message}");
            return false;
        }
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
