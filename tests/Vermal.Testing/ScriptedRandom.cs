/*
 * Each kind of request has its own first-in, first-out queue, filled by the chained setter methods
 * and emptied one item per request. When a queue is empty, that request alone goes to the seeded
 * source, so scripted and generated answers can mix in one test.
 */
using System.Numerics;
using Vermal.Engine.Randomness;

namespace Vermal.Testing;

/// <summary>
/// A random source that answers from queues set by the test, so every branch of a chance is reached on purpose.
/// An empty queue falls back to a seeded source.
/// </summary>
public sealed class ScriptedRandom : IRandomSource
{
    private readonly Queue<int> _integers = new();
    private readonly Queue<float> _floats = new();
    private readonly Queue<float> _values = new();
    private readonly Queue<Vector3> _points = new();
    /// <summary>
    /// The seed is fixed, so unscripted answers do not depend on the test's own seed.
    /// </summary>
    private readonly SeededRandom _fallback = new(7);

    /// <summary>
    /// Holds the bounds of each integer request in call order, whether the answer was scripted or
    /// generated.
    /// </summary>
    public List<(int Min, int Max)> IntegerRequests { get; } = new();

    public ScriptedRandom Integers(params int[] values)
    {
        foreach (var v in values) _integers.Enqueue(v);
        return this;
    }

    public ScriptedRandom Floats(params float[] values)
    {
        foreach (var v in values) _floats.Enqueue(v);
        return this;
    }

    public ScriptedRandom Values(params float[] values)
    {
        foreach (var v in values) _values.Enqueue(v);
        return this;
    }

    public ScriptedRandom Points(params Vector3[] values)
    {
        foreach (var v in values) _points.Enqueue(v);
        return this;
    }

    public int Range(int minInclusive, int maxExclusive)
    {
        IntegerRequests.Add((minInclusive, maxExclusive));
        // A scripted integer is returned as queued, without a check against the bounds.
        return _integers.Count > 0 ? _integers.Dequeue() : _fallback.Range(minInclusive, maxExclusive);
    }

    public float Range(float minInclusive, float maxInclusive) =>
        _floats.Count > 0 ? _floats.Dequeue() : _fallback.Range(minInclusive, maxInclusive);

    /// <summary>
    /// Reading this property consumes a queued value, so two reads may differ.
    /// </summary>
    public float Value => _values.Count > 0 ? _values.Dequeue() : _fallback.Value;

    public Vector3 InsideUnitSphere => _points.Count > 0 ? _points.Dequeue() : _fallback.InsideUnitSphere;
}
