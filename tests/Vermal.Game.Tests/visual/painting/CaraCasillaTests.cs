using Vermal.Catalogue;
using Vermal.Visual.Painting;

namespace Vermal.Game.Tests.Visual.Painting;

/// <summary>The faces of the squares: each kind's icon drawn inside its box on the far half, and no two alike.</summary>
public class CaraCasillaTests
{
    /// <summary>The icon's ink is the only grey this dark: the ground is white and the frame a light grey.</summary>
    private const float Oscuro = 0.6f;

    [Fact]
    public void Every_kind_has_its_own_icon_inside_its_box_and_no_ink_anywhere_else()
    {
        var dibujos = new Dictionary<TipoCasilla, HashSet<int>>();
        foreach (var tipo in Enum.GetValues<TipoCasilla>())
        {
            var cara = new Pintura(CaraCasilla.Lado, CaraCasilla.Lado);
            Array.Copy(CaraCasilla.Crear(tipo).Pixels!, cara.Pixeles, cara.Pixeles.Length);
            var (origen, lado) = CaraCasilla.Icono(tipo);
            var (x0, y0, x1, y1) = ((int)(origen.X * CaraCasilla.Lado), (int)(origen.Y * CaraCasilla.Lado),
                (int)MathF.Ceiling((origen.X + lado) * CaraCasilla.Lado),
                (int)MathF.Ceiling((origen.Y + lado) * CaraCasilla.Lado));
            var tinta = new HashSet<int>();
            var fuera = 0;
            for (var y = 0; y < cara.Alto; y++)
                for (var x = 0; x < cara.Ancho; x++)
                {
                    if (cara[x, y].R >= Oscuro) continue;
                    if (x >= x0 && x <= x1 && y >= y0 && y <= y1) tinta.Add(y * cara.Ancho + x);
                    else fuera++;
                }
            var area = (x1 - x0) * (y1 - y0);
            Assert.True(tinta.Count > area / 6, $"{tipo}: {tinta.Count} pixels of ink in an icon box of {area}");
            Assert.True(fuera == 0, $"{tipo}: {fuera} pixels of ink outside the icon's box");
            // The near half holds the label: the icon keeps off it.
            Assert.True(y1 < CaraCasilla.Lado / 2, $"{tipo}: the icon reaches row {y1}");
            dibujos[tipo] = tinta;
        }
        foreach (var (tipo, tinta) in dibujos)
            foreach (var (otro, suya) in dibujos)
            {
                if (tipo >= otro) continue;
                var comun = tinta.Intersect(suya).Count();
                Assert.True(comun < 0.8f * Math.Min(tinta.Count, suya.Count),
                    $"{tipo} and {otro} share {comun} of their {tinta.Count} and {suya.Count} pixels of ink");
            }
    }

    [Fact]
    public void Edges_are_soft_and_the_ground_stays_white_for_the_squares_colour_to_tint()
    {
        var cara = new Pintura(CaraCasilla.Lado, CaraCasilla.Lado);
        Array.Copy(CaraCasilla.Crear(TipoCasilla.Eventualidad).Pixels!, cara.Pixeles, cara.Pixeles.Length);
        var grises = new HashSet<byte>();
        for (var y = 0; y < cara.Alto; y++)
            for (var x = 0; x < cara.Ancho; x++)
            {
                var i = (y * cara.Ancho + x) * 4;
                grises.Add(cara.Pixeles[i]);
                Assert.True(cara.Pixeles[i] == cara.Pixeles[i + 1] && cara.Pixeles[i] == cara.Pixeles[i + 2]
                    && cara.Pixeles[i + 3] == 255, $"pixel {x},{y} is not an opaque grey");
            }
        Assert.Equal(1f, cara[2, 2].R);
        Assert.Equal(1f, cara[CaraCasilla.Lado / 2, CaraCasilla.Lado - 20].R);
        // Between the ink and the ground lie the shades of partly covered pixels.
        var entre = grises.Count(g => g > 107 && g < 255 && g != 191);
        Assert.True(entre >= 10, $"{entre} greys between the ink and the ground");
    }
}
