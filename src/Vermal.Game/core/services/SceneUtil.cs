using Vermal.Engine;
using Vermal.Engine.Scenes;

namespace Vermal.Core.Services;

/// <summary>Scene loading and unloading by name, for content to wire to buttons and events.</summary>
public class SceneUtil : Behaviour
{
    public void LoadScene(string? sceneName)
    {
        if (IsSceneNameValid(sceneName)) World.Current.Scenes.Load(sceneName!);
    }

    public void LoadSceneAdditive(string? sceneName)
    {
        if (IsSceneNameValid(sceneName) && !IsSceneLoaded(sceneName)) World.Current.Scenes.LoadAdditive(sceneName!);
    }

    /// <summary>Starts unloading; the scene goes over the following frames.</summary>
    public void UnloadScene(string? sceneName)
    {
        if (IsSceneNameValid(sceneName)) World.Current.Scenes.Unload(sceneName!);
    }

    /// <summary>The untitled scene a world starts with is not one of the game's scenes.</summary>
    public bool IsSceneLoaded(string? sceneName) =>
        IsSceneNameValid(sceneName) && World.Current.Scenes.IsLoaded(sceneName!);

    public bool IsSceneNameValid(string? sceneName) => !string.IsNullOrEmpty(sceneName);
}
