/*
 * Plays the same tour of the game under different cultures and compares everything it shows,
 * reports and saves. PlayIn switches the culture and opens a fresh copy of the content, and Play
 * visits the screens and gathers the lines. The comparison is of whole lists in order, so the tour
 * must run the same way each time.
 */
using System.Globalization;

namespace GlassJaw.Tests;

/// <summary>The desktop build knows no cultures at all. Another host might, so the game must not depend on that.</summary>
public sealed class LocaleTests
{
    /// <summary>
    /// The reference tour is played once, when the first case asks for it, and shared by the
    /// others.
    /// </summary>
    private static readonly Lazy<List<string>> Invariant = new(() => PlayIn(CultureInfo.InvariantCulture, "I 1.5 2027"));

    [Theory]
    [InlineData("tr-TR", "İ 1,5 2027")]
    [InlineData("th-TH", "I 1.5 2570")]
    public void TheGameShowsSavesAndReportsTheSameInAnyCulture(string culture, string habits) =>
        Assert.Equal(Invariant.Value, PlayIn(new CultureInfo(culture), habits));

    private static List<string> PlayIn(CultureInfo culture, string habits)
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            // Proves that the culture really behaves differently here, since otherwise the
            // comparison would pass without testing anything. The Thai calendar, for example,
            // counts 2027 + 543 = 2570.
            Assert.Equal(habits, $"{"i".ToUpper(CultureInfo.CurrentCulture)} {1.5} {new DateTime(2027, 3, 15):yyyy}");

            // A copy of the content, so that all of it is read again.
            using var content = ScratchContent.OverTheGame();
            return Play(content.Game);
        }
        finally
        {
            // Restored even when the tour fails, so that later tests on this thread do not inherit
            // the culture.
            CultureInfo.CurrentCulture = usual;
        }
    }

    private static List<string> Play(GameDriver game)
    {
        var seen = new List<string>();
        // It is used just to find the way home between visits; the fixed seed keeps that
        // repeatable.
        var monkey = new Monkey(game, new Rng(1), []);
        game.BootToTitle(levelsBeaten: 46, gold: 12345);
        Action[] visits =
        [
            () => game.StartFight().OpenUpgrades(),
            () => game.StartFight().WinFight(),
            () => game.OpenLevelSelect("Classic"),
            () => game.OpenCosmetics(),
            () => game.OpenSettings(),
            FightCard.Competition(game.Date.Date),
            () => game.OpenVersusScreen().ClickAndWait(GameDriver.VersusFightButton).WinFight(),
        ];
        foreach (var visit in visits)
        {
            monkey.GoHome();
            visit();
            game.Run(2);
            seen.AddRange(Scene.FindComponents<Text>().Select(text => text.Value));
        }

        // The restart happens while the culture is still switched, before the events and the save
        // are gathered.
        game.Restart().WaitFor(GameManager.GameStates.TitleScreen);
        return [.. seen, .. game.AnalyticsEvents(), .. File.ReadLines(Path.Combine(game.DataFolder, GameManager.SaveFileName + ".json"))];
    }
}
