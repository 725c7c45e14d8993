using Vermal.Engine.Scenes;

namespace Vermal.Desktop;

/// <summary>The scenes a game brings to the window, by name, and the one it starts with.</summary>
internal sealed record GameScenes(string FirstScene, IReadOnlyList<KeyValuePair<string, Action<Scene>>> Scenes);
