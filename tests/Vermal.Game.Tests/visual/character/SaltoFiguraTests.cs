/*
 * Verifies the hop on two levels: SaltoFigura's height and shape curves as plain functions of the
 * phase, and a real pawn moved through a stepped world. In the world tests MoverA starts a walk
 * with a completion callback, and the figure's local position and scale are sampled between frames
 * until it ends or is interrupted.
 */
using System.Numerics;
using Vermal.Game.Registration;
using Vermal.Scenes.Juego.Tablero;
using Vermal.Testing;
using Vermal.Visual.Character;
using Vermal.Visual.Sombras;

namespace Vermal.Game.Tests.Visual.Character;

/// <summary>The pawn's hop from one square to the next, played by the real pawn.</summary>
public class SaltoFiguraTests
{
    /// <summary>
    /// The heights fit 4 * fase * (1 - fase): a sixth gives 0.5556 and a half gives 1. The shape is
    /// 1 at full stretch, -1 at full squash and 0 at rest.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0.5f, 1f, 1f)]
    [InlineData(1f, 0f, 0f)]
    [InlineData(0.1667f, 0.5556f, -1f)]
    [InlineData(0.8333f, 0.5556f, -1f)]
    public void The_hop_rises_on_an_arc_stretched_at_its_top_and_squashed_at_take_off_and_landing(float fase,
        float altura, float forma)
    {
        Assert.Equal(altura, SaltoFigura.Altura(fase), 3);
        Assert.Equal(forma, SaltoFigura.Forma(fase), 3);
    }

    [Theory]
    [InlineData(Genero.Masculino)]
    [InlineData(Genero.Femenino)]
    public void A_step_hops_the_figure_over_its_shadow_keeping_its_volume_and_leaves_it_at_rest(Genero genero)
    {
        using var test = new TestWorld();
        var peon = PeonEscena.Crear(new UserInfo { InformacionGenero = genero });
        var figura = peon.Jugador.Transform.Find("Figura")!;
        var sombra = peon.Jugador.GetComponent<SombraSeguidora>()!._sombra!;
        // One frame lets the shadow settle under the resting figure before its diameter is taken
        // as the reference.
        test.Step();
        var diametroQuieto = sombra.Transform.LocalScale.X;

        var (alturaMaxima, altoMinimo, altoMaximo, diametroMaximo) = (0f, 1f, 1f, 0f);
        var terminado = false;
        peon.Jugador.MoverA(new Vector3(2.5f, 0f, 0f), () => terminado = true);
        Assert.True(test.StepUntil(() =>
        {
            var escala = figura.LocalScale;
            // The scale's product stays 1, so a taller figure must be narrower and a squashed one
            // wider.
            Assert.Equal(1f, escala.X * escala.Y * escala.Z, 3);
            alturaMaxima = MathF.Max(alturaMaxima, figura.LocalPosition.Y);
            (altoMinimo, altoMaximo) = (MathF.Min(altoMinimo, escala.Y), MathF.Max(altoMaximo, escala.Y));
            diametroMaximo = MathF.Max(diametroMaximo, sombra.Transform.LocalScale.X);
            Assert.Equal(figura.Position.X, sombra.Transform.Position.X, 3);
            Assert.Equal(SombraSuave.Elevacion, sombra.Transform.Position.Y, 3);
            return terminado;
        }, 120));
        // One more frame after the callback lets figure and shadow return to rest before the exact
        // checks.
        test.Step();

        Assert.InRange(alturaMaxima, 0.4f, 0.46f);
        Assert.True(altoMinimo < 0.9f && altoMaximo > 1.1f, $"height scaled between {altoMinimo} and {altoMaximo}");
        Assert.True(diametroMaximo > diametroQuieto * 1.1f, "the shadow does not widen under the hop");
        Assert.Equal(Vector3.Zero, figura.LocalPosition);
        Assert.Equal(Vector3.One, figura.LocalScale);
        Assert.Equal(diametroQuieto, sombra.Transform.LocalScale.X, 4);
    }

    [Fact]
    public void A_walk_cut_short_mid_hop_lands_the_figure()
    {
        using var test = new TestWorld();
        var peon = PeonEscena.Crear(new UserInfo());
        var figura = peon.Jugador.Transform.Find("Figura")!;
        var terminado = false;
        peon.Jugador.MoverA(new Vector3(2.5f, 0f, 0f), () => terminado = true);
        // Waits until the figure is clearly in the air, so that the interruption falls inside a
        // hop.
        Assert.True(test.StepUntil(() => figura.LocalPosition.Y > 0.3f, 60));

        peon.Jugador.InterrumpirMovimiento();
        test.Step(2);

        // Interrupting still runs the completion callback, so whoever waits on the walk is not
        // left hanging.
        Assert.True(terminado);
        Assert.Equal(Vector3.Zero, figura.LocalPosition);
        Assert.Equal(Vector3.One, figura.LocalScale);
    }
}
