using System.Numerics;

namespace Vermal.Engine.Cameras;

/// <summary>
/// The part of a virtual camera that keeps it at an offset from the object it follows, in world axes.
/// </summary>
public sealed class Transposer
{
    public Vector3 FollowOffset { get; set; } = new(0f, 0f, -10f);
}
