using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;

namespace Vermal.Desktop;

/// <summary>
/// The scenes a game brings to the window, by name, and the one it starts with; and what it prepares unseen, on a
/// worker thread, while its first screens show, which gives back the textures it painted for the window to upload.
/// </summary>
internal sealed record GameScenes(
    string FirstScene, IReadOnlyList<KeyValuePair<string, Action<Scene>>> Scenes,
    Func<IReadOnlyList<Texture>>? Prepare = null);
