/*
 * Checks how rich text is parsed and how labels are laid out in their boxes. The parsing test
 * calls RichText directly, while the others draw labels on a canvas and measure the quads that
 * come back, one for each visible letter. At the plain size of 40 a letter is 20 wide, and the
 * expected widths follow from that.
 */
namespace CrateMarch.Engine.Tests;

public sealed class TextTests
{
    private static readonly TextStyle Plain = new(40);

    /// <summary>
    /// An unknown tag, or a known one with a bad value, stays as text. A closing tag without an
    /// opening one is dropped, and an unclosed one still applies.
    /// </summary>
    [Theory]
    [InlineData("a<b>b</b><br><size=20>c</size>", true, "ab\nc")]
    [InlineData("1 < 2 <i>x</i> <color=nope>", true, "1 < 2 <i>x</i> <color=nope>")]
    [InlineData("</color>a<color=red>b", true, "ab")]
    [InlineData("<color=red>a</color>", false, "<color=red>a</color>")]
    public void Only_known_tags_of_a_rich_text_are_taken_out(string text, bool rich, string shown)
    {
        List<StyledLetter> letters = [];
        RichText.Parse(text, Plain with { Rich = rich }, letters);
        Assert.Equal(shown, string.Concat(letters.Select(letter => letter.Rune)));
    }

    [Fact]
    public void Tags_nest()
    {
        using var run = TestRun.Start();

        var quads = Draw("a<color=#FF0000>b<size=50%>c</size>d</color>e", Plain, new(500, 100));

        uint white = Color.White.Packed, red = Color.Hex(0xFF0000).Packed;
        // Each closing tag restores what held before its opening tag: c is red at half size, d is
        // red at full size, and e is white again.
        Assert.Equal([white, red, red, red, white], quads.Select(quad => quad[0].Color));
        Assert.Equal([20, 20, 10, 20, 20], quads.Select(WidthOf));
    }

    /// <summary>
    /// The box is 200 by 100. Twenty letters of 20 need 400, so they halve to 10. With wrapping, 11
    /// letters break into two lines and keep their size, but a single long word has no place to
    /// break and must shrink. Five lines are limited by the height instead.
    /// </summary>
    [Theory]
    [InlineData("abcde", false, 1, 20)]
    [InlineData("abcde abcde abcde ab", false, 1, 10)]
    [InlineData("abcde abcde", true, 2, 20)]
    [InlineData("a\nb\nc\nd\ne", false, 5, 8.93f)]
    [InlineData("abcdefghijabcdefghij", true, 1, 10)]
    public void A_text_wraps_and_shrinks_into_its_box(string text, bool wrap, int lines, float letterWidth)
    {
        using var run = TestRun.Start();
        var size = new Vector2(200, 100);

        var quads = Draw(text, Plain with { Wrap = wrap }, size);

        Assert.Equal(lines, quads.DistinctBy(quad => quad[0].Position.Y).Count());
        // The fitted size may fall up to 8 percent short of the ideal one but must not exceed it.
        Assert.InRange(WidthOf(quads[0]), letterWidth * 0.92f, letterWidth + 0.01f);
        var box = Box2.Around(Ui.Middle, size + new Vector2(0.01f));
        Assert.All(quads.SelectMany(quad => quad), corner => Assert.True(box.Contains(corner.Position.XY())));
    }

    [Fact]
    public void Labels_that_fit_together_shrink_as_far_as_the_longest_also_while_it_is_hidden()
    {
        using var run = TestRun.Start();
        var canvas = Ui.NewCanvas();
        var titles = new TextFit();
        Label Add(string text, float y, TextFit? fit)
        {
            var label = canvas.Child(text).Add(new Label(text, Plain) { Fit = fit });
            (label.Rect.Size, label.Rect.AnchoredPosition) = (new Vector2(200, 100), new Vector2(0, y));
            return label;
        }

        Add("ab", 0, titles);
        var longest = Add("abcdefghijabcdefghij", 150, titles);
        longest.Node.Active = false;
        Add("cd", 300, fit: null);
        // Only "ab" and "cd" are drawn. The hidden label would need 400 and so holds "ab" at 10,
        // while "cd" has no shared fit and keeps 20.
        Assert.Equal([10, 10, 20, 20], TestTextures.DrawQuads().Select(WidthOf));

        longest.Node.Destroy();
        // The destruction takes effect in this step, after which "ab" is free to grow back to 20.
        run.Step();
        Assert.Equal([20, 20, 20, 20], TestTextures.DrawQuads().Select(WidthOf));
    }

    private static float WidthOf(QuadVertex[] quad) => quad[2].Position.X - quad[0].Position.X;

    private static QuadVertex[][] Draw(string text, TextStyle style, Vector2 size)
    {
        Ui.NewCanvas().Child("label").Add(new Label(text, style)).Rect.Size = size;
        return TestTextures.DrawQuads();
    }
}
