using System.Numerics;
using Jitter2;
using Jitter2.Dynamics;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;

using JBody = Jitter2.Dynamics.RigidBody;
using JWorld = Jitter2.World;

namespace Vermal.Engine.Physics;

/// <summary>
/// The rigid-body simulation of one world, stepped at a fixed 1/60 s as game time advances. The engine world behind it
/// is made when the first body appears, so worlds without physics pay nothing.
/// </summary>
public sealed class PhysicsWorld : IDisposable
{
    public const float FixedStep = 1f / 60f;

    // Frames of exactly FixedStep must give one step each despite float rounding.
    private const double StepTolerance = 1e-6;

    private readonly World _owner;
    private readonly List<RigidBody> _bodies = new(4);
    private readonly List<BoxCollider> _statics = new(16);
    private readonly List<ContactBegin> _contacts = new(16);
    private readonly List<IContactListener> _listeners = new(4);
    private JWorld? _simulation;
    private Vector3 _gravity = new(0f, -9.81f, 0f);
    private double _accumulator;
    private float _pace = 1f;
    private bool _disposed;

    internal PhysicsWorld(World owner) => _owner = owner;

    /// <summary>
    /// Fixed steps run per step of game time, from 1 to 8: a faster pace runs the same steps sooner, so a body comes to
    /// the same rest it would have reached at the usual pace.
    /// </summary>
    public float Pace
    {
        get => _pace;
        set => _pace = float.IsFinite(value) ? Math.Clamp(value, 1f, 8f) : 1f;
    }

    public Vector3 Gravity
    {
        get => _gravity;
        set
        {
            _gravity = value;
            if (_simulation is not null) _simulation.Gravity = value;
        }
    }

    /// <summary>True once a body exists, from then on the world steps with game time.</summary>
    public bool IsSimulating => _simulation is not null;

    public long StepCount { get; private set; }

    private JWorld Simulation
    {
        get
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            // Contacts begun in the same step are solved in an order of the engine's own, not in the order of its pair
            // hashes, which are seeded anew in every process: without it a seed replays a different game next run.
            return _simulation ??= new JWorld { Gravity = _gravity, SolveMode = SolveMode.Deterministic };
        }
    }

    internal JBody CreateBody(Component owner)
    {
        var body = Simulation.CreateRigidBody();
        body.Tag = owner;
        body.BeginCollide += arbiter => QueueContact(owner, body, arbiter);
        return body;
    }

    internal void RemoveBody(JBody body)
    {
        if (_simulation is null || _disposed) return;
        _simulation.Remove(body);
    }

    internal void Register(RigidBody body) => _bodies.Add(body);

    internal void Unregister(RigidBody body) => _bodies.Remove(body);

    internal void Register(BoxCollider collider) => _statics.Add(collider);

    internal void Unregister(BoxCollider collider) => _statics.Remove(collider);

    /// <summary>Runs as many fixed steps as the game time of this frame holds.</summary>
    internal void Simulate(float deltaSeconds)
    {
        if (_simulation is null) return;
        _accumulator += deltaSeconds * _pace;
        while (_accumulator + StepTolerance >= FixedStep)
        {
            _accumulator -= FixedStep;
            Step(_simulation);
        }
    }

    private void Step(JWorld simulation)
    {
        for (var i = 0; i < _bodies.Count; i++) _bodies[i].BeforeStep();
        for (var i = 0; i < _statics.Count; i++) _statics[i].BeforeStep();
        // Single-threaded: the same throw gives the same roll on every machine.
        simulation.Step(FixedStep, false);
        StepCount++;
        for (var i = 0; i < _bodies.Count; i++) _bodies[i].AfterStep();
        DispatchContacts();
    }

    private void QueueContact(Component owner, JBody body, Arbiter arbiter)
    {
        var other = arbiter.Body1 == body ? arbiter.Body2 : arbiter.Body1;
        if (other.Tag is Component otherOwner) _contacts.Add(new ContactBegin(owner, otherOwner));
    }

    // Listeners run after the step, so they may move or remove bodies freely.
    private void DispatchContacts()
    {
        for (var i = 0; i < _contacts.Count; i++)
        {
            var contact = _contacts[i];
            if (!EngineObject.Exists(contact.Self) || !EngineObject.Exists(contact.Other)) continue;
            _listeners.Clear();
            contact.Self.GameObject.GetComponents(_listeners);
            for (var j = 0; j < _listeners.Count; j++) Notify(_listeners[j], contact.Other.GameObject);
        }
        _contacts.Clear();
        _listeners.Clear();
    }

    private void Notify(IContactListener listener, GameObject other)
    {
        if (listener is EngineObject { IsDestroyed: true }) return;
        try
        {
            listener.OnContactBegin(other);
        }
        catch (Exception exception)
        {
            _owner.Log.Error($"{listener.GetType().Name} failed on a contact with '{other.Name}': {exception}",
                listener as EngineObject);
        }
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _bodies.Clear();
        _statics.Clear();
        _contacts.Clear();
        _simulation?.Dispose();
        _simulation = null;
    }

    private readonly record struct ContactBegin(Component Self, Component Other);
}
