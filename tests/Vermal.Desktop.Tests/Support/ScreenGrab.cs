/*
 * Copies the pixels of a display's root window into a Raylib image, writes that as a PNG and
 * builds a Screenshot from the path. Save does the work in one pass over its own Xlib connection,
 * and nothing is kept between calls. XImage is laid over memory that Xlib allocated, so it is read
 * only between XGetImage and XDestroyImage. The nested finally blocks release the image first and
 * the connection last, also when a step throws.
 */
using System.Runtime.InteropServices;

using static Raylib_cs.Raylib;

namespace Vermal.Desktop.Tests.Support;

/// <summary>
/// What a display's screen shows, read from the X server as a person would see it: the windows where they lie on it,
/// cut where they pass its edges. The game's own screenshot shows what it drew, not what reached the screen.
/// </summary>
public static unsafe partial class ScreenGrab
{
    private const int ZPixmap = 2;

    /// <summary>Writes the whole screen to a PNG and reads it back.</summary>
    public static Screenshot Save(string display, string path)
    {
        var connection = XOpenDisplay(display);
        if (connection == IntPtr.Zero) throw new InvalidOperationException($"Cannot open the display '{display}'.");
        try
        {
            var root = XDefaultRootWindow(connection);
            var (width, height) = (XDisplayWidth(connection, 0), XDisplayHeight(connection, 0));
            // All bits set in the plane mask asks for every colour plane; ZPixmap gives whole
            // pixels row by row, which the copy below relies on.
            var image = (XImage*)XGetImage(connection, root, 0, 0, (uint)width, (uint)height, ~0UL, ZPixmap);
            if (image is null) throw new InvalidOperationException($"The screen of '{display}' could not be read.");
            try
            {
                // The copy reads each pixel as one uint, so any other pixel size would give wrong
                // colours and row offsets.
                if (image->BitsPerPixel != 32) throw new InvalidOperationException($"{image->BitsPerPixel} bits per pixel");
                var picture = GenImageColor(width, height, Raylib_cs.Color.Black);
                var target = (byte*)picture.Data;
                for (var y = 0; y < height; y++)
                {
                    // Rows start BytesPerLine apart, which may include padding, so the step is
                    // taken in bytes before the cast to uint.
                    var row = (uint*)(image->Data + (long)y * image->BytesPerLine);
                    for (var x = 0; x < width; x++)
                    {
                        var pixel = row[x];
                        // Four bytes a pixel without padding: at width 1280, x 2 and y 1 start at
                        // byte 5128. A pixel 0x00336699 becomes 0x33, 0x66, 0x99, and alpha is set
                        // opaque.
                        var at = ((long)y * width + x) * 4;
                        (target[at], target[at + 1], target[at + 2], target[at + 3]) =
                            ((byte)(pixel >> 16), (byte)(pixel >> 8), (byte)pixel, 255);
                    }
                }
                // The result is held so that the picture is unloaded before a failed export
                // throws.
                var saved = ExportImage(picture, path);
                UnloadImage(picture);
                if (!saved) throw new InvalidOperationException($"'{path}' could not be written.");
            }
            finally
            {
                // Frees the pixel data along with the structure.
                _ = XDestroyImage((IntPtr)image);
            }
        }
        finally
        {
            _ = XCloseDisplay(connection);
        }
        return new Screenshot(path);
    }

    /// <summary>The head of Xlib's XImage, as far as the pixels need.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XImage
    {
        public int Width;
        public int Height;
        public int XOffset;
        public int Format;
        /// <summary>
        /// Order and types must match the native structure: in a 64-bit process four ints put this
        /// pointer at byte 16, and BitsPerPixel falls at 48.
        /// </summary>
        public byte* Data;
        public int ByteOrder;
        public int BitmapUnit;
        public int BitmapBitOrder;
        public int BitmapPad;
        public int Depth;
        public int BytesPerLine;
        public int BitsPerPixel;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial nint XDefaultRootWindow(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayWidth(IntPtr display, int screen);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayHeight(IntPtr display, int screen);

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XGetImage(IntPtr display, nint drawable, int x, int y, uint width, uint height,
        ulong planes, int format);

    [LibraryImport("libX11.so.6")]
    private static partial int XDestroyImage(IntPtr image);
}
