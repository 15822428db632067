/*
 * Covers three small text and layout widgets, each on a scene staged from a few lines of markup.
 * The tests let time pass or call the widget, then compare the text, colours or position that it
 * leaves on its object.
 */
namespace GlassJaw.Tests;

public sealed class SmallWidgetTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void DotsCountToThreeAndKeepACentredTextInPlace()
    {
        var text = game.Stage("Text: {value: Wait}\nDotdotdot: {timeBetweenDots: 0.49, useCenteredText: true}").Require<Text>();
        // Each run of 0.5 seconds passes one interval of 0.49. Select is lazy, so the game runs
        // only when ToList below asks for the values.
        var seen = Enumerable.Range(0, 4).Select(_ =>
        {
            game.Run(0.5f);
            return text.Value;
        });

        // As many spaces go in front as dots behind, which keeps the word centred; the fourth
        // interval clears both.
        Assert.Equal([" Wait.", "  Wait..", "   Wait...", "Wait"], seen.ToList());
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0, 1)]
    public void AHueShiftStartsFromTheAuthoredColourAndKeepsAPartialAlpha(float before, float after)
    {
        var canvas = game.Stage("Text: {color: \"#ff0000\", outline: 2, outlineColor: \"#0000ff\"}\nUIText: {}");
        var text = canvas.Require<Text>();
        text.Alpha = before;
        canvas.Require<UIText>().DoHueShift(90);
        canvas.Require<UIText>().DoHueShift(180);

        // Both shifts count from the authored colours: red and blue turned by 180 degrees give
        // cyan and yellow, whereas added shifts would make 270. An alpha of 0.5 survives, but 0
        // becomes 1.
        Assert.Equal(("00FFFF", "FFFF00", after), (text.Color.ToHex(), text.OutlineColor.ToHex(), text.Alpha));
    }

    [Fact]
    public void ARectangleFindsItsWayHomeAfterAnAlternativePlace()
    {
        var places = game.Stage("children: [{name: A, Rect: {at: 7}, AltTransform: {altRectPosition: 30}}]").Require<AltTransform>("A");
        places.MoveToAltRectPosition();
        Assert.Equal(new Vector2(30), places.Owner.Rect.At);
        places.MoveToOriginalRectPosition();
        Assert.Equal(new Vector2(7), places.Owner.Rect.At);
    }
}
