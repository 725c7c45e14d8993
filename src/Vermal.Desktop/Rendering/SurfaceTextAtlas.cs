using System.Numerics;
using Raylib_cs;
using Vermal.Engine.Rendering;
using Vermal.Engine.UI;

using static Raylib_cs.Raylib;

namespace Vermal.Desktop.Rendering;

/// <summary>
/// Every surface text of the scene printed once into one texture, row by row, so all of them draw from the same
/// texture in one mesh. Printed again only when a text, its size or the set of texts changes. The texture is as tall
/// as its rows need: a board's names fill a few hundred of its rows, and each row of a full square one costs 8 KB.
/// </summary>
internal sealed class SurfaceTextAtlas : IDisposable
{
    /// <summary>Texels per world unit: sharp on a square seen close up; mipmaps keep it smooth from afar.</summary>
    private const float TexelsPerUnit = 110f;
    private const int Side = 2048;

    /// <summary>The texture's height grows by this many rows at a time, so a slightly longer name keeps it.</summary>
    private const int HeightStep = 128;

    /// <summary>Texels of letter height below which a text stops shrinking to fit its box.</summary>
    private const float MinimumSize = 8f;
    private static readonly Raylib_cs.Color Clear = new(0, 0, 0, 0);

    private readonly Font _font;
    private readonly ITextMeasurer _measurer;
    private readonly List<string> _lines = new();
    private RenderTexture2D _target;
    private Placement[] _placements = new Placement[64];
    private Printed[] _printed = new Printed[64];
    private int _printedCount;

    public SurfaceTextAtlas(Font font, ITextMeasurer measurer)
    {
        _font = font;
        _measurer = measurer;
    }

    public Texture2D Texture => _target.Texture;

    /// <summary>Whether the texts differ from those printed, in content or in number.</summary>
    public bool Differs(List<SurfaceText> texts)
    {
        if (texts.Count != _printedCount) return true;
        for (var i = 0; i < texts.Count; i++)
            if (!ReferenceEquals(texts[i], _printed[i].Text) || texts[i].Version != _printed[i].Version) return true;
        return false;
    }

    /// <summary>
    /// Prints every text; after this, <see cref="PlacementOf(int)"/> gives each one's place in the texture.
    /// </summary>
    public void Print(List<SurfaceText> texts)
    {
        if (_placements.Length < texts.Count)
        {
            Array.Resize(ref _placements, Math.Max(texts.Count, _placements.Length * 2));
            Array.Resize(ref _printed, _placements.Length);
        }
        Fit(RowsNeeded(texts));
        BeginTextureMode(_target);
        ClearBackground(Clear);
        // Colour blends as usual while alpha adds up, so the texture holds premultiplied colour.
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA,
            Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        BeginBlendMode(BlendMode.CustomSeparate);
        var (x, y, rowHeight) = (1, 1, 0);
        for (var i = 0; i < texts.Count; i++)
        {
            var text = texts[i];
            var (width, height) = CellOf(text);
            if (!Place(width, height, ref x, ref y, ref rowHeight))
            {
                _placements[i] = default;
                continue;
            }
            // The gap round the cell takes the background too, so the smaller mipmaps blend it in, not a neighbour.
            DrawRectangle(x - 1, y - 1, width + 2, height + 2, Colors.ToRaylib(text.Background));
            var inked = PrintOne(text, x, y, width, height);
            _placements[i] = PlacementOf(inked, x, y, width, height, _target.Texture.Height, text.Background.A >= 1f);
            _printed[i] = new Printed(text, text.Version);
            x += width + 2;
        }
        _printedCount = texts.Count;
        EndBlendMode();
        EndTextureMode();
        GenTextureMipmaps(ref _target.Texture);
        // Bilinear between the two nearest mipmap levels' texels costs half the reads of trilinear, for text a few
        // pixels high.
        SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
    }

    /// <summary>
    /// A few letters printed as <see cref="Print"/> prints them, into a texture of its size and format that is then
    /// dropped: the first print of a board's names then costs the printing alone.
    /// </summary>
    public void WarmUp()
    {
        var target = RenderTargets.Load(Side, HeightStep, depth: false);
        BeginTextureMode(target);
        ClearBackground(Clear);
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA,
            Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        BeginBlendMode(BlendMode.CustomSeparate);
        DrawRectangle(0, 0, 64, 32, Raylib_cs.Color.White);
        DrawTextEx(_font, "Aá", new Vector2(4f, 4f), 24f, 0f, Raylib_cs.Color.Black);
        EndBlendMode();
        EndTextureMode();
        GenTextureMipmaps(ref target.Texture);
        UnloadRenderTexture(target);
    }

