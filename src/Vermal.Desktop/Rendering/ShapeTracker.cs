using System.Numerics;
using System.Runtime.InteropServices;
using Vermal.Engine;
using Vermal.Engine.Rendering;

using Camera = Vermal.Engine.Cameras.Camera;

namespace Vermal.Desktop.Rendering;

/// <summary>
/// Follows every renderer from frame to frame: one that changed is moving, one unchanged for long enough is still and
/// belongs in the static batch, which must be rebuilt whenever its members change.
/// </summary>
internal sealed class ShapeTracker
{
    /// <summary>
    /// Frames a shape must hold still before it joins the static batch, so a pause in a walk does not rebuild it.
    /// </summary>
    private const int SettleFrames = 45;

    private readonly Dictionary<MeshRenderer, ShapeState> _states = new(128, ReferenceEqualityComparer.Instance);
    private readonly List<MeshRenderer> _gone = new();
    private DrawnShape[] _moving = new DrawnShape[32];
    private long _frame;

    public int MovingCount { get; private set; }

    /// <summary>Whether the still shapes changed since the batch was last built.</summary>
    public bool StillChanged { get; set; } = true;

    public ref readonly DrawnShape Moving(int index) => ref _moving[index];

    /// <summary>
    /// Compares every enabled renderer with the frame before, and tells what kinds of thing moved.
    /// </summary>
    public Moved Take(World world)
    {
        _frame++;
        var moved = Moved.None;
        var renderers = RenderRegistry.Of(world).Renderers;
        var seen = 0;
        MovingCount = 0;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (!renderer.IsActiveAndEnabled) continue;
            seen++;
            var shape =
                new DrawnShape(renderer.Transform.LocalToWorld, renderer.Shape, renderer.Color, renderer.Texture,
                renderer.Texture?.Version ?? 0, renderer.Lit);
            ref var state = ref CollectionsMarshal.GetValueRefOrAddDefault(_states, renderer, out var known);
            if (!known) state.Kind = MoverKinds.Of(renderer);
            if (!known || shape != state.Shape)
            {
                state.Still = 0;
                moved |= state.Kind;
            }
            else if (state.Still < SettleFrames) state.Still++;
            state.Shape = shape;
            state.Seen = _frame;
            var still = state.Still >= SettleFrames;
            if (still != state.InBatch) StillChanged = true;
            state.InBatch = still;
            if (still) continue;
            if (MovingCount == _moving.Length) Array.Resize(ref _moving, MovingCount * 2);
            _moving[MovingCount++] = shape;
        }
        if (seen != _states.Count) moved |= Forget();
        return moved;
    }

    /// <summary>The still shape of a renderer drawn this frame, if it is one.</summary>
    public bool TryGetStill(MeshRenderer renderer, out DrawnShape shape)
    {
        var found = _states.TryGetValue(renderer, out var state) && state.InBatch && state.Seen == _frame;
        shape = state.Shape;
        return found;
    }

    /// <summary>
    /// Where on the window the moving shapes can fall, from the corners of their boxes: the still picture's depth is
    /// needed there alone, and copying a whole window's depth costs a software rasteriser half a millisecond.
    /// </summary>
    public PixelRegion MovingRegion(Camera camera, int width, int height)
    {
        if (MovingCount == 0) return PixelRegion.Empty;
        var (left, bottom, right, top) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        for (var i = 0; i < MovingCount; i++)
        {
            var half = HalfExtent(_moving[i].Shape);
            for (var corner = 0; corner < 8; corner++)
            {
                var local =
                    new Vector3((corner & 1) == 0 ? -half.X : half.X, (corner & 2) == 0 ? -half.Y : half.Y,
                    (corner & 4) == 0 ? -half.Z : half.Z);
                var screen = camera.WorldToScreenPoint(Vector3.Transform(local, _moving[i].World));
                if (screen.Z <= 0f) return new PixelRegion(0, 0, width, height);
                (left, bottom) = (MathF.Min(left, screen.X), MathF.Min(bottom, screen.Y));
                (right, top) = (MathF.Max(right, screen.X), MathF.Max(top, screen.Y));
            }
        }
        const float Margin = 2f;
        return PixelRegion.Around(left - Margin, bottom - Margin, right + Margin, top + Margin);
    }

    /// <summary>Half the size of the box round a shape, in its own axes (see <see cref="PrimitiveShape"/>).</summary>
    private static Vector3 HalfExtent(PrimitiveShape shape) => shape switch
    {
        PrimitiveShape.Cylinder or PrimitiveShape.Capsule => new Vector3(0.5f, 1f, 0.5f),
        PrimitiveShape.Plane => new Vector3(5f, 0f, 5f),
        _ => new Vector3(0.5f),
    };

    /// <summary>Drops the renderers no longer drawn; tells the view lost one.</summary>
    private Moved Forget()
    {
        _gone.Clear();
        foreach (var (renderer, state) in _states)
            if (state.Seen != _frame) _gone.Add(renderer);
        for (var i = 0; i < _gone.Count; i++)
        {
            if (_states[_gone[i]].InBatch) StillChanged = true;
            _states.Remove(_gone[i]);
        }
        return _gone.Count > 0 ? Moved.Scene : Moved.None;
    }

    private struct ShapeState
    {
        public DrawnShape Shape;
        public int Still;
        public long Seen;
        public bool InBatch;
        public Moved Kind;
    }
}
