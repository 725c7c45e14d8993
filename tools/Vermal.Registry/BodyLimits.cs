namespace Vermal.Registry;

/// <summary>
/// How long a request body may be (<c>bodyLimit</c>), and how much of a longer one is still read and thrown away
/// (<c>drainLimit</c>) so that a sender that writes its whole body before it reads gets to read the 413, instead of a
/// connection reset under its feet. A body declared past the drain limit is refused unread.
/// </summary>
public sealed record BodyLimits(int Accepted, long Drained)
{
    public const int DefaultAccepted = 64 * 1024;

    public const long DefaultDrained = 128L * 1024 * 1024;
}
