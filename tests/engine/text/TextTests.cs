/*
 * Checks how a label's text turns into letters and lines: tag parsing first, then wrapping and
 * shrinking to fit a box 250 high. Lay builds a label at size 100 and returns its layout.
 */
namespace Vantorra.Engine.Tests.Text;

public sealed class TextTests
{
    [Fact]
    public void Tags_nest_in_any_case_and_unknown_ones_are_text()
    {
        List<Letter> letters = Lay("a<SIZE=50%><voffset=0.4e><U>b</u></size>c</voffset><color=#FF0000><mspace=0.7em>d</color><x>", 1000).Letters;
        Assert.Equal("abcd<x>", string.Concat(letters.Select(letter => letter.Character)));
        // The offset is relative to the current size: 0.4 of 50 is 20. Once the size tag closes, c
        // is back at 100.
        Assert.Equal((50, 20, true), (letters[1].Size, letters[1].Rise, letters[1].Underlined));
        Assert.Equal((100, false), (letters[2].Size, letters[2].Underlined));
        Assert.Equal((new Color(1, 0, 0), 70), (letters[3].Color, letters[3].Width));
        Assert.Null(letters[4].Color);
    }

    [Theory]
    [InlineData("GO", false, 1, false)]
    [InlineData("TAP<BR>HOLD", false, 2, false)]
    [InlineData("TAP AND HOLD", true, 2, false)]
    [InlineData("TAP AND HOLD", false, 1, true)]
    [InlineData("UNBREAKABLEWORD", true, 1, true)]
    [InlineData("<line-height=400%>A<BR></line-height>B", false, 2, true)]
    public void Text_wraps_and_then_shrinks_until_it_fits(string text, bool wraps, int lines, bool shrinks)
    {
        TextLayout layout = Lay(text, 450, wraps);
        Assert.Equal((lines, shrinks), (layout.LineCount, layout.Scale < 1));
        // One unit beyond the 450 by 250 box is allowed for rounding.
        Assert.True(layout.Extent is { X: <= 451, Y: <= 251 });
    }

    private static TextLayout Lay(string text, float width, bool wraps = false) =>
        new RectNode("Label") { SizeDelta = new Vector2(width, 250) }.Add(new Label(new TextStyle(Typeface.Body), 100, text) { Wraps = wraps }).Layout;
}
