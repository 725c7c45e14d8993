using Vermal.Engine;

namespace NSUtilities;

/// <summary>Leaving the game, for content to wire to a button.</summary>
public class ApplicationUtils : Behaviour
{
    public void QuitApp() => World.Current.RequestQuit();
}
