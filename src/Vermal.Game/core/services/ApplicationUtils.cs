using Vermal.Engine;
using Vermal.Engine.Scenes;

namespace Vermal.Core.Services;

/// <summary>Leaving the game, for content to wire to a button.</summary>
public class ApplicationUtils : Behaviour
{
    public void QuitApp() => World.Current.RequestQuit();
}
