using System.Numerics;
using Raylib_cs;

namespace Vermal.Desktop.Rendering;

/// <summary>
/// Puts what the scene shows into a shape batch: each shape as the parts of its primitive, with its texture, tint and
/// light, and each surface text as one quad of the atlas it is printed in.
/// </summary>
internal sealed class BatchFiller
{
    /// <summary>
    /// Surface texts float this far over their face, so depth keeps them in front of it from every side.
    /// </summary>
    private const float TextLift = 0.01f;

    private readonly TextureCache _textures;
    private readonly PrimitiveModels _models;
    private readonly LitShader _lit;

    public BatchFiller(TextureCache textures, PrimitiveModels models, LitShader lit)
    {
        _textures = textures;
        _models = models;
        _lit = lit;
    }

    public void AddShape(ShapeBatch batch, in DrawnShape shape)
    {
        var texture = TextureOf(shape);
        var lit = shape.Lit && _lit.IsValid;
        var tint = Colors.ToRaylib(shape.Color);
        foreach (var part in PrimitiveModels.PartsOf(shape.Shape))
        {
            var world = part.Offset * shape.World;
            batch.Add(PrimitiveModels.ModelFor(part, world), Handedness.Flip(world), texture, lit, tint);
        }
    }

    /// <summary>The texts as printed in the atlas, each where the tracker last saw it.</summary>
    public void AddTexts(ShapeBatch batch, SurfaceTextAtlas atlas, SurfaceTextTracker texts, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var ink = atlas.PlacementOf(i);
            if (ink.Size.X <= 0f || ink.Size.Y <= 0f) continue;
            // The quad covers the ink alone: blended pixels cost more than any other on a software rasteriser, and text
            // on a background of its own is drawn solid.
            var place =
                Matrix4x4.CreateScale(ink.Size.X, 1f, ink.Size.Y)
                * Matrix4x4.CreateTranslation(ink.Offset.X, TextLift, ink.Offset.Y) * texts.WorldOf(i);
            batch.AddQuad(Handedness.Flip(place), atlas.Texture, _lit.IsValid, Raylib_cs.Color.White, ink.Region,
                blended: !ink.Solid);
        }
    }

    private Texture2D TextureOf(in DrawnShape shape) =>
        shape.Texture is { } wanted && _textures.TryGet(wanted, out var loaded) ? loaded : _models.WhiteTexture;
}
