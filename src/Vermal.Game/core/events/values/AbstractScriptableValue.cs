using Vermal.Engine;
using Vermal.Engine.Events;
using Vermal.Engine.Objects;

namespace Vermal.Core.Events.Values;

/// <summary>A named shared value: writes may announce changes and may be logged.</summary>
public abstract class AbstractScriptableValue<T> : DataAsset
{
    public bool debug;
    public bool notifyValueChanged;
    public T value = default!;
    public T previusValue = default!;
    public BoundEvent OnValueChanged = new();

    public T Value
    {
        get => value;
        set
        {
            this.value = value;
            if (notifyValueChanged && !EqualityComparer<T>.Default.Equals(value, previusValue))
            {
                // Updated before the event, so a listener that writes the same value again does
                // not raise it twice.
                previusValue = this.value;
                OnValueChanged.Invoke();
            }
            if (debug) World.Current.Log.Info("Scriptable Value " + Name + " : " + (value?.ToString() ?? "null"));
        }
    }

    /// <summary>A fresh run-time value asset of the given kind holding the raw value.</summary>
    protected static TAsset Holding<TAsset>(T raw) where TAsset : AbstractScriptableValue<T>, new()
    {
        var asset = new TAsset();
        asset.Value = raw;
        return asset;
    }
}
