using Raylib_cs;

using static Raylib_cs.Raylib;

namespace Vermal.Desktop.Rendering;

/// <summary>
/// Render textures, with a depth buffer only where shapes are drawn into them in 3D. A software rasteriser keeps every
/// buffer in the process's memory, so a picture that is only copied or drawn flat has none.
/// </summary>
internal static unsafe class RenderTargets
{
    public static RenderTexture2D Load(int width, int height, bool depth) =>
        depth ? LoadRenderTexture(width, height) : ColorOnly(width, height);

    private static RenderTexture2D ColorOnly(int width, int height)
    {
        var target = new RenderTexture2D { Id = Rlgl.LoadFramebuffer() };
        if (target.Id == 0) return target;
        Rlgl.EnableFramebuffer(target.Id);
        target.Texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1), Width = width,
            Height = height, Format = PixelFormat.UncompressedR8G8B8A8, Mipmaps = 1,
        };
        Rlgl.FramebufferAttach(target.Id, target.Texture.Id, FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferComplete(target.Id);
        Rlgl.DisableFramebuffer();
        return target;
    }
}
