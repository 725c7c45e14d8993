using System.Numerics;
using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;

namespace Vermal.Engine.UI;

/// <summary>
/// A control that shows its chosen option and, when clicked, a list of all options over everything else. A click on
/// an option chooses it; a click anywhere else, or the back key, closes the list. The open list is a screen of its
/// own, so the arrows and Enter choose in it.
/// </summary>
public sealed class Dropdown : Selectable
{
    private readonly List<string> _options = new();
    /// <summary>
    /// 0 while there are no options, otherwise a valid index. Clamp, the reset in ClearOptions and
    /// the append-only AddOptions keep it so, and ShowCaption indexes with it unchecked.
    /// </summary>
    private int _value;
    private Label? _captionLabel;
    private GameObject? _blocker;
    private GameObject? _list;

    /// <summary>Shows the chosen option's text.</summary>
    public Label? CaptionLabel
    {
        get => _captionLabel;
        set
        {
            _captionLabel = value;
            ShowCaption();
        }
    }

    public IReadOnlyList<string> Options => _options;

    public BoundEvent<int> OnValueChanged { get; } = new();

    public Color ListColor { get; set; } = new(0.95f, 0.95f, 0.95f);

    public Color ItemColor { get; set; } = Color.White;

    /// <summary>The background of the option chosen now, so the open list shows it.</summary>
    public Color ChosenItemColor { get; set; } = new(0.85f, 0.91f, 1f);

    public Color ItemTextColor { get; set; } = new(0.15f, 0.15f, 0.15f);

    /// <summary>Height of one option in the list, in canvas units; the control's own height when 0.</summary>
    public float ItemHeight { get; set; }

    public bool IsExpanded => _list is not null;

