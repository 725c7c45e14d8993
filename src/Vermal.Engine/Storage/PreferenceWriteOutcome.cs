namespace Vermal.Engine.Storage;

/// <summary>
/// How one write of the preference store ended: made durable or not, and how large the store has grown.
/// </summary>
/// <param name="Written">True once the file holding the value is on disk.</param>
/// <param name="Bytes">The size of the whole store as written.</param>
/// <param name="Error">Why the write failed; empty when it did not.</param>
public readonly record struct PreferenceWriteOutcome(bool Written, long Bytes, string Error)
{
    /// <summary>A store above this has collected something it should not hold, and every save costs for it.</summary>
    public const long LargeStoreBytes = 1024 * 1024;

    public bool IsLarge => Bytes > LargeStoreBytes;

    public static PreferenceWriteOutcome Done(long bytes) => new(true, bytes, string.Empty);
}
