/*
 * Checks how a label breaks, places, cuts and resizes its text, by reading the lines it holds
 * after a layout pass. Make builds a label at font size 20 on a new canvas and lays it out once,
 * and Texts copies the line texts out for comparison. A later change to text, size or scale is
 * followed by another RebuildLayout before the lines are read again. The expected numbers follow
 * from 10 units a character and a line height of 1.2 times the font size, 24 units.
 */
using System.Numerics;
using Vermal.Engine.UI;
using Vermal.Testing;

using static Vermal.Engine.Tests.UI.UiFixture;

namespace Vermal.Engine.Tests.UI;

/// <summary>The headless measure makes every character half the font size wide: 10 units at size 20.</summary>
public class LabelTests
{
    /// <summary>
    /// The TestWorld must be created before this runs: the canvas and label are never handed to it,
    /// yet its event system is what lays them out. All properties are set before the one rebuild,
    /// so the returned label already has its lines.
    /// </summary>
    private static Label Make(TestWorld test, string text, float width, float height,
        TextAnchor alignment = TextAnchor.UpperLeft, TextOverflow overflow = TextOverflow.Overflow, bool wrap = true)
    {
        var label = Add<Label>(Canvas(), "texto", Vector2.Zero, new Vector2(width, height));
        label.FontSize = 20;
        label.Text = text;
        label.Alignment = alignment;
        label.Overflow = overflow;
        label.WordWrap = wrap;
        test.World.EventSystem.RebuildLayout();
        return label;
    }

    private static string[] Texts(Label label)
    {
        var texts = new string[label.Lines.Count];
        for (var i = 0; i < texts.Length; i++) texts[i] = label.Lines[i].Text;
        return texts;
    }

    /// <summary>
    /// At 10 units a character, "Año de la" takes 90 of the 100 units and the next word would make
    /// it 150, so it wraps. A word longer than the box is cut by characters, five to each 50 units,
    /// and an empty text still gives one empty line.
    /// </summary>
    [Theory]
    [InlineData("Año de la niñez", 100, new[] { "Año de la", "niñez" })]
    [InlineData("uno\ndos tres", 1000, new[] { "uno", "dos tres" })]
    [InlineData("abcdefghijkl", 50, new[] { "abcde", "fghij", "kl" })]
    [InlineData("", 100, new[] { "" })]
    public void Text_wraps_between_words_and_at_line_breaks(string text, float width, string[] lines)
    {
        using var test = new TestWorld();
        Assert.Equal(lines, Texts(Make(test, text, width, 500)));
    }

    [Fact]
    public void Without_wrap_a_long_line_stays_whole()
    {
        using var test = new TestWorld();
        Assert.Equal(["Año de la niñez"], Texts(Make(test, "Año de la niñez", 50, 500, wrap: false)));
    }

    /// <summary>
    /// "Hola" is 40 wide and 24 tall in a box of 180 by 100. The free space is 140 by 76: none of
    /// it goes before the line at the upper left, half (70, 38) at the centre, all of it at the
    /// lower right.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.MiddleCenter, 70f, 38f)]
    [InlineData(TextAnchor.LowerRight, 140f, 76f)]
    public void Alignment_places_the_lines_inside_the_rectangle(TextAnchor alignment, float x, float y)
    {
        using var test = new TestWorld();
        var line = Make(test, "Hola", 180, 100, alignment).Lines[0];
        Assert.Equal(x, line.X, 3);
        Assert.Equal(y, line.Y, 3);
        Assert.Equal(40f, line.Width);
    }

    [Fact]
    public void Truncate_keeps_the_lines_that_fit_and_ellipsis_marks_the_cut()
    {
        using var test = new TestWorld();
        // A box of 70 by 30 holds seven characters and one 24 unit line. "uno dos..." would need
        // 100 units, so the ellipsis replaces the whole second word and the space before it.
        Assert.Equal(["uno dos"], Texts(Make(test, "uno dos tres cuatro", 70, 30, overflow: TextOverflow.Truncate)));
        Assert.Equal(["uno..."], Texts(Make(test, "uno dos tres cuatro", 70, 30, overflow: TextOverflow.Ellipsis)));
    }

