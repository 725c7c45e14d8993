using Vermal.Engine.Scenes;

namespace Vermal.Engine.Rendering;

/// <summary>
/// Plays procedural motions every frame, shaped by named float parameters that game code sets (a walk blend, a
/// speed). Asking for a parameter it does not have logs a warning once and reads 0.
/// </summary>
public sealed class Animator : Behaviour
{
    private readonly Dictionary<string, float> _parameters = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);
    private float _time;

    public List<AnimatorMotion> Motions { get; } = new();

    /// <summary>Multiplies the animator's own time.</summary>
    public float Speed { get; set; } = 1f;

    public void AddParameter(string name, float initial = 0f) => _parameters[name] = initial;

    public void SetFloat(string name, float value)
    {
        if (_parameters.ContainsKey(name)) _parameters[name] = value;
        else ReportMissing(name);
    }

    public float GetFloat(string name)
    {
        if (_parameters.TryGetValue(name, out var value)) return value;
        ReportMissing(name);
        return 0f;
    }

    protected override void Update()
    {
        _time += GameObject.World.Time.DeltaTime * Speed;
        for (var i = 0; i < Motions.Count; i++) Motions[i].Apply(this, _time);
    }

    private void ReportMissing(string name)
    {
        if (_reportedMissing.Add(name))
            GameObject.World.Log.Warning($"Animator '{Name}' has no parameter '{name}'.", this);
    }
}
