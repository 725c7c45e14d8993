using Vermal.Engine;

namespace NSUtilities;

/// <summary>Writes a message wired in content to the log, tied to this object.</summary>
public class InspectorDebug : Behaviour
{
    public void Log(string msg) => World.Current.Log.Info(msg, GameObject);
}
