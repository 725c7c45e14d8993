using Raylib_cs;
using Vermal.Catalogue;
using Vermal.Desktop.Rendering;
using Vermal.Scenes.Juego.Tablero;
using Vermal.Ui.Kit;

using static Raylib_cs.Raylib;
using Color = Raylib_cs.Color;
using Image = Raylib_cs.Image;

namespace Vermal.Desktop.Icon;

/// <summary>
/// The game's icon: a ring of board squares in their kinds' colours around the green table and its die. Drawn on the
/// CPU, so it needs no window.
/// </summary>
internal static class GameIcon
{
    /// <summary>The sizes desktops ask for, from a title bar to an application menu.</summary>
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>Drawn this many times bigger than asked, then scaled down: the scaling smooths every edge.</summary>
    private const int Supersampling = 4;

    private const int CellsPerSide = 5;

    // The layout, as fractions of the icon's side.
    private const float Margin = 0.03f;
    private const float RingInset = 0.1f;
    private const float Cell = (1 - 2 * RingInset) / CellsPerSide;
    private const float Gap = 0.015f;
    private const float DieSize = 0.3f;
    private const float PipOffset = DieSize * 0.28f;

    // Clockwise from the top-left corner, a mix like the board's own.
    private static readonly TipoCasilla[] Ring =
    [
        TipoCasilla.Inicio, TipoCasilla.Empresa, TipoCasilla.InstitucionEducativa, TipoCasilla.Empresa,
        TipoCasilla.Eventualidad, TipoCasilla.Emprendimiento, TipoCasilla.Empresa, TipoCasilla.InstitucionLaboral,
        TipoCasilla.AgenciaEmpleo, TipoCasilla.Empresa, TipoCasilla.Eventualidad, TipoCasilla.InstitucionEducativa,
        TipoCasilla.Empresa, TipoCasilla.Emprendimiento, TipoCasilla.InstitucionLaboral, TipoCasilla.Eventualidad,
    ];

    private static readonly Color DieFace = new(250, 250, 245, 255);
    private static readonly Color Pip = new(25, 25, 30, 255);

    // The four outer pips of a five.
    private static readonly (int X, int Y)[] Corners = [(-1, -1), (1, -1), (-1, 1), (1, 1)];

    /// <summary>The icon at this size, as RGBA pixels; the caller unloads it.</summary>
    public static Image Render(int size)
    {
        var canvas = size * Supersampling;
        var ground = Colors.ToRaylib(Paleta.Fondo);
        // The transparent corners carry the tile's colour, so scaling down blends the edge into it rather than into
        // black.
        var image = GenImageColor(canvas, canvas, ground with { A = 0 });
        FillRounded(ref image, canvas * Margin, canvas * Margin, canvas * (1 - 2 * Margin), canvas * 0.2f, ground);
        DrawRing(ref image, canvas);
        var table = canvas * (RingInset + Cell + Gap);
        ImageDrawRectangleRec(ref image, new Rectangle(table, table, canvas - 2 * table, canvas - 2 * table),
            Colors.ToRaylib(Paleta.Mesa));
        DrawDie(ref image, canvas);
        ImageResize(ref image, size, size);
        return image;
    }

    private static void DrawRing(ref Image image, int canvas)
    {
        var cell = 0;
        for (var step = 0; step < CellsPerSide - 1; step++) DrawCell(ref image, canvas, step, 0, cell++);
        for (var step = 0; step < CellsPerSide - 1; step++) DrawCell(ref image, canvas, CellsPerSide - 1, step, cell++);
        for (var step = CellsPerSide - 1; step > 0; step--) DrawCell(ref image, canvas, step, CellsPerSide - 1, cell++);
        for (var step = CellsPerSide - 1; step > 0; step--) DrawCell(ref image, canvas, 0, step, cell++);
    }

    private static void DrawCell(ref Image image, int canvas, int column, int row, int index)
    {
        var color = Colors.ToRaylib(EstiloCasilla.De(Ring[index]).Color);
        var x = canvas * (RingInset + column * Cell + Gap);
        var y = canvas * (RingInset + row * Cell + Gap);
        FillRounded(ref image, x, y, canvas * (Cell - 2 * Gap), canvas * Cell * 0.18f, color);
    }

    private static void DrawDie(ref Image image, int canvas)
    {
        var side = canvas * DieSize;
        var corner = (canvas - side) / 2;
        FillRounded(ref image, corner, corner, side, side * 0.18f, DieFace);
        var centre = canvas / 2;
        var radius = Math.Max(1, (int)(side * 0.09f));
        var offset = canvas * PipOffset;
        ImageDrawCircle(ref image, centre, centre, radius, Pip);
        foreach (var (dx, dy) in Corners)
            ImageDrawCircle(ref image, (int)(centre + dx * offset), (int)(centre + dy * offset), radius, Pip);
    }

    /// <summary>A square with rounded corners: two crossed rectangles and a circle in each corner.</summary>
    private static void FillRounded(ref Image image, float x, float y, float side, float radius, Color color)
    {
        ImageDrawRectangleRec(ref image, new Rectangle(x + radius, y, side - 2 * radius, side), color);
        ImageDrawRectangleRec(ref image, new Rectangle(x, y + radius, side, side - 2 * radius), color);
        var (near, far, r) = (radius, side - radius, (int)radius);
        ImageDrawCircle(ref image, (int)(x + near), (int)(y + near), r, color);
        ImageDrawCircle(ref image, (int)(x + far), (int)(y + near), r, color);
        ImageDrawCircle(ref image, (int)(x + near), (int)(y + far), r, color);
        ImageDrawCircle(ref image, (int)(x + far), (int)(y + far), r, color);
    }
}
