using Vermal.Engine.Objects;
using Vermal.Engine.Rendering;

namespace Vermal.Engine.UI;

/// <summary>
/// A picture shown by an image widget: a texture, whole or a region of it (in texture pixels, from the top left).
/// </summary>
public sealed class Sprite : DataAsset
{
    public Sprite(Texture texture, Rect? region = null)
    {
        Texture = texture;
        Region = region;
        Name = texture.Name;
    }

    public Texture Texture { get; }

    /// <summary>None means the whole texture.</summary>
    public Rect? Region { get; }
}
