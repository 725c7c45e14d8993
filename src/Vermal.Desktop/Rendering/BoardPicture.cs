namespace Vermal.Desktop;

/// <summary>Which picture of the still board a frame shows (counted as they are drawn), slid by whole pixels.</summary>
internal readonly record struct BoardPicture(int Number, int SlideX, int SlideY);
