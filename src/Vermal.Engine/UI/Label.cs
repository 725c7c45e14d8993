using Vermal.Engine.Scenes;

namespace Vermal.Engine.UI;

/// <summary>
/// A line or block of text drawn in its rectangle: font size, colour, alignment, word wrap and what to do when the
/// text does not fit. Lines are laid out when the text or the rectangle changes, not every frame.
/// </summary>
public class Label : Graphic
{
    private const string Ellipsis = "...";
    private const float FitStep = 0.04f;

    private readonly List<string> _wrapped = new();
    private readonly List<TextLine> _lines = new();
    private string _text = string.Empty;
    private float _fontSize = 24f;
    private TextAnchor _alignment = TextAnchor.UpperLeft;
    private bool _wordWrap = true;
    private TextOverflow _overflow = TextOverflow.Overflow;
    private bool _dirty = true;
    private Rect _laidOutRect;
    private ITextMeasurer? _laidOutWith;
    private float _laidOutScale = 1f;
    private bool _followsTextScale = true;
    private float _minFontScale = 1f;
    private float _fit = 1f;

    public Label() => RaycastTarget = false;

    public string Text
    {
        get => _text;
        set => Change(ref _text, value ?? string.Empty);
    }

    /// <summary>In canvas units, before the event system's text scale.</summary>
    public float FontSize
    {
        get => _fontSize;
        set => Change(ref _fontSize, MathF.Max(1f, value));
    }

    public TextAnchor Alignment
    {
        get => _alignment;
        set => Change(ref _alignment, value);
    }

    public bool WordWrap
    {
        get => _wordWrap;
        set => Change(ref _wordWrap, value);
    }

    public TextOverflow Overflow
    {
        get => _overflow;
        set => Change(ref _overflow, value);
    }

    /// <summary>
    /// Whether the event system's text scale applies; off for text sized to something that does not grow with it
    /// (a label on a board square).
    /// </summary>
    public bool FollowsTextScale
    {
        get => _followsTextScale;
        set => Change(ref _followsTextScale, value);
    }

    /// <summary>
    /// How far the text may shrink to be shown whole, as a share of its size: at 1 it keeps its size; below, it gets
    /// only as much smaller as it must for every line to fit the rectangle and no word to be broken.
    /// </summary>
    public float MinFontScale
    {
        get => _minFontScale;
        set => Change(ref _minFontScale, Math.Clamp(value, 0.1f, 1f));
    }

    /// <summary>The input field that shows its text here, so the window draws its caret and selection too.</summary>
    public InputField? EditingField { get; internal set; }

    /// <summary>The lines as the last layout placed them.</summary>
    public IReadOnlyList<TextLine> Lines => _lines;

    public float LineHeight { get; private set; }

    /// <summary>
    /// The size the last layout used: <see cref="FontSize"/> times the text scale, and smaller where the text had to
    /// shrink to fit. Drawing and measuring use it.
    /// </summary>
    public float ShownFontSize => _fontSize * _laidOutScale * _fit;

    /// <summary>Whether the window must clip the text at the rectangle.</summary>
    public bool ClipsToRect => _overflow != TextOverflow.Overflow;

    /// <summary>Lays the text out now with a measurer, for code that needs the lines before the next frame.</summary>
    public void Refresh(ITextMeasurer measurer)
    {
        var rect = RectTransform.Rect;
        var scale = _followsTextScale ? GameObject.World.EventSystem.TextScale : 1f;
        if (!_dirty && rect == _laidOutRect && measurer == _laidOutWith && scale == _laidOutScale) return;
        _dirty = false;
        _laidOutRect = rect;
        _laidOutWith = measurer;
        _laidOutScale = scale;
        Layout(measurer, rect);
    }

    internal override void OnLayout(EventSystem events) => Refresh(events.TextMeasurer);

    /// <summary>Lays the text out again at the next layout: what an input field shows of it has moved.</summary>
    internal void Invalidate() => _dirty = true;

    private void Layout(ITextMeasurer measurer, Rect rect)
    {
        _fit = 1f;
        Wrap(measurer, rect);
        while (_fit > _minFontScale && !Fits(measurer, rect))
        {
            _fit = MathF.Max(_minFontScale, _fit - FitStep);
            Wrap(measurer, rect);
        }

        var count = _wrapped.Count;
        var truncated = false;
        if (_overflow != TextOverflow.Overflow && LineHeight > 0f)
        {
            var fitting = FittingLines(rect);
            if (count > fitting)
            {
                count = fitting;
                truncated = true;
            }
        }
        if (_overflow == TextOverflow.Ellipsis && count > 0)
        {
            var last = _wrapped[count - 1];
            if (truncated || measurer.MeasureWidth(last, ShownFontSize) > rect.Width)
                _wrapped[count - 1] = WithEllipsis(last, rect.Width, measurer);
        }

        var column = (int)_alignment % 3;
        var row = (int)_alignment / 3;
        var blockHeight = count * LineHeight;
        var top = row switch { 0 => 0f, 1 => (rect.Height - blockHeight) * 0.5f, _ => rect.Height - blockHeight };
        for (var i = 0; i < count; i++)
        {
            var line = _wrapped[i];
            var width = measurer.MeasureWidth(line, ShownFontSize);
            var x = column switch { 0 => 0f, 1 => (rect.Width - width) * 0.5f, _ => rect.Width - width };
            // A field's one line slides along under its rectangle so its caret stays in sight.
            if (EditingField is { } field)
            {
                var scroll = field.Scroll(measurer, ShownFontSize, rect.Width, width);
                if (width > rect.Width) x = -scroll;
            }
            _lines.Add(new TextLine(line, x, top + i * LineHeight, width));
        }
    }

    private void Wrap(ITextMeasurer measurer, Rect rect)
    {
        _wrapped.Clear();
        _lines.Clear();
        LineHeight = measurer.LineHeight(ShownFontSize);
        TextWrapper.Wrap(_text, ShownFontSize, _wordWrap ? rect.Width : float.PositiveInfinity, measurer, _wrapped);
    }

    private int FittingLines(Rect rect) =>
        LineHeight > 0f ? Math.Max(1, (int)MathF.Floor(rect.Height / LineHeight + 0.001f)) : int.MaxValue;

    /// <summary>Whether the wrapped lines all fit the rectangle, with no word broken to do so.</summary>
    private bool Fits(ITextMeasurer measurer, Rect rect)
    {
        if (_wrapped.Count > FittingLines(rect)) return false;
        var text = _text.AsSpan();
        var start = 0;
        for (var i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] != ' ' && text[i] != '\n') continue;
            if (i > start && measurer.MeasureWidth(text[start..i], ShownFontSize) > rect.Width + 0.01f) return false;
            start = i + 1;
        }
        if (_wordWrap) return true;
        foreach (var line in _wrapped)
            if (measurer.MeasureWidth(line, ShownFontSize) > rect.Width + 0.01f) return false;
        return true;
    }

    private string WithEllipsis(string line, float width, ITextMeasurer measurer)
    {
        var kept = line.Length;
        while (kept > 0
            && measurer.MeasureWidth(string.Concat(line.AsSpan(0, kept).TrimEnd(' '), Ellipsis), ShownFontSize) > width)
            kept--;
        return string.Concat(line.AsSpan(0, kept).TrimEnd(' '), Ellipsis);
    }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        _dirty = true;
    }
}
