namespace Vermal.Engine;

/// <summary>A behaviour that wants to know when its object's body starts touching another.</summary>
public interface IContactListener
{
    void OnContactBegin(GameObject other);
}
