/*
 * Carries a scene change until it is applied; DueFrame delays only unloads.
 */
namespace Vermal.Engine.Scenes;

internal readonly record struct PendingSceneChange(string Name, SceneChangeKind Kind, int DueFrame = 0);