    /// <summary>The index of the chosen option, kept inside the options.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var clamped = Clamp(value);
            // Compared after clamping: with three options, setting 7 chooses 2, and setting 7
            // again raises no event. Listeners run once the value and caption are already updated.
            if (clamped == _value) return;
            SetValueWithoutNotify(clamped);
            OnValueChanged.Invoke(clamped);
        }
    }

    public void SetValueWithoutNotify(int value)
    {
        _value = Clamp(value);
        ShowCaption();
    }

    /// <summary>
    /// Appends without touching the chosen index, so the first option added to an empty dropdown
    /// becomes the chosen one, with no event.
    /// </summary>
    public void AddOptions(IEnumerable<string> options)
    {
        _options.AddRange(options);
        ShowCaption();
    }


    public void Show()
    {
        if (IsExpanded || _options.Count == 0) return;
        var canvas = RootCanvas();
        if (canvas is null)
        {
            GameObject.World.Log.Warning($"Dropdown '{Name}' is not under a canvas; its list cannot open.", this);
            return;
        }
        _list = CreateList(canvas);
        _blocker = CreateBlocker(canvas, _list.GetComponent<ScreenLayer>()!);
        // The blocker goes under the list, which it shares a screen with.
        _blocker.Transform.SiblingIndex = _list.Transform.SiblingIndex;
    }

    public void Hide()
    {
        if (_list is null) return;
        Discard(_list);
        Discard(_blocker);
        _list = _blocker = null;
    }

    protected override void Awake()
    {
        base.Awake();
        ShowCaption();
    }

    /// <summary>
    /// The list hangs under the canvas rather than under this control, so disabling the control
    /// would not take it away by itself.
    /// </summary>
    protected override void OnDisable() => Hide();

    internal override void HandleClick() => Show();

    /// <summary>
    /// The empty case is separate because Math.Clamp throws when the upper bound, here -1, is below
    /// the lower.
    /// </summary>
    private int Clamp(int value) => _options.Count == 0 ? 0 : Math.Clamp(value, 0, _options.Count - 1);

    private void ShowCaption()
    {
        if (_captionLabel is not null) _captionLabel.Text = _options.Count == 0 ? string.Empty : _options[_value];
    }

    private Canvas? RootCanvas()
    {
        Canvas? found = null;
        // Climbs to the top without stopping at the first match, so the outermost canvas wins over
        // nested ones.
        for (var t = Transform; t is not null; t = t.Parent)
            found = t.GameObject.GetComponent<Canvas>() ?? found;
        return found;
    }

    private GameObject CreateBlocker(Canvas canvas, ScreenLayer list)
    {
        var blocker = new GameObject("Blocker");
        blocker.Transform.SetParent(canvas.Transform, false);
        var image = blocker.AddComponent<Image>();
        image.Color = Color.Clear;
        image.RectTransform.Stretch();
        var button = blocker.AddComponent<Button>();
        button.OwnerLayer = list;
        button.Focusable = false;
        button.OnClick.AddListener(Hide);
        return blocker;
    }

    private GameObject CreateList(Canvas canvas)
    {
        var own = RectTransform.Of(GameObject);
        var itemHeight = ItemHeight > 0f ? ItemHeight : own.Rect.Height;
        var height = itemHeight * _options.Count;
        var screen = GameObject.World.Screen;
        var scale = canvas.ScaleFactor;
        var bounds = own.ScreenRect;
        var left = (bounds.X - screen.Width * 0.5f) / scale;
        var below = (screen.Height * 0.5f - bounds.YMax) / scale;
        var canvasHalfHeight = canvas.RectTransform.Rect.Height * 0.5f;
        // Open upward when the list would leave the canvas at the bottom.
        var top = below - height < -canvasHalfHeight ? (screen.Height * 0.5f - bounds.Y) / scale + height : below;

        var list = new GameObject("Dropdown List");
        list.Transform.SetParent(canvas.Transform, false);
        var background = list.AddComponent<Image>();
        background.Color = ListColor;
        var rect = background.RectTransform;
        rect.Pivot = new Vector2(0f, 1f);
        rect.SizeDelta = new Vector2(own.Rect.Width, height);
        rect.AnchoredPosition = new Vector2(left, top);
        var layer = list.AddComponent<ScreenLayer>();
        layer.OnBack.AddListener(Hide);
        for (var i = 0; i < _options.Count; i++)
        {
            var item = CreateItem(list, i, own.Rect.Width, itemHeight);
            if (i == _value) layer.FirstSelected = item;
        }
        return list;
    }

    private Button CreateItem(GameObject list, int index, float width, float height)
    {
        var item = new GameObject($"Item {index}: {_options[index]}");
        item.Transform.SetParent(list.Transform, false);
        var image = item.AddComponent<Image>();
        image.Color = index == _value ? ChosenItemColor : ItemColor;
        var rect = image.RectTransform;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0f, 1f);
        rect.Pivot = new Vector2(0f, 1f);
        rect.SizeDelta = new Vector2(width, height);
        rect.AnchoredPosition = new Vector2(0f, -index * height);
        var button = item.AddComponent<Button>();
        button.OnClick.AddListener(() => Choose(index));

        var text = new GameObject("Text");
        text.Transform.SetParent(item.Transform, false);
        var label = text.AddComponent<Label>();
        label.Text = _options[index];
        label.Color = ItemTextColor;
        label.FontSize = _captionLabel?.FontSize ?? 20f;
        label.Alignment = TextAnchor.MiddleLeft;
        label.WordWrap = false;
        label.RectTransform.Stretch();
        label.RectTransform.OffsetMin = new Vector2(10f, 0f);
        return button;
    }

    private void Choose(int index)
    {
        Value = index;
        Hide();
        // The keyboard comes back to the control, not to the top of its screen.
        GameObject.World.EventSystem.Select(this);
    }

    private static void Discard(GameObject? target)
    {
        // The object may already be gone, for example destroyed along with its canvas.
        if (!EngineObject.Exists(target)) return;
        // Deactivated first, so layout and hit testing skip it at once, whenever the destruction
        // itself takes effect.
        target!.SetActive(false);
        GameObject.Destroy(target);
    }
}
