namespace Vermal.Desktop.Rendering;

/// <summary>
/// What the picture under a frame's changing things shows: which picture of the board, which of the still widgets, at
/// what window size. The same key, the same pixels.
/// </summary>
internal readonly record struct UnderKey(BoardPicture Board, (int Picture, int Holds) Widgets, int Width, int Height);
