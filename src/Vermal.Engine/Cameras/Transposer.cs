using System.Numerics;

namespace Vermal.Engine.Cameras;

/// <summary>
/// The part of a virtual camera that keeps it at an offset from the object it follows, in world axes. With a dead
/// zone the object moves freely inside a box round the point the camera aims at, and the camera moves only to keep it
/// inside: a bouncing die does not shake the whole view.
/// </summary>
public sealed class Transposer
{
    private Vector3 _aim;
    private bool _aiming;

    public Vector3 FollowOffset { get; set; } = new(0f, 0f, -10f);

    /// <summary>Half the size of the dead zone's box along each world axis; zero keeps the camera on the object.</summary>
    public Vector3 DeadZone { get; set; }

    /// <summary>Where the camera goes this frame for an object at this point.</summary>
    public Vector3 Place(Vector3 followed)
    {
        _aim = _aiming ? followed - Vector3.Clamp(followed - _aim, -DeadZone, DeadZone) : followed;
        _aiming = true;
        return _aim + FollowOffset;
    }

    /// <summary>Forgets where it aimed, so the camera starts on the object when it is shown again.</summary>
    public void Restart() => _aiming = false;
}
