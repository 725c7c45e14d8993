using System.Numerics;

namespace Vermal.Desktop.Rendering;

/// <summary>The light the scene is shaded by, towards it in Raylib's axes.</summary>
internal readonly record struct SceneLight(Vector3 Towards, Vector3 Color, float Ambient);
