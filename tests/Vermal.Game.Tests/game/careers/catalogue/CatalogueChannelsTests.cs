/*
 * Checks that the three catalogue listeners pass their channel's argument to their response only
 * while enabled. Reenvia holds the whole scenario, and each call supplies, as lambdas, how to
 * connect the channel and which response to watch.
 */
using Vermal.Core.Events;
using Vermal.Core.Events.Listener;
using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Catalogue.Events;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Careers.Catalogue;

public class CatalogueChannelsTests
{
    private static void Reenvia<TArg, TListener, TChannel>(TArg argumento, Action<TListener, TChannel> conectar,
        Func<TListener, BoundEvent<TArg?>> respuesta)
        where TArg : DataAsset
        where TListener : EventListener<TArg?>, new()
        where TChannel : AbstractScriptableEvent<TArg?>, new()
    {
        using var test = new TestWorld();
        var canal = new TChannel();
        var recibidos = new List<TArg?>();
        // The channel is connected in the setup step, before the listener wakes, as a scene would
        // do it.
        var listener = Build.Behaviour<TListener>(l => conectar(l, canal));
        respuesta(listener).AddListener(recibidos.Add);

        canal.ExecuteEvent(argumento);
        listener.Enabled = false;
        canal.ExecuteEvent(argumento);
        listener.Enabled = true;
        canal.ExecuteEvent(argumento);

        // Three sends, two arrivals: the one made while disabled is dropped, not kept for when the
        // listener is enabled again.
        Assert.Equal([argumento, argumento], recibidos);
    }

    [Fact]
    public void Listeners_forward_their_channel_only_while_enabled()
    {
        Reenvia<Cargo, CargoEventListener, ScriptableEventCargo>(new Cargo(), (l, c) => l._scriptableEvent = c,
            l => l._response);
        Reenvia<Formacion, FormacionEventListener, ScriptableEventFormacion>(new Formacion(),
            (l, c) => l._scriptableEvent = c, l => l._response);
        Reenvia<BonificacionFormacion, BonificacionFormacionEventListener, ScriptableEventBonificacionFormacion>(
            new BonificacionFormacion(), (l, c) => l._scriptableEvent = c, l => l._response);
    }
}
