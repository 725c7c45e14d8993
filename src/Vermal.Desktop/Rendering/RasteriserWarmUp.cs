using System.Numerics;
using Raylib_cs;
using Vermal.Engine.Rendering;

using static Raylib_cs.Raylib;

namespace Vermal.Desktop.Rendering;

/// <summary>Every way the window draws, drawn once before the first frame.</summary>
internal static class RasteriserWarmUp
{
    /// <summary>
    /// A lit textured shape and a see-through one drawn once, plain and in a band averaged down, into small pictures
    /// nobody sees: a software rasteriser compiles its code for each way of drawing when it first meets it, which cost
    /// the game's first frames tens of milliseconds each.
    /// </summary>
    public static void Draw(PrimitiveModels models, BatchFiller filler, LitShader lit, Engine.Rendering.Texture texture,
        Raylib_cs.Color background)
    {
        using var shapes = new ShapeBatch(models);
        filler.AddShape(shapes,
            new DrawnShape(Matrix4x4.Identity, PrimitiveShape.Cube, Engine.Rendering.Color.White, texture, 0, true));
        filler.AddShape(shapes,
            new DrawnShape(Matrix4x4.Identity, PrimitiveShape.Cube, Engine.Rendering.Color.White.WithAlpha(0.5f), null, 0,
                true));
        shapes.Build();
        var camera = new Camera3D(new Vector3(0f, 5f, 0.01f), Vector3.Zero, Vector3.UnitY, 4f,
            CameraProjection.Orthographic);
        using var picture = new CachedLayer(depth: true);
        using var band = new CachedLayer(depth: true);
        foreach (var (target, size) in new[] { (picture, 8), (band, 16) })
        {
            target.Begin(size, size);
            ClearBackground(background);
            BeginMode3D(camera);
            if (target == band) Rlgl.SetMatrixProjection(BandProjection.For(camera, size, size, 0, size));
            shapes.Draw(lit, models.DefaultShader, models.WhiteTexture);
            EndMode3D();
            target.End();
        }
        picture.Begin(8, 8);
        band.DrawHalved(new Rectangle(0, 0, 8, 8));
        picture.End();
    }
}
