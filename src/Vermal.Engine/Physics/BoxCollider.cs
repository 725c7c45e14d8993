using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Vermal.Engine.Scenes;

using JBody = Jitter2.Dynamics.RigidBody;

namespace Vermal.Engine.Physics;

/// <summary>
/// A box of the given full size, centred on its object and scaled with it. With a <see cref="RigidBody"/> on the same
/// object it is that body's shape; without one it is static geometry (a floor, a wall).
/// </summary>
public sealed class BoxCollider : Behaviour
{
    private JBody? _static;
    private Vector3 _size = Vector3.One;
    private float _friction = 0.2f;
    private float _restitution;
    private Vector3 _syncedPosition;
    private Quaternion _syncedRotation;

    /// <summary>Full extents along the object's local axes, before its scale.</summary>
    public Vector3 Size
    {
        get => _size;
        set
        {
            _size = value;
            if (!IsActiveAndEnabled) return;
            if (_static is not null)
            {
                _static.ClearShapes();
                _static.AddShape(new BoxShape(_size * Transform.LossyScale));
            }
            else GetComponent<RigidBody>()?.RebuildShapes();
        }
    }

    /// <summary>Friction of the static box; a box that shapes a rigid body uses that body's value.</summary>
    public float Friction
    {
        get => _friction;
        set
        {
            _friction = value;
            if (_static is not null) _static.Friction = value;
        }
    }

    public float Restitution
    {
        get => _restitution;
        set
        {
            _restitution = value;
            if (_static is not null) _static.Restitution = value;
        }
    }

    protected override void OnEnable()
    {
        var rigidBody = GetComponent<RigidBody>();
        if (rigidBody is { Enabled: true }) rigidBody.RebuildShapes();
        else CreateStaticBody();
    }

    protected override void OnDisable()
    {
        if (_static is not null) ReleaseStaticBody();
        else GetComponent<RigidBody>()?.RebuildShapes();
    }

    internal void ReleaseStaticBody()
    {
        if (_static is null) return;
        var physics = GameObject.World.Physics;
        physics.Unregister(this);
        physics.RemoveBody(_static);
        _static = null;
    }

    internal void BeforeStep()
    {
        if (_static is null) return;
        var position = Transform.Position;
        var rotation = Transform.Rotation;
        if (position == _syncedPosition && rotation == _syncedRotation) return;
        PlaceStatic(position, rotation);
    }

    private void CreateStaticBody()
    {
        var physics = GameObject.World.Physics;
        _static = physics.CreateBody(this);
        _static.AddShape(new BoxShape(_size * Transform.LossyScale));
        _static.MotionType = MotionType.Static;
        _static.Friction = _friction;
        _static.Restitution = _restitution;
        PlaceStatic(Transform.Position, Transform.Rotation);
        physics.Register(this);
    }

    private void PlaceStatic(Vector3 position, Quaternion rotation)
    {
        _static!.Position = position;
        _static.Orientation = rotation;
        _syncedPosition = position;
        _syncedRotation = rotation;
    }
}
