using System.Numerics;
using Vermal.Engine;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;

namespace Vermal.Visual.Sombras;

/// <summary>
/// A soft round shadow lying under a piece: darkest at its centre and fading to nothing at its rim, so it darkens
/// whatever square it falls on without hiding its colour.
/// </summary>
public static class SombraSuave
{
    private const int Lado = 64;

    /// <summary>The share of the radius that is evenly dark, as a shadow is right under a piece.</summary>
    private const float Meseta = 0.5f;

    /// <summary>Just over the surface texts, so a shadow also darkens the label it falls on.</summary>
    public const float Elevacion = 0.015f;

    public static MeshRenderer Crear(Transform padre, float diametro, float opacidad)
    {
        var sombra = MeshRenderer.CreatePrimitive(PrimitiveShape.Shadow, "Sombra");
        sombra.Transform.SetParent(padre, false);
        sombra.Transform.LocalPosition = new Vector3(0f, Elevacion, 0f);
        sombra.Transform.LocalScale = new Vector3(diametro, 1f, diametro);
        sombra.Texture = Textura(padre.GameObject.World);
        sombra.Color = Color.Black.WithAlpha(opacidad);
        sombra.Lit = false;
        return sombra;
    }

    /// <summary>
    /// One texture for every shadow of a world: black, its alpha falling off smoothly, painted when the window first
    /// shows it.
    /// </summary>
    private static Texture Textura(World world) =>
        world.Statics.GetOrCreate(typeof(SombraSuave), nameof(Textura), 0,
            static _ => Texture.Painted("Sombra suave", Lado, Lado, Pixeles));

    /// <summary>Premultiplied black, so only the alpha counts: full to half-way out, then fading smoothly to the rim.</summary>
    internal static byte[] Pixeles()
    {
        var pixeles = new byte[Lado * Lado * 4];
        for (var y = 0; y < Lado; y++)
            for (var x = 0; x < Lado; x++)
            {
                var (dx, dy) = ((x + 0.5f) / Lado * 2f - 1f, (y + 0.5f) / Lado * 2f - 1f);
                var t = Math.Clamp((MathF.Sqrt(dx * dx + dy * dy) - Meseta) / (1f - Meseta), 0f, 1f);
                pixeles[(y * Lado + x) * 4 + 3] = (byte)MathF.Round((1f - t * t * (3f - 2f * t)) * 255f);
            }
        return pixeles;
    }
}
