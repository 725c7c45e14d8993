using Vermal.Engine;
using Vermal.Engine.Scenes;

namespace Vermal.Core.Services;

/// <summary>Writes a message wired in content to the log, tied to this object.</summary>
[KeptUnused("an authoring aid that logs a message wired in content; the scenes are wired in code")]
public class InspectorDebug : Behaviour
{
    public void Log(string msg) => World.Current.Log.Info(msg, GameObject);
}