    [Fact]
    public void Lines_follow_a_text_change_and_a_resize()
    {
        using var test = new TestWorld();
        var label = Make(test, "uno", 100, 100);
        label.Text = "uno dos tres";
        test.World.EventSystem.RebuildLayout();
        Assert.Equal(["uno dos", "tres"], Texts(label));

        label.RectTransform.SizeDelta = new Vector2(400, 100);
        test.World.EventSystem.RebuildLayout();
        Assert.Equal(["uno dos tres"], Texts(label));
    }

    /// <summary>
    /// The box is 75 wide. At scale 1.2 a character takes 12 units, so "uno dos" needs 84 and
    /// splits. Scale 9 expects a line height of 72, which is size 60 and not 180: the scale stops
    /// counting at 3, and two 30 unit characters fit on a line.
    /// </summary>
    [Theory]
    [InlineData(1f, new[] { "uno dos", "tres" }, 24f)]
    [InlineData(1.2f, new[] { "uno", "dos", "tres" }, 28.8f)]
    [InlineData(9f, new[] { "un", "o", "do", "s", "tr", "es" }, 72f)]
    public void The_text_scale_lays_live_labels_out_again_at_the_scaled_size(float scale, string[] lines,
        float lineHeight)
    {
        using var test = new TestWorld();
        var label = Make(test, "uno dos tres", 75, 500);
        Assert.Equal(["uno dos", "tres"], Texts(label));

        test.World.EventSystem.TextScale = scale;
        test.World.EventSystem.RebuildLayout();

        Assert.Equal(lines, Texts(label));
        Assert.Equal(lineHeight, label.LineHeight, 3);
        Assert.Equal(lineHeight / 1.2f, label.ShownFontSize, 3);
        Assert.Equal(20f, label.FontSize);

        // TextScale keeps its value here, so the return to 20 comes from the label's own switch.
        label.FollowsTextScale = false;
        test.World.EventSystem.RebuildLayout();
        Assert.Equal(["uno dos", "tres"], Texts(label));
        Assert.Equal(20f, label.ShownFontSize);
    }

    /// <summary>
    /// The expected sizes lie on steps of 0.8 below 20. The 14 characters of "Menú principal" are
    /// 123.2 wide at 17.6 and 117.6 at 16.8, the first to fit in 120. With a minimum of 0.9 the
    /// size stops at 18, where the text is still 126 wide.
    /// </summary>
    [Theory]
    [InlineData("Menú principal", 120f, 40f, false, 0.7f, 16.8f)]
    [InlineData("Año de la niñez", 100f, 30f, true, 0.5f, 12.8f)]
    [InlineData("Menú principal", 120f, 40f, false, 0.9f, 18f)]
    [InlineData("Hola", 120f, 40f, false, 0.5f, 20f)]
    public void A_label_allowed_to_shrink_gets_only_as_small_as_showing_its_text_whole_needs(string text, float width,
        float height, bool wrap, float minimum, float shown)
    {
        using var test = new TestWorld();
        var label = Add<Label>(Canvas(), "texto", Vector2.Zero, new Vector2(width, height));
        label.FontSize = 20;
        label.Text = text;
        label.WordWrap = wrap;
        label.Overflow = TextOverflow.Truncate;
        label.MinFontScale = minimum;
        test.World.EventSystem.RebuildLayout();

        Assert.Equal(shown, label.ShownFontSize, 3);
        Assert.Equal(20f, label.FontSize);
        // At the minimum the text may still be cut, so it is compared whole just for sizes above
        // it. Joining with a space undoes a wrap between words.
        if (shown / 20f > minimum) Assert.Equal(text, string.Join(" ", Texts(label)));
        // Given room again, it grows back to its size.
        label.RectTransform.SizeDelta = new Vector2(1000f, 100f);
        test.World.EventSystem.RebuildLayout();
        Assert.Equal(20f, label.ShownFontSize, 3);
    }
}
