namespace Vermal.Engine.Storage;

/// <summary>A persistent map of text keys to text values that survives closing the application.</summary>
public interface IPreferenceStore
{
    /// <summary>What opening the store found: files it could not read and where they were put.</summary>
    PreferenceStoreOpening Opening { get; }

    bool HasKey(string key);

    /// <summary>The stored text, or an empty text when nothing is stored under the key.</summary>
    string GetString(string key);

    /// <summary>
    /// The text the backup holds under the key (the store as it was before its latest write), or an empty text. A
    /// value that cannot be read can often be found there in the shape it had before.
    /// </summary>
    string GetPreviousString(string key);

    /// <summary>
    /// Takes the backup's text for the key as the current one, because the current file holds a text the caller could
    /// not use; until a write has replaced that file, writes leave the backup as it is. Nothing is written here. False
    /// when the backup holds no text under the key.
    /// </summary>
    bool RestorePrevious(string key);

    /// <summary>
    /// Stores the text; false when it could not be made durable, in which case the previous value stays.
    /// </summary>
    bool SetString(string key, string value);

    /// <summary>
    /// Stores the text at once for every reader and writes it to disk without holding up the caller; writes end in the
    /// order they were asked for. When the write fails the value stays in memory, so a later write still carries it.
    /// </summary>
    Task<PreferenceWriteOutcome> SetStringInBackground(string key, string value);

    /// <summary>Removes the key; false when the removal could not be made durable.</summary>
    bool DeleteKey(string key);

    /// <summary>
    /// Keeps a copy of a stored text that the game could not use, under a dated name beside the store, so that
    /// replacing it later loses nothing. Returns where the copy went, or null when it could not be kept.
    /// </summary>
    string? KeepAside(string key, string value);
}
