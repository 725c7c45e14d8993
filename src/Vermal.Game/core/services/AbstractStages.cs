/*
 * Treats an enum as a bit set: stages are widened to ulong, combined there and narrowed back. The
 * query methods read the actualStage field, while the changing ones assign the ActualStage
 * property. Null means no stage has been set, which differs from a value of zero.
 */
using System.Runtime.CompilerServices;
using Vermal.Engine;
using Vermal.Engine.Scenes;

namespace Vermal.Core.Services;

/// <summary>
/// A behaviour whose state is a set of flags of <typeparamref name="TStage"/>, each bit one stage. Every change goes
/// through the <see cref="ActualStage"/> setter, so a derived kind sees each intermediate value.
/// </summary>
[KeptUnused("a base for behaviours whose state is a set of stage flags; no game state is kept that way")]
public abstract class AbstractStages<TStage> : Behaviour where TStage : struct, Enum
{
    protected TStage? actualStage;

    /// <summary>
    /// An override's setter has to store into actualStage, because the methods here compute each
    /// next value from that field.
    /// </summary>
    public abstract TStage? ActualStage { get; set; }

    public bool HasStage(TStage argStageForEvaluating)
    {
        if (actualStage is not { } current) return false;
        var bits = ToBits(argStageForEvaluating);
        // All the asked bits must be present: 0b0110 has 0b0010 but not 0b0011. A zero stage
        // matches any non-null state.
        return (ToBits(current) & bits) == bits;
    }

    public bool HasStageAnd(IReadOnlyList<TStage> argStagesForEvaluating)
    {
        // An empty list gives true, even when no stage is set.
        foreach (var stage in argStagesForEvaluating)
            if (!HasStage(stage)) return false;
        return true;
    }

    public bool HasStageOr(IReadOnlyList<TStage> argStagesForEvaluating)
    {
        // An empty list gives false.
        foreach (var stage in argStagesForEvaluating)
            if (HasStage(stage)) return true;
        return false;
    }

    public void AddStage(TStage argNewStage) =>
        ActualStage = actualStage is { } current ? FromBits(ToBits(current) | ToBits(argNewStage)) : argNewStage;

    public void AddStage(IReadOnlyList<TStage> argNewStages)
    {
        // Each element goes through the setter separately, so three stages mean three assignments.
        foreach (var stage in argNewStages) AddStage(stage);
    }

    public void RemoveStage(TStage argNewStage)
    {
        // A combined stage that is only partly present is left alone. This check also makes the
        // XOR below a pure removal: 0b0110 ^ 0b0010 gives 0b0100.
        if (!HasStage(argNewStage)) return;
        ActualStage = FromBits(ToBits(actualStage!.Value) ^ ToBits(argNewStage));
    }

    public void RemoveStage(IReadOnlyList<TStage> argNewStages)
    {
        foreach (var stage in argNewStages) RemoveStage(stage);
    }

    /// <summary>
    /// Flips each bit on its own: 0b0110 toggled with 0b0011 gives 0b0101.
    /// </summary>
    public void ToggleStage(TStage argStage) =>
        ActualStage = actualStage is { } current ? FromBits(ToBits(current) ^ ToBits(argStage)) : argStage;

    /// <summary>
    /// Reinterprets the enum by its size in bytes, without boxing. The unsigned types zero-extend,
    /// so a negative sbyte value of -1 becomes 0xFF.
    /// </summary>
    private static ulong ToBits(TStage value) => Unsafe.SizeOf<TStage>() switch
    {
        1 => Unsafe.As<TStage, byte>(ref value),
        2 => Unsafe.As<TStage, ushort>(ref value),
        4 => Unsafe.As<TStage, uint>(ref value),
        _ => Unsafe.As<TStage, ulong>(ref value),
    };

    /// <summary>
    /// Mirrors ToBits: the cast keeps the low bits that fit the enum's size, so a round trip
    /// restores the value.
    /// </summary>
    private static TStage FromBits(ulong bits)
    {
        switch (Unsafe.SizeOf<TStage>())
        {
            case 1:
                var b = (byte)bits;
                return Unsafe.As<byte, TStage>(ref b);
            case 2:
                var s = (ushort)bits;
                return Unsafe.As<ushort, TStage>(ref s);
            case 4:
                var i = (uint)bits;
                return Unsafe.As<uint, TStage>(ref i);
            default:
                return Unsafe.As<ulong, TStage>(ref bits);
        }
    }
}
