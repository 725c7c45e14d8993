/*
 * Takes over the target's rotation once per call of Copy, and on enabling if _copyWhenEnabled is
 * set; it does not follow the target between calls.
 */
using Vermal.Engine;
using Vermal.Engine.Scenes;

namespace Vermal.Visual.Character;

/// <summary>Copies a target's world rotation onto its own object.</summary>
[KeptUnused("no piece copies another's rotation; ControladorRotacionPersonaje turns the pawn")]
public class CopyRotation : Behaviour
{
    internal Transform? _target;
    internal bool _copyWhenEnabled = true;
    internal bool _copyX;
    internal bool _copyY;
    internal bool _copyZ;

    private Transform? _transform;

    protected override void OnEnable()
    {
        if (_copyWhenEnabled) Copy();
    }

    public void Copy()
    {
        _transform ??= Transform;
        if (_target is null) return;
        // With only _copyY set, own angles (10, 20, 30) and target angles (40, 50, 60) give (10,
        // 50, 30).
        _transform.EulerAngles = CopyAxes.Select(_transform.EulerAngles, _target.EulerAngles, _copyX, _copyY, _copyZ);
    }
}
