namespace Vermal.Desktop.CommandLine;

/// <summary>What the command line asked of the window.</summary>
/// <param name="Frames">Frames to run before closing; none runs until the player quits.</param>
/// <param name="ScreenshotPath">A PNG written from the last frame before closing.</param>
/// <param name="RegistryUrl">The registry server (scheme, host and port) for this run.</param>
/// <param name="RegistryTimeLimit">Seconds one registry request may take; the game's default when unset.</param>
/// <param name="FrameLogPath">A CSV file that gets one line per frame: its time, its allocations and what
/// moved.</param>
/// <param name="ContentFolder">A content folder played instead of the shipped one, as one being edited.</param>
internal sealed record HostOptions(
    int? Frames, string? ScreenshotPath, string? RegistryUrl, double? RegistryTimeLimit = null,
    string? FrameLogPath = null, string? ContentFolder = null);