    /// <summary>
    /// Where the text's ink lies: its region as the batch takes it (see <see cref="ShapeBatch.AddQuad"/>) and its box.
    /// </summary>
    public Placement PlacementOf(int index) => _placements[index];

    private static (int Width, int Height) CellOf(SurfaceText text) =>
        (Math.Clamp((int)MathF.Ceiling(text.Size.X * TexelsPerUnit), 1, Side),
            Math.Clamp((int)MathF.Ceiling(text.Size.Y * TexelsPerUnit), 1, Side));

    /// <summary>
    /// Where the next cell goes, row by row; false when the texture is full, which leaves the last texts out rather
    /// than printing them over the first ones.
    /// </summary>
    private static bool Place(int width, int height, ref int x, ref int y, ref int rowHeight)
    {
        if (x + width + 1 > Side) (x, y, rowHeight) = (1, y + rowHeight + 2, 0);
        if (y + height + 1 > Side) return false;
        rowHeight = Math.Max(rowHeight, height);
        return true;
    }

    /// <summary>The rows the texts' cells take, laid out as <see cref="Print"/> lays them.</summary>
    private static int RowsNeeded(List<SurfaceText> texts)
    {
        var (x, y, rowHeight, bottom) = (1, 1, 0, 1);
        for (var i = 0; i < texts.Count; i++)
        {
            var (width, height) = CellOf(texts[i]);
            if (!Place(width, height, ref x, ref y, ref rowHeight)) continue;
            bottom = Math.Max(bottom, y + height + 1);
            x += width + 2;
        }
        return bottom;
    }

    /// <summary>A texture with at least these rows: the one there, or a taller one.</summary>
    private void Fit(int rows)
    {
        var height = Math.Min(Side, (rows + HeightStep - 1) / HeightStep * HeightStep);
        if (_target.Id != 0 && _target.Texture.Height >= height) return;
        if (_target.Id != 0) UnloadRenderTexture(_target);
        _target = RenderTargets.Load(Side, height, depth: false);
    }

    private static Placement PlacementOf(Rectangle inked, int x, int y, int width, int height, int rows, bool solid)
    {
        var region = new Rectangle(inked.X / Side, 1f - inked.Y / rows, inked.Width / Side, -inked.Height / rows);
        // From the box's centre, in world units, x to the right and y up the page.
        var centre =
            new Vector2(inked.X + inked.Width * 0.5f - (x + width * 0.5f),
            y + height * 0.5f - (inked.Y + inked.Height * 0.5f));
        return new Placement(region, new Vector2(inked.Width, inked.Height) / TexelsPerUnit, centre / TexelsPerUnit,
            solid);
    }

    /// <summary>
    /// Prints the text centred in its cell, shrunk when a word would not fit the width or its lines the height; gives
    /// back where ink fell.
    /// </summary>
    private Rectangle PrintOne(SurfaceText text, int x, int y, int width, int height)
    {
        // A text that cannot fit even at the smallest size loses its last lines.
        var size = TextFit.Size(text.Text, text.FontSize * TexelsPerUnit, width, height, MinimumSize, _measurer, _lines);
        var lineHeight = _measurer.LineHeight(size);
        var fitting = Math.Max(1, (int)(height / lineHeight));
        var count = Math.Min(_lines.Count, fitting);
        var top = y + (height - count * lineHeight) * 0.5f;
        var color = Colors.ToRaylib(text.Color);
        var widest = 0f;
        BeginScissorMode(x, y, width, height);
        for (var i = 0; i < count; i++)
        {
            var line = _lines[i];
            var lineWidth = _measurer.MeasureWidth(line, size);
            widest = MathF.Max(widest, lineWidth);
            DrawTextEx(_font, line, new Vector2(x + (width - lineWidth) * 0.5f, top + i * lineHeight), size, 0f, color);
        }
        EndScissorMode();
        // A texel of margin each way keeps the glyphs' soft edges.
        var inkedWidth = MathF.Min(width, MathF.Ceiling(widest) + 2f);
        var inkedHeight = MathF.Min(height, MathF.Ceiling(count * lineHeight) + 2f);
        return new Rectangle(x + (width - inkedWidth) * 0.5f, y + (height - inkedHeight) * 0.5f, inkedWidth,
            inkedHeight);
    }

    public void Dispose()
    {
        if (_target.Id != 0) UnloadRenderTexture(_target);
        _target = default;
        _printedCount = 0;
    }

    private readonly record struct Printed(SurfaceText Text, int Version);

    /// <summary>
    /// A printed text: its region of the texture, the size of its ink, where that lies from the box's centre, and
    /// whether its background is opaque.
    /// </summary>
    public readonly record struct Placement(Rectangle Region, Vector2 Size, Vector2 Offset, bool Solid);
}
