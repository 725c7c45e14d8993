using System.Numerics;
using Vermal.Engine.Rendering;

namespace Vermal.Desktop.Rendering;

/// <summary>A renderer as it was drawn in one frame: what tells a frame from the one before.</summary>
internal readonly record struct DrawnShape(Matrix4x4 World, PrimitiveShape Shape, Color Color, Texture? Texture,
    int TextureVersion, bool Lit);
