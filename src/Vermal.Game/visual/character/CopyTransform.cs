/*
 * Moves its object to the target's position each time Copy is called, on the flagged axes or on
 * all three when none is flagged.
 */
using Vermal.Engine;
using Vermal.Engine.Scenes;

namespace Vermal.Visual.Character;

/// <summary>Copies a target's world position onto its own object.</summary>
[KeptUnused("no piece follows another's position; the pawn's parts are its children")]
public class CopyTransform : Behaviour
{
    internal Transform? _target;
    internal bool _copyWhenEnabled = true;
    internal bool _copyX;
    internal bool _copyY;
    internal bool _copyZ;

    private Transform? _transform;

    protected override void Awake() => _transform = Transform;

    public void Copy()
    {
        if (_target is null) return;
        // Filled in here too, so that Copy also works before Awake has run.
        _transform ??= Transform;
        _transform.Position = CopyAxes.Select(_transform.Position, _target.Position, _copyX, _copyY, _copyZ);
    }
}
