using System.Numerics;

using Camera = Vermal.Engine.Cameras.Camera;

namespace Vermal.Desktop.Rendering;

/// <summary>Everything of the camera, window and light that decides the picture; a change in any redraws it.</summary>
internal readonly record struct WorldView(Camera? Camera, Vector3 Position, Quaternion Rotation, bool Orthographic,
    float Size, float FieldOfView, Engine.Rendering.Color Background, int Width, int Height, SceneLight Light);
