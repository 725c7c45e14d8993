using Vermal.Engine;

namespace NSUtilities;

/// <summary>A marker content places to try wiring by hand; it does nothing while the game runs.</summary>
public class ScriptableExecuteDebug : Behaviour
{
}
