using Vermal.Engine.Scenes;

namespace Vermal.Engine.UI;

/// <summary>
/// A line or block of text drawn in its rectangle: font size, colour, alignment, word wrap and what to do when the
/// text does not fit. Lines are laid out when the text or the rectangle changes, not every frame.
/// </summary>
public class Label : Graphic
{
    private const string Ellipsis = "...";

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

    /// <summary>The input field that shows its text here, so the window draws its caret and selection too.</summary>
    public InputField? EditingField { get; internal set; }

    /// <summary>The lines as the last layout placed them.</summary>
    public IReadOnlyList<TextLine> Lines => _lines;

    public float LineHeight { get; private set; }

    /// <summary>
    /// The size the last layout used: <see cref="FontSize"/> times the text scale. Drawing and measuring use it.
    /// </summary>
    public float ShownFontSize => _fontSize * _laidOutScale;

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

    private void Layout(ITextMeasurer measurer, Rect rect)
    {
        _wrapped.Clear();
        _lines.Clear();
        LineHeight = measurer.LineHeight(ShownFontSize);
        TextWrapper.Wrap(_text, ShownFontSize, _wordWrap ? rect.Width : float.PositiveInfinity, measurer, _wrapped);

        var count = _wrapped.Count;
        var truncated = false;
        if (_overflow != TextOverflow.Overflow && LineHeight > 0f)
        {
            var fitting = Math.Max(1, (int)MathF.Floor(rect.Height / LineHeight + 0.001f));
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
            _lines.Add(new TextLine(line, x, top + i * LineHeight, width));
        }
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
