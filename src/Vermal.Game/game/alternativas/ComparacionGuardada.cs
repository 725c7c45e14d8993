namespace Vermal.Game.Alternativas;

/// <summary>
/// A career beside its other lives: the player's own first, then the policies' and the lives that changed one decision.
/// </summary>
public sealed class ComparacionGuardada
{
    public VidaGuardada[] vidas { get; set => field = Array.FindAll(value ?? [], v => v is not null); } = [];
}
