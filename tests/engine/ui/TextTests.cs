/*
 * Covers how text is parsed, fitted and translated. The parser is called directly, fitting is read
 * from a staged Text's PreferredSize, and the localization tests write small text tables into
 * scratch content so that the terms and languages are known exactly.
 */
namespace GlassJaw.Tests;

public sealed class TextTests
{
    [Fact]
    public void TagsStyleLettersAndAnythingElseIsShownAsItStands()
    {
        using var game = new GameDriver();
        var letters = new List<Letter>();
        // With a base size of 20, 150% gives 30 and +0.5em gives 10. Closing size returns c to 20,
        // while the colour and the offset of -5, never closed, still hold.
        RichText.Parse("a<color=white><voffset=-5px><size=150%>b</size><cspace=+0.5em>c<sprite index=1><3 <b><size=>", 20, letters);

        Assert.Equal(new Letter('a', null, 20, 0, 0, null), letters[0]);
        Assert.Equal(new Letter('b', null, 30, -5, 0, Color.White), letters[1]);
        Assert.Equal(new Letter('c', null, 20, -5, 10, Color.White), letters[2]);
        Assert.Equal("clock", letters[3].Sprite?.Name);
        Assert.Equal("<3 <b><size=>", string.Concat(letters.Skip(4).Select(letter => letter.Character)));
    }

    [Fact]
    public void ALongTextWrapsOrShrinksToItsRectangle()
    {
        using var game = new GameDriver();
        var text = game.Stage("children: [{name: T, Rect: {size: [200, 300]}, Text: {value: one two three four, shrink: false}}]").Require<Text>("T");
        var natural = text.PreferredSize;
        // Unless the text is wider than its rectangle, neither shrinking nor wrapping would have
        // anything to do.
        Assert.True(natural.X > 200);

        text.Shrink = true;
        // The lower bound catches a text that is shrunk further than it needs to be.
        Assert.InRange(text.PreferredSize.X, 185, 200);

        text.Wrap = true;
        Assert.InRange(text.PreferredSize.X, 1, 200);
        // Exactly one line more than before, at full size: wrapping already makes the text fit, so
        // shrinking, still on, must not act.
        Assert.Equal(natural.Y + text.Size * text.LineHeight, text.PreferredSize.Y, 0.01f);
    }

    [Fact]
    public void ATermFollowsTheLanguageAndAMissingOneIsAnError()
    {
        using var content = new ScratchContent(
            ("texts/a.yaml", "{type: TextTable, terms: {win: WIN, lose: LOSE}}"),
            ("texts/b.yaml", "{type: TextTable, language: Dutch, terms: {win: WINST}}"));
        var text = new SceneObject("Text").Add(new Text { Term = "win" });
        var changes = 0;
        Localization.Changed += () => changes++;
        Assert.Equal("WIN", text.Value);

        Localization.CurrentLanguage = "Dutch";
        // "lose" has no Dutch entry, so it falls back to the table that names no language.
        Assert.Equal(("WINST", "LOSE", 1), (text.Value, Localization.Get("lose"), changes));

        text.Term = "draw";
        Assert.Contains("'draw'", Assert.Single(content.Game.TakeErrors()));
    }

    [Fact]
    public void ATermInTwoFilesIsRefused()
    {
        const string table = "{type: TextTable, terms: {win: WIN}}";
        using var content = new ScratchContent(("texts/a.yaml", table), ("texts/b.yaml", table));

        // The clash shows up when a term is first asked for, and the message names the second
        // file.
        Assert.Contains("texts/b.yaml", Assert.Throws<ContentException>(() => Localization.Get("win")).Message);
    }
}
