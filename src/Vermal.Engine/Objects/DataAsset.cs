namespace Vermal.Engine.Objects;

/// <summary>
/// A named plain object shared by reference among behaviours (catalogue entries, channels, values, states).
/// </summary>
public abstract class DataAsset : EngineObject
{
    /// <summary>Ends the asset's life: references to it then read as no longer existing.</summary>
    public void Release() => MarkDestroyed();
}
