namespace Vermal.Engine.UI;

public enum CanvasRenderMode
{
    /// <summary>Over the whole window, scaled from the reference resolution.</summary>
    ScreenSpaceOverlay,

    /// <summary>
    /// Placed in the 3D scene by its transform (canvas units times the transform's scale give world units) and drawn
    /// facing the viewer at the main camera's projection of its position, under the window's overlay canvases.
    /// </summary>
    WorldSpace,
}
