using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;

namespace Vermal.Game.Tests.Game.Careers;

/// <summary>Makes a behaviour the way a scene does: fields are set before it wakes up.</summary>
internal static class Build
{
    public static T Behaviour<T>(Action<T>? setup = null) where T : Behaviour, new()
    {
        T? made = null;
        new Prefab(typeof(T).Name, () =>
        {
            var gameObject = new GameObject(typeof(T).Name);
            made = gameObject.AddComponent<T>();
            setup?.Invoke(made);
            return gameObject;
        }).Instantiate();
        return made!;
    }
}
