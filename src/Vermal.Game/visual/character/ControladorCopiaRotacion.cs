/*
 * Runs Copy on each CopyRotation of its array, in array order and only when asked; null slots are
 * skipped.
 */
using Vermal.Engine;
using Vermal.Engine.Scenes;

namespace Vermal.Visual.Character;

/// <summary>Makes several rotation copies happen at once.</summary>
[KeptUnused("no piece copies another's rotation; ControladorRotacionPersonaje turns the pawn")]
public class ControladorCopiaRotacion : Behaviour
{
    internal CopyRotation?[] _rotacionesCopia = [];

    public void ActualizarRotacion()
    {
        foreach (var copia in _rotacionesCopia) copia?.Copy();
    }
}
