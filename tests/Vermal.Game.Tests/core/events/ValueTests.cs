/*
 * Checks the scriptable values: assets that hold a value and announce changes written through
 * their Value property. A write is compared with previusValue, the last value notified, not with
 * the value currently held, and the two drift apart while notification is off. The lower-case
 * fields bypass all this, so the tests use them to set a starting state without raising or
 * logging. The later tests cover conversions, operators, null checks and the component that shows
 * a value in a label.
 */
using System.Numerics;
using Vermal.Core.Events.Values;
using Vermal.Engine.Logging;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Testing;

namespace Vermal.Game.Tests.Core.Events;

public class ValueTests
{
    /// <summary>
    /// Both fields get the same number, as if it had already been announced, and the listener is
    /// added last. It reads value.Value during the raise, so the tests also prove that the new
    /// value is stored before it is announced.
    /// </summary>
    private static (ScriptableValueInt Value, List<int> Seen) Watched(int lastNotified, bool notify = true,
        bool debug = false)
    {
        var value = new ScriptableValueInt { Name = "Dado", notifyValueChanged = notify, debug = debug };
        value.value = lastNotified;
        value.previusValue = lastNotified;
        var seen = new List<int>();
        value.OnValueChanged.AddListener(() => seen.Add(value.Value));
        return (value, seen);
    }

    /// <summary>
    /// The zero rows show that 0 is not special: writing 0 over a notified 0 is silent, while -1 is
    /// announced. In the row 5, 6 the write differs from 5, so 6 is announced and becomes the new
    /// previusValue.
    /// </summary>
    [Theory]
    [InlineData(5, 5, new int[0])]
    [InlineData(5, 6, new[] { 6 })]
    [InlineData(0, 0, new int[0])]
    [InlineData(0, -1, new[] { -1 })]
    public void A_write_announces_only_a_change_from_the_last_notified_value(int last, int written, int[] announced)
    {
        using var test = new TestWorld();
        var (value, seen) = Watched(last);

        value.Value = written;

        Assert.Equal(written, value.Value);
        Assert.Equal(announced, seen);
        Assert.Equal(written, value.previusValue);
    }

    [Fact]
    public void With_debug_on_every_write_is_logged_even_when_nothing_changes()
    {
        using var test = new TestWorld();
        var (value, seen) = Watched(5, debug: true);

        // The first write equals the last notified 5: it is logged but not announced. The second
        // is both.
        value.Value = 5;
        value.Value = 6;

        Assert.Equal([6], seen);
        Assert.Equal(["Scriptable Value Dado : 5", "Scriptable Value Dado : 6"], test.Log.Select(e => e.Text));
        Assert.All(test.Log, e => Assert.Equal(LogLevel.Information, e.Level));
    }

    [Fact]
    public void Without_notification_nothing_is_raised_and_turning_it_on_compares_with_the_zero_value()
    {
        using var test = new TestWorld();
        var (value, seen) = Watched(0, notify: false);

        // Writes with notification off change the value but leave previusValue at 0, which decides
        // what happens once it is turned on.
        value.Value = 7;
        value.Value = 8;
        Assert.Empty(seen);
        Assert.Equal(0, value.previusValue);

        value.notifyValueChanged = true;
        // The value goes from 8 to 0, yet nothing is raised, because 0 equals the last notified
        // value. The next 8 differs from 0 and is announced; its repeat is not.
        value.Value = 0;
        Assert.Empty(seen);
        value.Value = 8;
        value.Value = 8;

        Assert.Equal([8], seen);
    }

    [Fact]
    public void The_first_write_of_the_content_value_again_announces_it()
    {
        using var test = new TestWorld();
        // Setting the field leaves previusValue at 0, so writing the same 1000 through the
        // property still counts as a change and is raised once.
        var value = new ScriptableValueInt { notifyValueChanged = true, value = 1000 };
        var raised = 0;
        value.OnValueChanged.AddListener(() => raised++);

        value.Value = 1000;

        Assert.Equal(1, raised);
    }

    [Fact]
    public void Vectors_floats_and_strings_compare_exactly()
    {
        using var test = new TestWorld();
        var vector = new ScriptableValueVector3 { notifyValueChanged = true };
        var number = new ScriptableValueFloat { notifyValueChanged = true };
        var text = new ScriptableValueString { notifyValueChanged = true };
        // One counter serves all three values. The vector raises twice, as 3 + 1e-6f is a
        // different float from 3, and its repeat is silent. NaN raises once: the repeat counts as
        // equal, which the == operator would deny. "Ana" raises once, since a new string with the
        // same characters is equal. That makes 4.
        var raised = 0;
        vector.OnValueChanged.AddListener(() => raised++);
        number.OnValueChanged.AddListener(() => raised++);
        text.OnValueChanged.AddListener(() => raised++);

        vector.Value = new Vector3(1, 2, 3);
        vector.Value = new Vector3(1, 2, 3 + 1e-6f);
        vector.Value = new Vector3(1, 2, 3 + 1e-6f);
        number.Value = float.NaN;
        number.Value = float.NaN;
        text.Value = "Ana";
        text.Value = new string("Ana".ToCharArray());

        Assert.Equal(4, raised);
    }

