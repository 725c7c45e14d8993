/*
 * Builds decision, info and mini boxes by copying a template under the canvas, opening the copy
 * and writing its texts. The three public methods share CreateBox, which logs an error and gives
 * null when the template is missing or lacks the expected component. Callers of the decision and
 * info methods must therefore expect null. Captions, delegates and the delay are set only after
 * CreateBox returns, once the box has been opened.
 */
using Vermal.Core.Services;
using Vermal.Engine;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;

namespace Vermal.Ui.Boxes;

/// <summary>Makes message boxes from content templates on request, fills them in and opens them.</summary>
public class BoxMessageManager : AbstractSingleton<BoxMessageManager>
{
    private const string CanvasTag = "Canvas";

    internal Prefab? templateMessageInfo;
    internal Prefab? templateMessageDecision;
    internal Prefab? templateMessageMini;
    internal Transform? canvas;

    /// <summary>
    /// Each field holds the copy made by the latest request of its kind, or null when that request
    /// failed.
    /// </summary>
    internal GameObject? boxMessageDesicionActual;
    internal GameObject? boxMessageInfoActual;
    internal GameObject? boxMessageMiniActual;

    public AbstractBoxMessage? CreateBoxMessageDecision(string argTextMessage, string argTextButtonCancel,
        string argTextButtonAccept,
        delegateOnBoxMessageButtonAccept? argFunctionExeAccept =
            null, delegateOnBoxMessageButtonCancel? argFunctionExeCancel = null)
    {
        // The out argument rewrites the field even on failure, because CreateBox clears it before
        // checking the template.
        var box = CreateBox<BoxMessageDecision>(templateMessageDecision, argTextMessage, out boxMessageDesicionActual);
        if (box is null) return null;
        box._textButtonAccept = argTextButtonAccept;
        box._textButtonCancel = argTextButtonCancel;
        box.mtdAddDelegateButtonAccept(argFunctionExeAccept ?? DoNothing);
        // Without a cancel delegate the button still closes the box, since BoxMessageDecision
        // closes it after invoking whatever delegates there are.
        if (argFunctionExeCancel is not null) box.mtdAddDelegateButtonCancel(argFunctionExeCancel);
        return box;
    }

    public AbstractBoxMessage? CreateBoxMessageInfo(string argTextMessage, string argTextButtonAccept,
        delegateOnBoxMessageButtonAccept? argFunctionExeAccept = null)
    {
        var box = CreateBox<BoxMessageInfo>(templateMessageInfo, argTextMessage, out boxMessageInfoActual);
        if (box is null) return null;
        box._textButtonAccept = argTextButtonAccept;
        box.mtdAddDelegateButtonAccept(argFunctionExeAccept ?? DoNothing);
        return box;
    }

    public void CreateBoxMessageMini(string argTextMessage, float argTimeDestroy)
    {
        var box = CreateBox<BoxMessageMini>(templateMessageMini, argTextMessage, out boxMessageMiniActual);
        // Passing -1 leaves the mini box open, while 2.5 closes and destroys it after two and a
        // half seconds.
        if (box is not null) box.HiddeWithDelaySeconds = argTimeDestroy;
    }

    /// <summary>The copy is already opening (its first animation frame applied) when the texts are written.</summary>
    private TBox? CreateBox<TBox>(Prefab? template, string argTextMessage, out GameObject? copy) where TBox
        : AbstractBoxMessage
    {
        copy = null;
        if (template is null)
        {
            World.Current.Log.Error("La plantilla de la caja de mensaje " + typeof(TBox).Name
                + " no ha sido configurada", this);
            return null;
        }
        copy = template.Instantiate(FindParent());
        // Kept inactive while its component is checked; ShowPanel opens it below.
        copy.SetActive(false);
        var box = copy.GetComponent<TBox>();
        if (box is null)
        {
            World.Current.Log.Error("La plantilla " + template.Name + " no tiene una caja de mensaje "
                + typeof(TBox).Name, this);
            // The rejected copy is destroyed and the out value cleared, so the manager's field
            // does not keep a reference to a destroyed object.
            GameObject.Destroy(copy);
            copy = null;
            return null;
        }
        box.ShowPanel(true, false);
        box._textMessage = argTextMessage;
        return box;
    }

    private Transform? FindParent()
    {
        // The canvas is reused while it exists. Once it has been destroyed, the tag is searched
        // again, so boxes asked for later get the current canvas.
        if (EngineObject.Exists(canvas)) return canvas;
        canvas = GameObject.FindWithTag(CanvasTag)?.Transform;
        if (canvas is null)
            World.Current.Log.Warning("No existe un objeto con la etiqueta \"" + CanvasTag
                + "\"; la caja de mensaje se crea en la raiz de la escena", this);
        // A null parent is accepted: the box is still created, at the scene root, after the
        // warning.
        return canvas;
    }

    private static void DoNothing()
    {
    }
}
