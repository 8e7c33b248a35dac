/*
 * Checks rich text from its source to its laid out words. RichText.Parse takes out the tags and
 * gives one style per remaining letter, TextBlock wraps the words and puts them in reading order,
 * and Label picks a font size that fits. The first two stages run without a host, while the label
 * needs one for its scene object.
 */
using CsCheck;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class TextTests
{
    private static readonly TextStyle Plain = new(10);

    /// <summary>
    /// A tag with an unknown name or an unusable value stays in the text as written. Case does not
    /// matter, and a closing tag with nothing to close is dropped.
    /// </summary>
    [Theory]
    [InlineData("a <b>bold</b> <size=20>move</size>", "a bold move")]
    [InlineData("Day <> and <val>th", "Day <> and <val>th")]
    [InlineData("1 < 2 <color=nonsense>x <size=>y", "1 < 2 <color=nonsense>x <size=>y")]
    [InlineData("</b>stray <B>open", "stray open")]
    public void OnlyKnownTagsAreTakenOut(string source, string shown) => Assert.Equal(shown, RichText.Parse(source, Plain).Text);

    [Fact]
    public void TagsNestAndMayCloseOutOfOrder()
    {
        var styles = RichText.Parse("a<size=200%>b<color=#F00><b>c</size>d</color></b>e", Plain).Styles;

        // One style for each of the letters a to e. Closing the size while colour and bold are
        // still open ends the size alone, so d is back at 10 but still bold and red.
        Assert.Equal([Plain, new(20), new(20, true, Color.Red), new(10, true, Color.Red), Plain], styles);
    }

    // Without fonts a letter is 5.5 wide at this size, and a space 2.6.
    [Theory]
    [InlineData("aaa bbb ccc", 40, "aaa bbb|ccc")]
    [InlineData("aaa b<color=red>bbb</color>b", 40, "aaa|bbbbb")]
    [InlineData("aa bbbbbbbbb", 23, "aa|bbbb|bbbb|b")]
    [InlineData("aa\nbb", 100, "aa|bb")]
    [InlineData("ab", 0, "a|b")]
    [InlineData("اب جد 12 هو", 100, "هو 12 جد اب")]
    [InlineData("اب one two 50% جد", 200, "جد one two 50% اب")]
    [InlineData("one اب جد two", 200, "one جد اب two")]
    [InlineData("اب جد هو", 26, "جد اب|هو")]
    public void WordsAreWrappedAndOrderedForReading(string text, float width, string leftToRight)
    {
        // Words at one height form a line, and sorting by x gives what the eye sees, not the order
        // of the source. For example, "aaa bbb" takes 16.5 + 2.6 + 16.5 = 35.6 and fits in 40, but
        // " ccc" would make it 54.7.
        var lines = new TextBlock(text, Plain, width).Words.ToArray().GroupBy(word => word.Position.Y)
            .Select(line => string.Concat(line.OrderBy(word => word.Position.X).Select(word => word.Text)));

        Assert.Equal(leftToRight, string.Join('|', lines));
    }

    [Fact]
    public void NoTextIsLostOrBreaksTheLayout()
    {
        string[] scraps = ["a", " ", "\n", "ب", "7", "\u0301", "<b>", "</b>", "<size=", "<size=\"\">", "-3", ">", "😀", "%"];
        Gen.Select(Gen.Int[0, scraps.Length - 1].Select(index => scraps[index]).Array[0, 30], Gen.Float[-5, 80]).Sample((pieces, width) =>
        {
            string source = string.Concat(pieces);
            var words = new TextBlock(source, Plain, width).Words.ToArray();
            Assert.Equal(Ink(RichText.Parse(source, Plain).Text), Ink(string.Concat(words.Select(word => word.Text))));
        }, iter: 2000);

        // Sorted, because right-to-left words change places, and without white space, so the check
        // does not depend on how spaces are treated at a line's end.
        static char[] Ink(string text) => [.. text.Where(letter => !char.IsWhiteSpace(letter)).Order()];
    }

    [Fact]
    public void ALabelShrinksRatherThanCutAWordButPrefersItsFullSize()
    {
        using var host = new HeadlessHost();
        var label = RectTransform.Create("Label").Object.Add(new Label { Text = "aaaaaaaaaaaa", FontSize = 20, MinFontSize = 8 });

        Assert.Equal(1, label.Block.LineCount);
        Assert.InRange(label.Block.Size.X, 90, 100);
        // Twelve letters at size 20 take 12 * 11 = 132, which stays the preferred width. At size
        // 15 they take 99, within the range above, while the minimum of 8 would give 52.8 and fail
        // it.
        Assert.Equal(132, label.PreferredWidth, 0.01f);
    }
}
