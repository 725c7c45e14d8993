namespace Vermal.Desktop.Platform;

/// <summary>What a window's title bar and borders take round the part the game draws on, in pixels per side.</summary>
internal readonly record struct FrameExtents(int Left, int Top, int Right, int Bottom)
{
    public int Horizontal => Left + Right;

    public int Vertical => Top + Bottom;
}
