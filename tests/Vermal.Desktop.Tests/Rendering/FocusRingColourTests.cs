/*
 * Measures the focus ring's bright colour against each ground and button colour under one
 * simulated colour vision per case, and fails with a list of those too close to it.
 */
using Vermal.Desktop.Rendering;
using Vermal.Testing;
using Vermal.Ui.Kit;

using EngineColor = Vermal.Engine.Rendering.Color;

namespace Vermal.Desktop.Tests.Rendering;

/// <summary>The focus ring stands out from what it is drawn round and over, for every colour vision.</summary>
public sealed class FocusRingColourTests
{
    [Theory]
    [InlineData("normal")]
    [InlineData("protanopia")]
    [InlineData("deuteranopia")]
    [InlineData("tritanopia")]
    public void The_ring_differs_from_the_grounds_and_the_buttons_it_frames(string name)
    {
        var vision = ColorVision.Named(name);
        var raylib = FocusRing.Bright;
        var ring = EngineColor.FromBytes(raylib.R, raylib.G, raylib.B);
        // Barra is blended over Fondo by its own alpha, since that mix is what the eye sees: at
        // alpha 0.8 it is a fifth Fondo.
        var grounds = new Dictionary<string, EngineColor>
        {
            ["Fondo"] = Paleta.Fondo, ["Tarjeta"] = Paleta.Tarjeta, ["Barra"] = EngineColor.Lerp(Paleta.Fondo, Paleta.Barra, Paleta.Barra.A),
            ["Primario"] = Paleta.Primario, ["Secundario"] = Paleta.Secundario, ["Exito"] = Paleta.Exito, ["Peligro"] = Paleta.Peligro,
            ["campo de texto"] = EngineColor.White,
        };

        // Only a difference strictly below the threshold counts as close; one equal to it passes.
        var close = grounds.Select(g => (g.Key, Difference: vision.Difference(ring, g.Value)))
            .Where(g => g.Difference < ColorVision.AtAGlance).Select(g => $"{g.Key} {g.Difference:F1}");

        Assert.True(!close.Any(), $"{vision}: the ring is close to {string.Join(", ", close)}");
    }
}
