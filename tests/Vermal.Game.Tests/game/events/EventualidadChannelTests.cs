/*
 * Checks that a listener component passes on what its event channel raises, null included, but
 * only while it is enabled.
 */
using Vermal.Game.Events;
using Vermal.Game.Events.Channels;
using Vermal.Game.Tests.Game.Careers;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Events;

public class EventualidadChannelTests
{
    [Fact]
    public void Listener_forwards_the_eventuality_or_none_only_while_enabled()
    {
        using var test = new TestWorld();
        var canal = new ScriptableEventEventualidad();
        var recibidas = new List<Eventualidad?>();
        var oyente = Build.Behaviour<EventualidadEventListener>(l => l._scriptableEvent = canal);
        oyente._response.AddListener(recibidas.Add);
        var eventualidad = new Eventualidad();

        canal.ExecuteEvent(eventualidad);
        // What is raised while the listener is disabled is lost, not queued: after enabling it
        // again, only the later null arrives.
        oyente.Enabled = false;
        canal.ExecuteEvent(eventualidad);
        oyente.Enabled = true;
        canal.ExecuteEvent(null);

        Assert.Equal([eventualidad, null], recibidas);
        Assert.Equal("Event Eventualidad", canal.Name);
    }
}
