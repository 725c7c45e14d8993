using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Vermal.Engine.Scenes;

using JBody = Jitter2.Dynamics.RigidBody;

namespace Vermal.Engine.Physics;

/// <summary>
/// A body moved by the physics simulation. Its shape is the box colliders on the same object; its pose is written to
/// the transform after every step, and moving the transform from code teleports it.
/// </summary>
public sealed class RigidBody : Behaviour
{
    private readonly List<BoxCollider> _colliders = new(1);
    private JBody? _body;
    private float _mass = 1f;
    private float _friction = 0.2f;
    private float _restitution;
    private float _linearDamping = 0.002f;
    private float _angularDamping = 0.005f;
    private float _sleepLinearSpeed = 0.316f;
    private float _sleepAngularSpeed = 0.316f;
    private float _sleepTime = 1f;
    private Vector3 _pendingForce;
    private bool _wakePending;
    private Vector3 _syncedPosition;
    private Quaternion _syncedRotation;

    public float Mass
    {
        get => _mass;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            _mass = value;
            if (_body is { Shapes.Count: > 0 }) _body.SetMassInertia(value);
        }
    }

    /// <summary>Friction of its contacts; a contact takes the larger of both bodies' values.</summary>
    public float Friction
    {
        get => _friction;
        set
        {
            _friction = value;
            if (_body is not null) _body.Friction = value;
        }
    }

    public float Restitution
    {
        get => _restitution;
        set
        {
            _restitution = value;
            if (_body is not null) _body.Restitution = value;
        }
    }

    /// <summary>Fraction of the linear velocity lost per physics step.</summary>
    public float LinearDamping
    {
        get => _linearDamping;
        set
        {
            _linearDamping = value;
            ApplyDamping();
        }
    }

    /// <summary>Fraction of the angular velocity lost per physics step.</summary>
    public float AngularDamping
    {
        get => _angularDamping;
        set
        {
            _angularDamping = value;
            ApplyDamping();
        }
    }

    /// <summary>
    /// Below this speed (m/s), and <see cref="SleepAngularSpeed"/>, for <see cref="SleepTime"/>, the body falls asleep.
    /// </summary>
    public float SleepLinearSpeed
    {
        get => _sleepLinearSpeed;
        set
        {
            _sleepLinearSpeed = value;
            ApplySleepRule();
        }
    }

    public float SleepAngularSpeed
    {
        get => _sleepAngularSpeed;
        set
        {
            _sleepAngularSpeed = value;
            ApplySleepRule();
        }
    }

    /// <summary>Seconds the body must stay slow before it falls asleep.</summary>
    public float SleepTime
    {
        get => _sleepTime;
        set
        {
            _sleepTime = value;
            ApplySleepRule();
        }
    }

    /// <summary>World-space velocity in m/s; zero while the body is not simulated.</summary>
    public Vector3 Velocity
    {
        get => _body?.Velocity ?? Vector3.Zero;
        set
        {
            if (_body is null) return;
            _body.Velocity = value;
            WakeUp();
        }
    }

    /// <summary>World-space angular velocity in rad/s; zero while the body is not simulated.</summary>
    public Vector3 AngularVelocity
    {
        get => _body?.AngularVelocity ?? Vector3.Zero;
        set
        {
            if (_body is null) return;
            _body.AngularVelocity = value;
            WakeUp();
        }
    }

    public Vector3 Position
    {
        get => _body?.Position ?? Transform.Position;
        set
        {
            Transform.Position = value;
            if (_body is null) return;
            _body.Position = value;
            _syncedPosition = Transform.Position;
            WakeUp();
        }
    }

    public Quaternion Rotation
    {
        get => _body?.Orientation ?? Transform.Rotation;
        set
        {
            Transform.Rotation = value;
            if (_body is null) return;
            _body.Orientation = Transform.Rotation;
            _syncedRotation = Transform.Rotation;
            WakeUp();
        }
    }

    /// <summary>True while the simulation holds the body at rest (and when it is not simulated at all).</summary>
    public bool IsSleeping() => _body is null || (!_body.IsActive && !_wakePending);

    public void WakeUp()
    {
        if (_body is null) return;
        _body.SetActivationState(true);
        // The engine reports the body awake only after its next step.
        _wakePending = true;
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (_body is null) return;
        switch (mode)
        {
            case ForceMode.Force:
                _pendingForce += force;
                break;
            case ForceMode.Impulse:
                JVector impulse = force;
                _body.ApplyImpulse(impulse);
                break;
            case ForceMode.VelocityChange:
                _body.Velocity += (JVector)force;
                break;
        }
        WakeUp();
    }

    /// <summary>An impulse at a world point: it changes both the velocity and the spin at once.</summary>
    public void AddImpulseAtPosition(Vector3 impulse, Vector3 position)
    {
        if (_body is null) return;
        JVector j = impulse;
        JVector at = position;
        _body.ApplyImpulse(j, at);
        WakeUp();
    }

    protected override void OnEnable()
    {
        var physics = GameObject.World.Physics;
        _body = physics.CreateBody(this);
        _body.Friction = _friction;
        _body.Restitution = _restitution;
        ApplyDamping();
        ApplySleepRule();
        RebuildShapes();
        _body.Position = Transform.Position;
        _body.Orientation = Transform.Rotation;
        _syncedPosition = Transform.Position;
        _syncedRotation = Transform.Rotation;
        _pendingForce = Vector3.Zero;
        physics.Register(this);
    }

    protected override void OnDisable()
    {
        if (_body is null) return;
        var physics = GameObject.World.Physics;
        physics.Unregister(this);
        physics.RemoveBody(_body);
        _body = null;
    }

    /// <summary>Takes the enabled box colliders of its object as its shape, scaled by the transform.</summary>
    internal void RebuildShapes()
    {
        if (_body is null) return;
        _body.ClearShapes();
        _colliders.Clear();
        GameObject.GetComponents(_colliders);
        var scale = Transform.LossyScale;
        foreach (var collider in _colliders)
        {
            if (!collider.Enabled) continue;
            collider.ReleaseStaticBody();
            _body.AddShape(new BoxShape(collider.Size * scale));
        }
        _colliders.Clear();
        if (_body.Shapes.Count > 0) _body.SetMassInertia(_mass);
    }

    internal void BeforeStep()
    {
        if (_body is null) return;
        var position = Transform.Position;
        var rotation = Transform.Rotation;
        if (position != _syncedPosition || rotation != _syncedRotation)
        {
            _body.Position = position;
            _body.Orientation = rotation;
            _body.SetActivationState(true);
        }
        if (_pendingForce != Vector3.Zero)
        {
            // A force acting over the whole step: Δv = F·dt/m.
            _body.Velocity += (JVector)(_pendingForce * (PhysicsWorld.FixedStep / _body.Mass));
            _pendingForce = Vector3.Zero;
        }
    }

    internal void AfterStep()
    {
        if (_body is null) return;
        Transform.Position = _body.Position;
        Transform.Rotation = _body.Orientation;
        // Read back, so that rounding in the transform is not taken for a move by code.
        _syncedPosition = Transform.Position;
        _syncedRotation = Transform.Rotation;
        _wakePending = false;
    }

    private void ApplyDamping()
    {
        if (_body is not null) _body.Damping = (_linearDamping, _angularDamping);
    }

    private void ApplySleepRule()
    {
        if (_body is null) return;
        // The engine takes the angular threshold first.
        _body.DeactivationThreshold = (_sleepAngularSpeed, _sleepLinearSpeed);
        _body.DeactivationTime = TimeSpan.FromSeconds(_sleepTime);
    }
}
