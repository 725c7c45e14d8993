using Vermal.Core.Timing;
using Vermal.Engine;
using Vermal.Engine.Events;
using Vermal.Engine.Objects;

namespace Vermal.Ui.Panels;

/// <summary>
/// The panel of the game's own windows. Panels outside <see cref="_ignorarQueue"/> share one open slot: a panel asked
/// to open while another holds it waits in line, and each close hands the slot to the next in line 300 ms later.
/// </summary>
public class GenericPanel : AbstractSingletonPanelUIAnimation<GenericPanel>
{
    private const int HandOverMilliseconds = 300;

    internal BoundEvent _alAbrir = new();
    internal BoundEvent _alCerrar = new();
    internal bool _ignorarQueue;

    private static GenericPanel? _queueNextPanel
    {
        get => World.Current.Statics.Get<GenericPanel>(typeof(GenericPanel), nameof(_queueNextPanel));
        set => World.Current.Statics.Set(typeof(GenericPanel), nameof(_queueNextPanel), value);
    }

    private static GenericPanel? _currentOpened
    {
        get => World.Current.Statics.Get<GenericPanel>(typeof(GenericPanel), nameof(_currentOpened));
        set => World.Current.Statics.Set(typeof(GenericPanel), nameof(_currentOpened), value);
    }

    private static Queue<GenericPanel> _panelQueue
    {
        get
        {
            var queue = World.Current.Statics.Get<Queue<GenericPanel>>(typeof(GenericPanel), nameof(_panelQueue));
            if (queue is null)
            {
                queue = new Queue<GenericPanel>();
                World.Current.Statics.Set(typeof(GenericPanel), nameof(_panelQueue), queue);
            }
            return queue;
        }
    }

    /// <summary>The panel holding the queue's open slot, if any.</summary>
    public static GenericPanel? CurrentOpened => EngineObject.Exists(_currentOpened) ? _currentOpened : null;

    /// <summary>The panel the queue has chosen to open next, if any.</summary>
    public static GenericPanel? QueueNextPanel => EngineObject.Exists(_queueNextPanel) ? _queueNextPanel : null;

    public static int QueuedCount => _panelQueue.Count;

    public override void ShowPanel(bool argShowPanel, bool argDestroyObject)
    {
        if (_ignorarQueue)
        {
            base.ShowPanel(argShowPanel, argDestroyObject);
            (argShowPanel ? _alAbrir : _alCerrar).Invoke();
            return;
        }
        if (argShowPanel) Open(argDestroyObject);
        else Close(argDestroyObject);
    }

    /// <summary>
    /// A scene change destroys its panels without closing them; they must not hold the slot or the queue.
    /// </summary>
    private static void OlvidarDestruidos()
    {
        if (_currentOpened is not null && !EngineObject.Exists(_currentOpened)) _currentOpened = null;
        if (_queueNextPanel is not null && !EngineObject.Exists(_queueNextPanel)) _queueNextPanel = null;
        var queue = _panelQueue;
        for (var i = queue.Count; i > 0; i--)
        {
            var panel = queue.Dequeue();
            if (EngineObject.Exists(panel)) queue.Enqueue(panel);
        }
    }

    private void Open(bool argDestroyObject)
    {
        OlvidarDestruidos();
        var queue = _panelQueue;
        if (_queueNextPanel != this)
        {
            if (queue.Count > 0) queue.Enqueue(this);
            else if (_currentOpened is null)
            {
                _currentOpened = this;
                base.ShowPanel(true, argDestroyObject);
            }
            else queue.Enqueue(this);
        }
        else
        {
            _queueNextPanel = null;
            // The panel handed the slot keeps it, also when nobody else waits, so two queued panels never show
            // together.
            _currentOpened = this;
            base.ShowPanel(true, argDestroyObject);
        }
        _alAbrir.Invoke();
    }

    private void Close(bool argDestroyObject)
    {
        OlvidarDestruidos();
        var queue = _panelQueue;
        if (queue.Count == 0)
        {
            _queueNextPanel = null;
            _currentOpened = null;
        }
        else
        {
            var next = queue.Dequeue();
            _queueNextPanel = next;
            _currentOpened = next;
            Delay.SetTimeout(OpenQueueNextPanel, HandOverMilliseconds);
        }
        base.ShowPanel(false, argDestroyObject);
        _alCerrar.Invoke();
    }

    /// <summary>One shared hand-over for every panel: it opens whichever panel is marked next when it fires.</summary>
    private static void OpenQueueNextPanel()
    {
        var next = _queueNextPanel;
        if (EngineObject.Exists(next)) next!.OpenPanel();
    }
}
