using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Vermal.Core.Events;
using Vermal.Core.Services;
using Vermal.Engine;
using Vermal.Engine.Mathematics;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Engine.Tasks;
using Vermal.Engine.UI;

namespace Vermal.Ui.Panels;

/// <summary>
/// A window of the interface that opens and closes with curve-driven scale and opacity, optionally behind a dimming
/// that may close it, and that reads its own controls by name. Each kind <typeparamref name="T"/> has one stored
/// instance.
/// </summary>
// The constructor is kept for the native image, which builds a missing panel's component from it.
public abstract partial class AbstractSingletonPanelUIAnimation<
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T> : Behaviour
    where T : AbstractSingletonPanelUIAnimation<T>
{
    /// <summary>The layer the interface draws on.</summary>
    public const int UiLayer = 5;

    internal SOAnimationsCurvePanelUI? soAnimationsCurvePanelUI;
    internal AlphaGroup? canvasGroup;
    internal SOImageBackgroundPanelConfiguration? soImageBackgroundPanelConfiguration;
    internal bool callEventOnShow;
    internal ScriptableEvent? seShowPanel;
    internal bool callEventHidde;
    internal ScriptableEvent? seHiddePanel;

    // A task stopped from outside (its object deactivated) no longer counts as running.
    protected FrameTask? couShowPanel;
    protected FrameTask? couHiddePanel;
    /// <summary>
    /// Made by PrepareBackgroundImage beside the panel, not below it, so it does not go away with
    /// the panel's deactivation; CouHiddePanel destroys it.
    /// </summary>
    protected GameObject? goBackgroundImage;
    /// <summary>
    /// The three maps are built on first request and then reused, so controls added or renamed
    /// afterwards are not picked up.
    /// </summary>
    protected Dictionary<string, InputField>? dictionaryInputField;
    protected Dictionary<string, Toggle>? dictionaryInputToggle;
    protected Dictionary<string, Dropdown>? dictionaryInputDropdown;

    private ScreenLayer? _capa;

    /// <summary>The stored instance of this kind, per world; one whose object was destroyed reads as empty.</summary>
    private static T? instance
    {
        get => SingletonLookup.Stored<T>(typeof(AbstractSingletonPanelUIAnimation<T>));
        set => SingletonLookup.Store(typeof(AbstractSingletonPanelUIAnimation<T>), value);
    }

    /// <summary>True from the end of an opening until the end of the next closing.</summary>
    public bool PanelOpened { get; set; }

    public bool CallEventHidde
    {
        set => callEventHidde = value;
    }

    /// <summary>
    /// The panel as a screen of the stack: while it is open and on top it alone takes the keys and the pointer.
    /// </summary>
    public ScreenLayer Capa
    {
        get
        {
            if (_capa is not null) return _capa;
            _capa = GetComponent<ScreenLayer>() ?? GameObject.AddComponent<ScreenLayer>();
            _capa.OnBack.AddListener(OnBackKey);
            return _capa;
        }
    }

    /// <summary>Whether the panel holds the keys while shown; a passing notice does not.</summary>
    protected virtual bool IsScreen => true;

    /// <summary>
    /// Tries the stored panel, then the loaded scenes, and only then creates an object. The result
    /// is stored, so later reads skip the search. It is null when T is abstract and no panel of the
    /// kind is found.
    /// </summary>
    public static T? Instance
    {
        get
        {
            var stored = instance;
            if (stored is not null) return stored;
            stored = FindInstanceInScene() ?? CreateOwnObject();
            instance = stored;
            return stored;
        }
    }

    /// <summary>
    /// The first loaded panel of this kind, inactive ones included, that is neither engine-internal nor a stored
    /// template.
    /// </summary>
    public static T? FindInstanceInScene() => SingletonLookup.FindInScene<T>();

    public static void DestroySingleton() => SingletonLookup.Destroy<T>(typeof(AbstractSingletonPanelUIAnimation<T>));

    /// <summary>An abstract kind cannot be made on its own; it is only found.</summary>
    private static T? CreateOwnObject()
    {
        if (typeof(T).IsAbstract)
        {
            World.Current.Log.Error("No se puede crear un panel de tipo abstracto : " + typeof(T).FullName);
            return null;
        }
        var host = new GameObject(typeof(T).FullName ?? typeof(T).Name);
        // Looking the method up by name alone needs exactly one public AddComponent; a second
        // overload would make GetMethod throw.
        var add = typeof(GameObject).GetMethod(nameof(GameObject.AddComponent))!.MakeGenericMethod(typeof(T));
        return (T)add.Invoke(host, null)!;
    }

    public void CreateInstanceSingletonPersistent()
    {
        var stored = instance;
        if (stored is null) return;
        var parent = stored.Transform.Parent;
        if (parent is null)
        {
            GameObject.DontDestroyOnLoad(stored.GameObject);
            return;
        }
        World.Current.Log.Warning(
            "Cant be persistent singleton , the object named : " + stored.Name + " has a parent named : " + parent.Name,
            this);
    }

    public void CreateInstanceSingleton()
    {
        // Reading Instance does the work, since it finds or creates the panel and stores it; the
        // log line only reports its name.
        var stored = Instance;
        World.Current.Log.Info("CreateInstanceSingleton : " + (stored?.Name ?? string.Empty), this);
    }

    protected override void Awake()
    {
        if (soAnimationsCurvePanelUI is null)
            World.Current.Log.Error("Alguna de las dependencias no ha sido configurada correctamente", this);
    }

    public void OpenPanel() => ShowPanel(true, false);

    public void ClosePanel() => ShowPanel(false, false);

    public void HiddePanel() => ShowPanel(false, false);

    public void CallEventHiddeMethod(bool argEjecutarEvento) => callEventHidde = argEjecutarEvento;

    public virtual void ShowPanel(bool argShowPanel, bool argDestroyObject)
    {
        canvasGroup ??= GetComponent<AlphaGroup>();
        if (!argShowPanel)
        {
            if (!GameObject.ActiveSelf) return;
            if (couHiddePanel is { IsRunning: true })
            {
                World.Current.Log.Warning("El panel ya esta ejecutando una animacion para ocultarse", this);
                return;
            }
            StopTask(couShowPanel);
            couShowPanel = null;
            if (IsScreen) Capa.IsOpen = false;
            couHiddePanel = StartTask(CouHiddePanel(argDestroyObject));
            return;
        }
        if (couShowPanel is { IsRunning: true })
        {
            World.Current.Log.Warning("El panel ya esta ejecutando una animacion para aparecer", this);
            return;
        }
        if (GameObject.ActiveSelf) return;
        if (IsScreen) Capa.IsOpen = true;
        GameObject.SetActive(true);
        if (soImageBackgroundPanelConfiguration is { ShowBackgroundImage: true }) PrepareBackgroundImage();
        StopTask(couHiddePanel);
        couHiddePanel = null;
        couShowPanel = StartTask(CouShowPanel());
    }

    private void PrepareBackgroundImage()
    {
        var configuration = soImageBackgroundPanelConfiguration!;
        if (!EngineObject.Exists(goBackgroundImage))
        {
            goBackgroundImage = new GameObject("ventanaOscura");
            goBackgroundImage.AddComponent<Image>();
        }
        var background = goBackgroundImage!;
        var rect = RectTransform.Of(background);
        background.Transform.SetParent(Transform.Parent, false);
        var image = background.GetComponent<Image>()!;
        image.Color = configuration.ColorBackgroundImage.WithAlpha(0f);
        image.RaycastTarget = true;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = Vector2.Zero;
        rect.OffsetMax = Vector2.Zero;
        background.Transform.LocalScale = new Vector3(1f, 1f, background.Transform.LocalScale.Z);
        background.Transform.SiblingIndex = Transform.SiblingIndex;
        background.Layer = UiLayer;
        if (configuration.ClickOverBackgroundImageClosePanel && background.GetComponent<Button>() is null)
        {
            var button = background.AddComponent<Button>();
            // The dimming sits beside the panel, not in it, yet answers with it.
            if (IsScreen) button.OwnerLayer = Capa;
            button.Focusable = false;
            button.OnClick.AddListener(OnBackgroundClicked);
        }
    }

    private void OnBackgroundClicked()
    {
        // A click while the panel is still opening is ignored.
        if (PanelOpened) HiddePanel();
    }

    /// <summary>
    /// The back key on this panel: it closes the panels a click beside them closes; others choose their own way.
    /// </summary>
    protected virtual void OnBackKey()
    {
        if (soImageBackgroundPanelConfiguration is { ClickOverBackgroundImageClosePanel: true }) OnBackgroundClicked();
    }

    public IEnumerator CouShowPanel()
    {
        var curves = soAnimationsCurvePanelUI;
        yield return
            Animate(curves?._animationCurveEscalaAparecer, curves?._animationCurveTransparenciaAparecer,
            curves?.TiempoAparicion ?? 0f);
        if (callEventOnShow) seShowPanel?.ExecuteEvent();
        couShowPanel = null;
        PanelOpened = true;
    }

    public IEnumerator CouHiddePanel(bool argDestroyObject)
    {
        var curves = soAnimationsCurvePanelUI;
        yield return
            Animate(curves?._animationCurveEscalaOcultar, curves?._animationCurveTransparenciaOcultar,
            curves?.TiempoOcultacion ?? 0f);
        if (callEventHidde) seHiddePanel?.ExecuteEvent();
        couHiddePanel = null;
        PanelOpened = false;
        GameObject.SetActive(false);
        if (soImageBackgroundPanelConfiguration is { ShowBackgroundImage: true }
            && EngineObject.Exists(goBackgroundImage))
        {
            GameObject.DestroyImmediate(goBackgroundImage);
            goBackgroundImage = null;
        }
        if (argDestroyObject) GameObject.DestroyImmediate(GameObject);
    }

    /// <summary>
    /// One step per frame until the elapsed time has passed the duration; the last step overshoots the curves' ends.
    /// </summary>
    private IEnumerator Animate(AnimationCurve? scaleCurve, AnimationCurve? alphaCurve, float duration)
    {
        var elapsed = 0f;
        var image = EngineObject.Exists(goBackgroundImage) ? goBackgroundImage!.GetComponent<Image>() : null;
        var scaleEnd = LastKeyTime(scaleCurve);
        var alphaEnd = LastKeyTime(alphaCurve);
        var baseColor = soImageBackgroundPanelConfiguration?.ColorBackgroundImage ?? default;
        // With a duration of 0.5 and frames of 0.2, elapsed becomes 0.2, 0.4 and 0.6, so progress
        // is 0.4, 0.8 and 1.2. A curve whose last key is at time 2 is then read at 0.8, 1.6 and
        // 2.4. While the frame time is 0, the loop goes on without progress.
        while (elapsed <= duration)
        {
            elapsed += World.Current.Time.DeltaTime;
            // A zero duration shows the end of the curves at once instead of dividing by zero.
            var progress = duration > 0f ? elapsed / duration : 1f;
            if (scaleCurve is not null)
            {
                var scale = scaleCurve.Evaluate(scaleEnd * progress);
                Transform.LocalScale = new Vector3(scale, scale, scale);
            }
            if (alphaCurve is not null)
            {
                var alpha = alphaCurve.Evaluate(alphaEnd * progress);
                if (canvasGroup is not null) canvasGroup.Alpha = alpha;
                // The curve scales the configured opacity instead of replacing it: a colour alpha
                // of 0.6 at a curve value of 0.5 gives 0.3.
                if (image is not null) image.Color = baseColor.WithAlpha(alpha * baseColor.A);
            }
            yield return null;
        }
    }

    private static float LastKeyTime(AnimationCurve? curve) =>
        curve is { Length: > 0 } ? curve[curve.Length - 1].Time : 0f;
}
