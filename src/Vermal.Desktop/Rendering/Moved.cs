namespace Vermal.Desktop.Rendering;

/// <summary>What changed on screen in one frame, as the frame log and the overlay name it.</summary>
[Flags]
internal enum Moved
{
    None = 0,
    Die = 1,
    Pawn = 2,
    Camera = 4,
    Panel = 8,
    /// <summary>Any other shape of the scene.</summary>
    Scene = 16,
}
