using System.Numerics;

namespace Vermal.Desktop;

/// <summary>
/// How the still picture lies under a view: how far the window's centre sits from the picture's (picture pixels, right
/// and up), how many picture pixels one window pixel spans, and the camera's place that sees it so. Unscaled, the
/// offset is whole pixels.
/// </summary>
internal readonly record struct Slide(float X, float Y, float Scale, Vector3 Position)
{
    public bool Scaled => Scale != 1f;
}
