/*
 * Selects the branch that SceneManager.Apply takes for a change.
 */
namespace Vermal.Engine.Scenes;

internal enum SceneChangeKind
{
    Single,
    Additive,
    Unload,
}
