using System.Numerics;
using Raylib_cs;

namespace Vermal.Desktop.Rendering;

/// <summary>The projection of one band of a picture, for drawing the picture twice as fine a band at a time.</summary>
internal static class BandProjection
{
    /// <summary>
    /// The camera's projection narrowed to the rows of a band (from the bottom of a picture of this size), as
    /// BeginMode3D would make it for the whole picture.
    /// </summary>
    public static Matrix4x4 For(Camera3D camera, int width, int height, int from, int rows)
    {
        var (near, far) = (Rlgl.GetCullDistanceNear(), Rlgl.GetCullDistanceFar());
        var orthographic = camera.Projection == CameraProjection.Orthographic;
        var top = orthographic ? camera.FovY / 2.0 : near * Math.Tan(camera.FovY * 0.5 * Math.PI / 180.0);
        var right = top * width / height;
        var bottom = -top + 2.0 * top * from / height;
        var upper = -top + 2.0 * top * (from + rows) / height;
        return orthographic
            ? Raymath.MatrixOrtho(-right, right, bottom, upper, near, far)
            : Raymath.MatrixFrustum(-right, right, bottom, upper, near, far);
    }
}
