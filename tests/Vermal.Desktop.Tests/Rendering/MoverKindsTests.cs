/*
 * Checks MoverKinds.Of against the scene itself: the die's scene and the pawn are built in one
 * test world, the world is stepped, and the kind given to each renderer is compared with the one
 * its parent components imply. A tally per kind is kept along the way, so the test also fails when
 * the world holds too few shapes.
 */
using System.Numerics;
using Vermal.Desktop.Rendering;
using Vermal.Engine.Rendering;
using Vermal.Game.Board;
using Vermal.Game.Registration;
using Vermal.Scenes.Juego.Tablero;
using Vermal.Testing;

namespace Vermal.Desktop.Tests.Rendering;

/// <summary>The frame log names the die's and the pawn's motion from the tags the game's scene builders set.</summary>
public sealed class MoverKindsTests
{
    [Fact]
    public void Every_shape_of_the_die_and_of_the_pawn_is_named_as_theirs_and_the_tray_as_the_scene()
    {
        using var test = new TestWorld();
        DadoEscena.Crear(Vector3.Zero);
        PeonEscena.Crear(new UserInfo());
        test.Step();

        var kinds = new Dictionary<Moved, int>();
        var renderers = RenderRegistry.Of(test.World).Renderers;
        foreach (var renderer in renderers)
        {
            var kind = MoverKinds.Of(renderer);
            kinds[kind] = kinds.GetValueOrDefault(kind) + 1;
            // The die is tried first, so a renderer under both components would count as the
            // die's, and one under neither falls to the scene.
            var ownedBy = renderer.GameObject.GetComponentInParent<DadoFisico>() is not null ? Moved.Die
                : renderer.GameObject.GetComponentInParent<JugadorComponente>() is not null ? Moved.Pawn
                : Moved.Scene;
            Assert.True(ownedBy == kind, $"'{renderer.GameObject.Name}' is named {kind}, yet belongs to {ownedBy}");
        }
        // The cube and 21 pips; the shown figure's pieces; the tray's floor and walls.
        Assert.True(kinds.GetValueOrDefault(Moved.Die) >= 22, $"the die has {kinds.GetValueOrDefault(Moved.Die)} shapes");
        Assert.True(kinds.GetValueOrDefault(Moved.Pawn) >= 3, $"the pawn has {kinds.GetValueOrDefault(Moved.Pawn)} shapes");
        Assert.True(kinds.GetValueOrDefault(Moved.Scene) >= 5, $"the tray has {kinds.GetValueOrDefault(Moved.Scene)} shapes");
    }
}
