using Vermal.Engine.Scenes;

namespace Vermal.Engine.Physics;

/// <summary>A behaviour that wants to know when its object's body starts touching another.</summary>
public interface IContactListener
{
    void OnContactBegin(GameObject other);
}
