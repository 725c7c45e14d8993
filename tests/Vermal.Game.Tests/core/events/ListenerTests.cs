/*
 * Checks that listener components are subscribed to their channel only while enabled, and pass
 * what they hear to their response. The two Make helpers build a listener on an inactive object,
 * fill its fields and then activate it; the tests switch it off and on, raise the channel and
 * compare what was heard. The channel's own target count shows whether a subscription was left
 * behind or doubled.
 */
using Vermal.Core.Events;
using Vermal.Core.Events.Listener;
using Vermal.Engine.Scenes;
using Vermal.Testing;

namespace Vermal.Game.Tests.Core.Events;

public class ListenerTests
{
    /// <summary>
    /// The holder stays inactive until channel and response are set, so the listener is first
    /// enabled with both in place. A null channel is allowed.
    /// </summary>
    private static IntEventListener MakeTyped(ScriptableEventInt? channel, List<int> heard)
    {
        var holder = new GameObject("listener");
        holder.SetActive(false);
        var listener = holder.AddComponent<IntEventListener>();
        listener._scriptableEvent = channel;
        listener._response.AddListener(heard.Add);
        holder.SetActive(true);
        return listener;
    }

    /// <summary>
    /// A plain event has no argument, so each raise adds a 0 and the list's length is the number of
    /// raises heard.
    /// </summary>
    private static ScriptableEventListener MakePlain(ScriptableEvent? channel, List<int> heard)
    {
        var holder = new GameObject("listener");
        holder.SetActive(false);
        var listener = holder.AddComponent<ScriptableEventListener>();
        listener.scriptableEvent = channel;
        listener.responseEvent.AddListener(() => heard.Add(0));
        holder.SetActive(true);
        return listener;
    }

    [Fact]
    public void A_typed_listener_forwards_the_argument_exactly_while_enabled()
    {
        using var test = new TestWorld();
        var channel = new ScriptableEventInt();
        var heard = new List<int>();
        var listener = MakeTyped(channel, heard);

        channel.ExecuteEvent(1);
        listener.Enabled = false;
        channel.ExecuteEvent(2);
        listener.Enabled = true;
        channel.ExecuteEvent(3);
        // Off, on, and on again: enabling an enabled listener must not subscribe it twice. A
        // double subscription would hear 4 twice and leave a count of 2.
        listener.Enabled = false;
        listener.Enabled = true;
        listener.Enabled = true;
        channel.ExecuteEvent(4);

        Assert.Equal([1, 3, 4], heard);
        Assert.Equal(1, channel.actionEvent.Count);
    }

    [Fact]
    public void The_plain_listener_follows_its_object_being_deactivated_and_destroyed()
    {
        using var test = new TestWorld();
        var channel = new ScriptableEvent();
        var heard = new List<int>();
        var listener = MakePlain(channel, heard);

        // Of the four raises, the first and third find the object active and are heard; the second
        // meets it inactive and the fourth destroyed, hence 2. DestroyImmediate acts at once, so
        // no frame is stepped before the last raise.
        channel.ExecuteEvent();
        listener.GameObject.SetActive(false);
        channel.ExecuteEvent();
        listener.GameObject.SetActive(true);
        channel.ExecuteEvent();
        GameObject.DestroyImmediate(listener.GameObject);
        channel.ExecuteEvent();

        Assert.Equal(2, heard.Count);
        Assert.Equal(0, channel.actionEvent.Count);
    }

    [Fact]
    public void Listeners_built_in_a_scene_subscribe_with_the_fields_the_builder_set()
    {
        using var test = new TestWorld();
        var channel = new ScriptableEventString();
        var heard = new List<string>();
        test.World.Scenes.Register("s", _ =>
        {
            // Here the object is not deactivated first and the fields are set after AddComponent.
            // The test passes only if the listener subscribes once the builder has set them, and
            // before Load returns.
            var listener = new GameObject("l").AddComponent<StringEventListener>();
            listener._scriptableEvent = channel;
            listener._response.AddListener(heard.Add);
        });
        test.World.Scenes.Load("s");

        channel.ExecuteEvent("hola");

        Assert.Equal(["hola"], heard);
    }

    [Fact]
    public void An_unset_or_released_channel_is_ignored_on_enable_and_disable()
    {
        using var test = new TestWorld();
        var released = new ScriptableEventInt();
        var heard = new List<int>();
        var unset = MakeTyped(null, heard);
        // This listener subscribes while its channel is alive; releasing the channel afterwards
        // makes its later disable meet a released asset. The other two have no channel from the
        // start, so they try both disable and enable with null.
        var stale = MakeTyped(released, heard);
        released.Release();
        var plain = MakePlain(null, heard);

        unset.Enabled = false;
        stale.Enabled = false;
        plain.Enabled = false;
        unset.Enabled = true;
        plain.Enabled = true;

        Assert.Empty(heard);
        Assert.Empty(test.Errors);
    }
}
