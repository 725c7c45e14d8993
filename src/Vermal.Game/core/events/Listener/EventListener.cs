using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;

namespace Vermal.Core.Events.Listener;

/// <summary>Base of the typed listeners: forwards each raise of a channel, with its argument, while enabled.</summary>
public abstract class EventListener<T> : Behaviour
{
    public AbstractScriptableEvent<T>? scriptableEvent;
    protected BoundEvent<T>? _response;

    // The forwarder, made once per response: a listener is enabled and disabled with every phase of the turn.
    private Action<T>? _reenviar;
    private BoundEvent<T>? _reenviado;

    public void Initialize(BoundEvent<T> uEvent, AbstractScriptableEvent<T>? scriptableEvent)
    {
        _response = uEvent;
        this.scriptableEvent = scriptableEvent;
    }

    protected override void OnEnable()
    {
        if (EngineObject.Exists(scriptableEvent) && _response is not null) scriptableEvent!.Subscribe(Reenviar());
    }

    protected override void OnDisable()
    {
        if (EngineObject.Exists(scriptableEvent) && _response is not null) scriptableEvent!.Unsubscribe(Reenviar());
    }

    private Action<T> Reenviar()
    {
        if (_reenviar is null || _reenviado != _response)
        {
            _reenviado = _response;
            _reenviar = _response!.Invoke;
        }
        return _reenviar;
    }
}
