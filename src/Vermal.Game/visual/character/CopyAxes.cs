using System.Numerics;
using Vermal.Engine;

namespace Vermal.Visual.Character;

/// <summary>
/// Which components a copy takes from its target: the flagged ones, or all three when none is flagged.
/// </summary>
[KeptUnused("used only by CopyRotation and CopyTransform")]
internal static class CopyAxes
{
    public static Vector3 Select(Vector3 own, Vector3 target, bool copyX, bool copyY, bool copyZ)
    {
        if (!copyX && !copyY && !copyZ) return target;
        return new Vector3(copyX ? target.X : own.X, copyY ? target.Y : own.Y, copyZ ? target.Z : own.Z);
    }
}
