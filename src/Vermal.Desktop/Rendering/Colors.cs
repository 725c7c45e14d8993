/*
 * Converts the engine's float colours to Raylib's byte ones, channel by channel.
 */
using EngineColor = Vermal.Engine.Rendering.Color;
using RaylibColor = Raylib_cs.Color;

namespace Vermal.Desktop.Rendering;

internal static class Colors
{
    /// <summary>
    /// Clamping precedes the byte cast; adding 0.5 rounds: 0.5 becomes 128.
    /// </summary>
    public static RaylibColor ToRaylib(EngineColor color) => new(
        (byte)(Math.Clamp(color.R, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(color.G, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(color.B, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(color.A, 0f, 1f) * 255f + 0.5f));
}
