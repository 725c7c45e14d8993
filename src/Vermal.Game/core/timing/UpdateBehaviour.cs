using Vermal.Engine;
using Vermal.Engine.Events;
using Vermal.Engine.Scenes;

namespace Vermal.Core.Timing;

/// <summary>Raises a bound event at most once a frame, every so many seconds of game time.</summary>
[KeptUnused("glue for wiring in content; the scenes time their own beats in code")]
public class UpdateBehaviour : Behaviour
{
    internal float _fireEachSeconds = 1f;
    internal BoundEvent _onUpdate = new();
    internal float _nextSeconds;

    protected override void Update()
    {
        if (!TimeToFire()) return;
        UpdateNextSeconds();
        _onUpdate.Invoke();
    }

    public bool TimeToFire() => World.Current.Time.Time > _nextSeconds;

    public void UpdateNextSeconds() => _nextSeconds = World.Current.Time.Time + _fireEachSeconds;
}
