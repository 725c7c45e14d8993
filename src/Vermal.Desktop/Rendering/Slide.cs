using System.Numerics;

namespace Vermal.Desktop;

/// <summary>
/// How the still picture lies under a view: slid by whole pixels (right and up), and the camera's place that sees it
/// so.
/// </summary>
internal readonly record struct Slide(int X, int Y, Vector3 Position);
