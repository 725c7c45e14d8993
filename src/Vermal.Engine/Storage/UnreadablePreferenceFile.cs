namespace Vermal.Engine.Storage;

/// <summary>A preference file found unreadable when the store was opened, and where it was put.</summary>
/// <param name="Path">Where the file was found.</param>
/// <param name="Reason">Why it could not be read.</param>
/// <param name="KeptAs">Where it was moved aside; null when it could not be moved and was left in place.</param>
public sealed record UnreadablePreferenceFile(string Path, string Reason, string? KeptAs);
