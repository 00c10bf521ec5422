/*
 * Fits texts into boxes with TextLayout and checks the line breaks, the font size it settles on
 * and whether it reports the text as unreadable.
 */
namespace Delvora.Desktop.Tests;

public sealed class TextLayoutTests
{
    /// <summary>
    /// Size 20 is the upper limit: layouts only shrink from it.
    /// </summary>
    private static readonly TextStyle Style = new(20, Color.White);

    [Theory]
    [InlineData("Sell all", 200, 30, "Sell all", 20, 20)]
    [InlineData("Sell\n\nall", 200, 80, "Sell||all", 20, 20)]
    [InlineData("Dig down and find a gem", 205, 60, "Dig down and|find a gem", 20, 20)] // wrapped evenly
    [InlineData("Dig down and find a gem", 140, 24, "Dig down and find a gem", 10, 12)] // no room for two lines
    [InlineData("Upgrade now", 125, 60, "Upgrade now", 17, 19.9)] // a little smaller rather than in two
    [InlineData("Восстановление сил", 120, 90, "Восстановление|сил", 12, 15)] // smaller rather than split
    [InlineData("", 100, 20, "", 20, 20)]
    public void A_text_wraps_then_shrinks(string value, float width, float height, string lines, float least, float most)
    {
        var layout = new TextLayout(Style);

        layout.Fit(value, new(width, height));

        // Lines are ranges of the text, here cut out and joined by bars. An empty line has length
        // 0, so two line breaks in a row give two bars.
        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => value.Substring(line.Start, line.Length))));
        Assert.InRange(layout.FontSize, least, most);
    }

    /// <summary>
    /// The infinity sign passes and the check mark does not at the same width, so a missing
    /// character is reported just like a lack of room.
    /// </summary>
    [Theory]
    [InlineData("Копай até ∞", 200, false)]
    [InlineData("Done ✓", 200, true)]
    [InlineData("Far too long for its box", 60, true)]
    [InlineData("No room at all", 0, true)]
    public void A_text_that_cannot_be_read_is_reported(string value, float width, bool isMisfit)
    {
        var layout = new TextLayout(Style);

        layout.Fit(value, new(width, 24));

        Assert.Equal(isMisfit, layout.IsMisfit);
    }
}
