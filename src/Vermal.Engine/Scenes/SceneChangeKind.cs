/*
 * Selects the branch SceneManager.Apply takes for a scene change.
 */
namespace Vermal.Engine;

internal enum SceneChangeKind
{
    Single,
    Additive,
    Unload,
}
