namespace Vermal.Desktop.Rendering;

/// <summary>
/// Which picture of the still board a frame shows (counted as they are drawn), and how it lies under the window.
/// </summary>
internal readonly record struct BoardPicture(int Number, Slide Slide);
