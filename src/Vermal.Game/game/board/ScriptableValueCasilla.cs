/*
 * Shares the pawn's current square, possibly null, between ControladorMovimiento and its readers.
 */
using Vermal.Core.Events.Values;

namespace Vermal.Game.Board;

public class ScriptableValueCasilla : AbstractScriptableValue<CasillaComponente?>
{
    public ScriptableValueCasilla() => Name = "ScriptableValueCasilla";
}