    [Fact]
    public void Writing_no_object_to_a_reference_value_does_not_fail()
    {
        using var test = new TestWorld();
        var square = new ScriptableValueTransform { notifyValueChanged = true, debug = true };
        var target = new GameObject("casilla").Transform;

        square.Value = target;
        // Debug is on so that the log line has to be built from a null value too; both writes must
        // be logged.
        square.Value = null;

        Assert.Null(square.Value);
        Assert.Equal(2, test.Log.Count);
    }

    [Fact]
    public void Conversions_make_fresh_run_time_assets_and_read_back_the_raw_value()
    {
        using var test = new TestWorld();
        // Each assignment converts a plain value into a new asset, so two made from true are
        // different objects. They start with notification and debug off, and the casts below read
        // the value back.
        ScriptableValueBool flag = true;
        ScriptableValueString name = "Ana";
        ScriptableValueVector2 point = new Vector2(1, 2);
        ScriptableValueBool other = true;

        Assert.True((bool)flag);
        Assert.Equal("Ana", (string)name);
        Assert.Equal(new Vector2(1, 2), (Vector2)point);
        Assert.NotSame(flag, other);
        Assert.False(flag.notifyValueChanged || flag.debug);
        Assert.Empty(test.Log);
    }

    [Fact]
    public void Number_values_compare_their_current_values()
    {
        // low and same are different objects holding 2, so low == same holds only because the
        // operators compare values, not references.
        var low = new ScriptableValueInt { value = 2 };
        var high = new ScriptableValueInt { value = 9 };
        var same = new ScriptableValueInt { value = 2 };
        var f1 = new ScriptableValueFloat { value = 0.5f };
        var f2 = new ScriptableValueFloat { value = 0.5f };

        Assert.True(low < high && high > low && low <= same && low >= same && low == same && low != high);
        Assert.False(low > high || low == high || high <= low);
        Assert.True(f1 == f2 && f1 <= f2 && !(f1 != f2));
        // The difference of 0.00001 must count: the comparison allows no tolerance.
        f2.value = 0.50001f;
        Assert.True(f1 != f2 && f1 < f2);
    }

    [Fact]
    public void Is_null_says_whether_the_asset_exists_not_what_it_holds()
    {
        using var test = new TestWorld();
        // This asset exists but holds a null Transform, so IsNull is false. The released one is
        // the opposite: the reference is set, yet IsNull is true.
        var holdsNothing = new ScriptableValueTransform();
        var released = new ScriptableValueInt();
        released.Release();

        Assert.True(ExtensionScriptables.IsNull<int>(null));
        Assert.True(ExtensionScriptables.IsNull(released));
        Assert.False(ExtensionScriptables.IsNull(holdsNothing));
    }

    [Fact]
    public void Set_value_writes_through_the_property()
    {
        using var test = new TestWorld();
        var (value, seen) = Watched(1);

        // The raise is the proof: setting the field directly would store 3 without announcing it.
        ExtensionScriptables.SetValue(value, 3);

        Assert.Equal([3], seen);
    }

    /// <summary>
    /// The complement is joined as it stands, so its leading space ends up in front when the number
    /// goes last: " €1000".
    /// </summary>
    [Theory]
    [InlineData(true, "1000 €")]
    [InlineData(false, " €1000")]
    public void The_text_shows_1000_on_enable_and_follows_changes_until_disabled(bool numberFirst, string shown)
    {
        using var test = new TestWorld();
        var money = new ScriptableValueInt { notifyValueChanged = true };
        var holder = new GameObject("dinero");
        holder.SetActive(false);
        var label = holder.AddComponent<Label>();
        var text = holder.AddComponent<SetScriptableValueToText>();
        text.quantityScriptableValue = money;
        text.textQuantity = label;
        text.setTextBeforeQuantity = numberFirst;
        text.textComplementary = " €";

        // Enabling writes 1000 into the value as well as the label: money starts at 0 and holds
        // 1000 afterwards. The fields are set before this, while the holder is inactive.
        holder.SetActive(true);
        Assert.Equal(shown, label.Text);
        Assert.Equal(1000, money.Value);

        money.Value = 25;
        Assert.Contains("25", label.Text);
        // Once disabled, the component no longer follows the value: the label keeps 25 while the
        // value moves on to 30.
        text.Enabled = false;
        money.Value = 30;

        Assert.Contains("25", label.Text);
        Assert.Equal(30, money.Value);
    }
}
