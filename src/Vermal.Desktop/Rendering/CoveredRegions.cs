using Raylib_cs;

using Rect = Vermal.Engine.UI.Rect;

namespace Vermal.Desktop.Rendering;

/// <summary>
/// The parts of the window that something was drawn on, kept as a grid of tiles and given back as a few rectangles
/// (one per run of covered tiles in a row), so a picture of a status bar and two buttons is shown over those alone.
/// </summary>
internal sealed class CoveredRegions
{
    private const int Tile = 32;

    private bool[] _covered = [];
    private Rectangle[] _regions = new Rectangle[64];
    private int _regionCount;
    private int _columns;
    private int _rows;
    private int _width;
    private int _height;

    public ReadOnlySpan<Rectangle> Regions => _regions.AsSpan(0, _regionCount);

    public void Reset(int width, int height)
    {
        (_width, _height) = (width, height);
        _columns = (width + Tile - 1) / Tile;
        _rows = (height + Tile - 1) / Tile;
        if (_covered.Length < _columns * _rows) _covered = new bool[_columns * _rows];
        Array.Clear(_covered, 0, _columns * _rows);
        _regionCount = 0;
    }

    public void Cover(Rect rect)
    {
        var left = Math.Max(0, (int)MathF.Floor(rect.X) / Tile);
        var top = Math.Max(0, (int)MathF.Floor(rect.Y) / Tile);
        var right = Math.Min(_columns - 1, (int)MathF.Ceiling(rect.X + rect.Width) / Tile);
        var bottom = Math.Min(_rows - 1, (int)MathF.Ceiling(rect.Y + rect.Height) / Tile);
        for (var row = top; row <= bottom; row++)
            for (var column = left; column <= right; column++)
                _covered[row * _columns + column] = true;
    }

    /// <summary>Turns the covered tiles into rectangles; call once everything is covered.</summary>
    public void Close()
    {
        _regionCount = 0;
        for (var row = 0; row < _rows; row++)
        {
            var column = 0;
            while (column < _columns)
            {
                if (!_covered[row * _columns + column])
                {
                    column++;
                    continue;
                }
                var start = column;
                while (column < _columns && _covered[row * _columns + column]) column++;
                Add(start, row, column - start);
            }
        }
    }

    private void Add(int column, int row, int length)
    {
        var (x, y) = (column * Tile, row * Tile);
        var region = new Rectangle(x, y, Math.Min(length * Tile, _width - x), Math.Min(Tile, _height - y));
        // A run just under one of the same span grows it instead of adding a rectangle.
        for (var i = _regionCount - 1; i >= 0; i--)
        {
            ref var above = ref _regions[i];
            if (above.X == region.X && above.Width == region.Width && above.Y + above.Height == y)
            {
                above.Height += region.Height;
                return;
            }
        }
        if (_regionCount == _regions.Length) Array.Resize(ref _regions, _regions.Length * 2);
        _regions[_regionCount++] = region;
    }
}
