/*
 * Connects up to two buttons, found by child name, to the delegates given by whoever asked for the
 * box. Awake binds the buttons and their captions; a click then goes through the virtual
 * OnButtonAccept or OnButtonCancel, which invokes the stored delegates, and the back key takes the
 * same route. The base answers only invoke delegates, so closing is left to the overrides in each
 * kind of box or to the timed task.
 */
using System.Collections;
using Vermal.Engine.Scenes;
using Vermal.Engine.Tasks;
using Vermal.Engine.UI;
using Vermal.Ui.Panels;

namespace Vermal.Ui.Boxes;

/// <summary>A message box: a panel with a message and up to two buttons that call back whoever asked for it.</summary>
public abstract class AbstractBoxMessage : AbstractSingletonPanelUIAnimation<AbstractBoxMessage>
{
    private const int KeepOpen = -1;

    internal Label? textMessage;
    internal Button? buttonAccept;
    internal Button? buttonCancel;
    internal float timeForDestroy;
    internal Label? textButtonAccept;
    internal Label? textButtonCancel;

    protected FrameTask? couInstanceDestroy;
    protected delegateOnBoxMessageButtonAccept? dltOnButtonAccept;
    protected delegateOnBoxMessageButtonCancel? dltOnButtonCancel;

    public string _textMessage
    {
        set
        {
            // Looked up on first use and then kept, so the message does not depend on Awake having
            // run, as the captions do. Without the label the text is dropped silently.
            textMessage ??= FirstChildLabel(Transform.Find("ImageFondoTexto"));
            if (textMessage is not null) textMessage.Text = value;
        }
    }

    public string _textButtonAccept
    {
        set
        {
            // Awake finds this label, so a caption written before it, or for a button the box
            // lacks, is lost.
            if (textButtonAccept is not null) textButtonAccept.Text = value;
        }
    }

    public string _textButtonCancel
    {
        set
        {
            if (textButtonCancel is not null) textButtonCancel.Text = value;
        }
    }

    /// <summary>Seconds of game time until the box closes and destroys itself; -1 keeps it open.</summary>
    public float HiddeWithDelaySeconds
    {
        set
        {
            timeForDestroy = value;
            // Only exactly -1 starts no task: 3 closes the box after three seconds, and 0 still
            // goes through the task.
            if (value != KeepOpen) couInstanceDestroy = StartTask(couDestroy(value));
        }
    }

    protected override void Awake()
    {
        base.Awake();
        var accept = BindButton("ButtonAccept", OnAcceptClicked, out var acceptCaption);
        // A button that is not found leaves both fields as they were instead of clearing them.
        if (accept is not null)
        {
            buttonAccept = accept;
            textButtonAccept = acceptCaption;
        }
        var cancel = BindButton("ButtonCancel", OnCancelClicked, out var cancelCaption);
        if (cancel is not null)
        {
            buttonCancel = cancel;
            textButtonCancel = cancelCaption;
        }
    }

    // Through the virtual slot, so the kind's own answer runs.
    private void OnAcceptClicked() => OnButtonAccept();

    private void OnCancelClicked() => OnButtonCancel();

    /// <summary>
    /// Returns null, with no listener added, when the child or its Button is missing. A button
    /// whose first child is not a label still works, with a null caption.
    /// </summary>
    private Button? BindButton(string childName, Action onClick, out Label? caption)
    {
        caption = null;
        var child = Transform.Find(childName);
        var button = child?.GetComponent<Button>();
        if (button is null) return null;
        button.OnClick.AddListener(onClick);
        caption = FirstChildLabel(child);
        return button;
    }

    private static Label? FirstChildLabel(Transform? parent) =>
        parent is { ChildCount: > 0 } ? parent.GetChild(0).GetComponent<Label>() : null;

    /// <summary>
    /// A timed close invokes neither delegate, so the caller gets no answer from it.
    /// </summary>
    public IEnumerator couDestroy(float argTimeForDestroy)
    {
        yield return new WaitForSeconds(argTimeForDestroy);
        ShowPanel(false, true);
    }

    /// <summary>
    /// Delegates accumulate and run in the order they were added; adding one twice runs it twice.
    /// </summary>
    public void mtdAddDelegateButtonAccept(delegateOnBoxMessageButtonAccept argDelegate) =>
        dltOnButtonAccept += argDelegate;

    public void mtdAddDelegateButtonCancel(delegateOnBoxMessageButtonCancel argDelegate) =>
        dltOnButtonCancel += argDelegate;

    /// <summary>
    /// The back key answers as the cancel button does, or as the only button does when there is no other.
    /// </summary>
    protected override void OnBackKey()
    {
        if (buttonCancel is not null) OnButtonCancel();
        else if (buttonAccept is not null) OnButtonAccept();
    }

    public virtual void OnButtonAccept() => dltOnButtonAccept?.Invoke();

    public virtual void OnButtonCancel() => dltOnButtonCancel?.Invoke();
}
