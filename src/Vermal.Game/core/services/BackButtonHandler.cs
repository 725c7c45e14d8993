using Vermal.Engine;
using Vermal.Engine.Events;
using Vermal.Engine.Input;
using Vermal.Engine.Scenes;

namespace Vermal.Core.Services;

/// <summary>Raises <see cref="_response"/> on the frame the back key (Escape on desktop) goes down.</summary>
[KeptUnused("Escape is the event system's back action, which every screen answers")]
public class BackButtonHandler : Behaviour
{
    internal BoundEvent _response = new();

    private int _sampledFrame = -1;
    private bool _heldNow;
    private bool _heldBefore;

    /// <summary>Whether the back key went down in this frame; a key held down (auto-repeat) counts once.</summary>
    public bool BackButtonPressed()
    {
        var world = World.Current;
        return world.Input.WasKeyPressed(Key.Escape) && !WasHeldLastFrame(world);
    }

    protected override void Update()
    {
        if (BackButtonPressed()) _response.Invoke();
    }

    private bool WasHeldLastFrame(World world)
    {
        var frame = world.Time.FrameCount;
        if (frame != _sampledFrame)
        {
            _heldBefore = _sampledFrame == frame - 1 && _heldNow;
            _heldNow = world.Input.IsKeyDown(Key.Escape);
            _sampledFrame = frame;
        }
        return _heldBefore;
    }
}
