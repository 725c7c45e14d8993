namespace Vermal.Engine.Storage;

/// <summary>
/// What opening a store found, so the game can tell the player before anything replaces it: the current file or the
/// backup when either could not be read, and whether the values came from the backup.
/// </summary>
public sealed record PreferenceStoreOpening(
    UnreadablePreferenceFile? Current,
    UnreadablePreferenceFile? Backup,
    bool ReadFromBackup)
{
    public static PreferenceStoreOpening Clean { get; } = new(null, null, false);
}
