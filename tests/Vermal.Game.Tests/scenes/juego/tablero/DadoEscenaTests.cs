/*
 * Compares two views of the same die: the number its code reads from the rotation, and the pips
 * actually drawn on the face pointing up. One test lays the die in fixed orientations, the other
 * throws it and takes the result from the listener. PuntosHacia counts the drawn pips for both.
 */
using System.Numerics;
using Vermal.Engine.Mathematics;
using Vermal.Engine.Physics;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Scenes.Juego.Tablero;
using Vermal.Testing;
using Vermal.Visual.Sombras;

namespace Vermal.Game.Tests.Scenes.Juego.Tablero;

/// <summary>The die as drawn, in the real physics world: the pips on top are the number the throw reads.</summary>
public class DadoEscenaTests
{
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(180f, 0f, 0f)]
    [InlineData(0f, 0f, 90f)]
    [InlineData(0f, 0f, -90f)]
    [InlineData(-90f, 0f, 0f)]
    [InlineData(90f, 0f, 0f)]
    [InlineData(90f, 35f, 0f)]
    public void A_die_laid_on_any_face_shows_on_top_the_pips_it_reads_and_seven_with_the_face_below(float x, float y,
        float z)
    {
        using var test = new TestWorld();
        var dado = DadoEscena.Crear(Vector3.Zero);
        dado.Transform.Rotation = Rotations.Euler(new Vector3(x, y, z));
        // The body gets the same rotation as the transform, so the physics steps start from the
        // pose under test.
        dado.GetComponent<RigidBody>()!.Rotation = dado.Transform.Rotation;
        test.Step(30);

        var leida = dado.DefinirCaraLanzamiento(dado.Transform);
        Assert.Equal(leida, PuntosHacia(dado.Transform, Vector3.UnitY));
        // Opposite faces add up to seven: with 2 read on top, 5 pips must point down.
        Assert.Equal(7 - leida, PuntosHacia(dado.Transform, -Vector3.UnitY));
    }

    [Fact]
    public void A_thrown_die_rests_with_the_pips_of_its_result_on_top_and_its_shadow_flat_under_it()
    {
        using var test = new TestWorld();
        var dado = DadoEscena.Crear(Vector3.Zero);
        var resultados = new List<int>();
        dado._resultadoLanzamiento.AddListener(resultados.Add);
        test.Step();

        var sombra = dado.GetComponent<SombraSeguidora>()!;
        var alturaMaxima = 0f;
        dado.HacerLanzamiento();
        // The condition also samples the shadow's elevation at each check, which records the peak
        // of the throw. The limit is 40 seconds at 60 steps each.
        Assert.True(test.StepUntil(() =>
        {
            alturaMaxima = MathF.Max(alturaMaxima, sombra.Elevacion);
            return resultados.Count > 0;
        }, 60 * 40), "the die never came to rest");

        Assert.Equal(resultados[0], PuntosHacia(dado.Transform, Vector3.UnitY));
        Assert.True(alturaMaxima > 0.5f, $"the throw rose {alturaMaxima} over the floor");
        Assert.Equal(0f, sombra.Elevacion, 2);
        var plano = sombra._sombra!.Transform;
        Assert.Equal(dado.Transform.Position.X, plano.Position.X, 3);
        Assert.Equal(dado.Transform.Position.Z, plano.Position.Z, 3);
        Assert.Equal(SombraSuave.Elevacion, plano.Position.Y, 3);
        // The plane's own up axis still points straight up, so the shadow lies flat however the
        // die has turned.
        Assert.Equal(1f, Vector3.Transform(Vector3.UnitY, plano.Rotation).Y, 3);
    }

    /// <summary>The pips on the die's face that points most nearly this way in the world.</summary>
    private static int PuntosHacia(Transform dado, Vector3 direccion)
    {
        var renderers = new List<MeshRenderer>();
        dado.GameObject.GetComponentsInChildren(renderers);
        // The direction must have length 1, so that the dot product is the pip's distance from the
        // die's centre along it. Past 0.45 only the pips of the facing side count.
        return renderers.Count(r => r.Name.StartsWith("Punto", StringComparison.Ordinal)
            && Vector3.Dot(r.Transform.Position - dado.Position, direccion) > 0.45f);
    }
}
