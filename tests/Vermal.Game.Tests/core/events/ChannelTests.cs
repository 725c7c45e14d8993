/*
 * Checks the event channels through subscribing, raising and unsubscribing, with attention to the
 * exact lines they log. Each test that raises events opens a TestWorld, whose log collects the
 * lines, and compares that log with what the subscribed targets received. Two sources of lines
 * must be kept apart: a typed channel logs its list type on subscribing whatever showDebug says,
 * while showDebug adds a line for each operation.
 */
using Vermal.Core.Events;
using Vermal.Engine.Logging;
using Vermal.Engine.Objects;
using Vermal.Testing;

namespace Vermal.Game.Tests.Core.Events;

public class ChannelTests
{
    /// <summary>
    /// Named methods matter here: the log prints the method's name, and Unsubscribe finds the
    /// target because two delegates over the same object and method are equal.
    /// </summary>
    private sealed class Receiver
    {
        public List<string> Heard = new();

        public void OnRaised() => Heard.Add("raised");

        public void OnNumber(int number) => Heard.Add($"number {number}");
    }

    private static List<string> Texts(TestWorld test) => test.Log.Select(e => e.Text).ToList();

    [Fact]
    public void Subscribing_to_a_typed_channel_always_logs_the_list_type_and_the_plain_channel_never_does()
    {
        using var test = new TestWorld();
        var receiver = new Receiver();
        var typed = new ScriptableEventInt { Name = "Dado" };
        var plain = new ScriptableEvent { Name = "Turno" };

        // showDebug is left off on both channels, so the single line asserted below can only be
        // the list type written by this subscription.
        typed.Subscribe(receiver.OnNumber);
        plain.Subscribe(receiver.OnRaised);
        typed.ExecuteEvent(4);
        plain.ExecuteEvent();
        typed.Unsubscribe(receiver.OnNumber);

        var line = Assert.Single(test.Log);
        Assert.Equal(LogLevel.Information, line.Level);
        Assert.StartsWith("actionEvent : ", line.Text);
        // Something must follow the prefix, but the type text itself is not pinned.
        Assert.True(line.Text.Length > "actionEvent : ".Length);
        Assert.Equal(["number 4", "raised"], receiver.Heard);
    }

    [Fact]
    public void With_debug_on_each_operation_is_logged_and_a_raise_only_after_its_targets_ran()
    {
        using var test = new TestWorld();
        var receiver = new Receiver();
        var channel = new ScriptableEvent { Name = "Turno", showDebug = true };
        // This target logs a line of its own, which makes the order visible: "target ran" must
        // come before "Execute event". It is added straight to actionEvent, so it leaves no
        // "Subscribe" line, and it still runs on the second raise after the receiver has gone.
        channel.actionEvent.AddListener(() => test.World.Log.Info("target ran"));

        channel.Subscribe(receiver.OnRaised);
        channel.ExecuteEvent();
        channel.Unsubscribe(receiver.OnRaised);
        // Removing a method that is no longer subscribed is allowed and is logged again, which
        // gives the two equal "Unsubscribe" lines.
        channel.Unsubscribe(receiver.OnRaised);
        channel.ExecuteEvent();

        Assert.Equal(
            ["Subscribe Method : OnRaised To scriptable event :Turno",
             "target ran", "Execute event : Turno",
             "Unsubscribe Method : OnRaised To scriptable event :Turno",
             "Unsubscribe Method : OnRaised To scriptable event :Turno",
             "target ran", "Execute event : Turno"],
            Texts(test));
        Assert.Equal(["raised"], receiver.Heard);
    }

    [Fact]
    public void A_typed_channel_with_debug_logs_the_same_texts_and_passes_references_through()
    {
        using var test = new TestWorld();
        var channel = new ScriptableEventArrayString { Name = "Textos", showDebug = true };
        string[]? received = null;
        // A local function's run-time name is not plain "Keep", so the expected lines read it from
        // the delegate.
        void Keep(string[] texts) => received = texts;
        var sent = new[] { "uno", "dos" };

        channel.Subscribe(Keep);
        channel.ExecuteEvent(sent);
        channel.Unsubscribe(Keep);
        channel.ExecuteEvent(["tres"]);

        // Same compares references, so the array must arrive uncopied. It also shows that "tres",
        // raised after unsubscribing, never replaced it.
        Assert.Same(sent, received);
        var texts = Texts(test);
        Assert.StartsWith("actionEvent : ", texts[0]);
        Assert.Equal(
            ["Subscribe Method : " + ((Action<string[]>)Keep).Method.Name + " To scriptable event :Textos",
             "Execute event : Textos",
             "Unsubscribe Method : " + ((Action<string[]>)Keep).Method.Name + " To scriptable event :Textos",
             "Execute event : Textos"],
            texts.Skip(1));
    }

    /// <summary>
    /// The names come from construction alone, with nothing assigned afterwards. The comparison is
    /// exact, so the trailing space in "Event " counts.
    /// </summary>
    [Theory]
    [InlineData(typeof(ScriptableEvent), "Event ")]
    [InlineData(typeof(ScriptableEventArrayString), "Event array string")]
    [InlineData(typeof(ScriptableEventBool), "Event Bool")]
    [InlineData(typeof(ScriptableEventFloat), "Event float")]
    [InlineData(typeof(ScriptableEventInt), "Event int")]
    [InlineData(typeof(ScriptableEventString), "Event string")]
    [InlineData(typeof(ScriptableEventTransform), "Event Transform")]
    [InlineData(typeof(ScriptableEventVector2), "Event Vector2")]
    [InlineData(typeof(ScriptableEventVector3), "Event Vector3")]
    public void Channels_carry_their_default_asset_names(Type kind, string name) =>
        Assert.Equal(name, ((DataAsset)Activator.CreateInstance(kind)!).Name);
}
