/*
 * Pins the edge cases of the general helpers: wrapping and rounding, colour shifts, dates, enum
 * names and random draws. Most tests feed a helper chosen edge values and compare the results
 * directly. The last one measures how far the shared random generator moves, since code that
 * relies on a repeatable sequence depends on the number of draws as well as on the outcome.
 */
using System.Globalization;
using Vantor;

namespace GlassJaw.Tests;

public sealed class UtilsTests
{
    [Fact]
    public void NumbersWrapAndRoundAtTheirEdges()
    {
        // Both ends belong to the range, so it spans ten values: 12 becomes 2, and -11 goes round
        // twice to 9.
        Assert.Equal([0, 2, 9, 9, 3], new[] { 10, 12, -1, -11, 3 }.Select(value => Utils.WrapIntInRange(value, 0, 9)));
        // Here the upper end is left out: 180 turns into -180.
        Assert.Equal([10, -180], new[] { 370f, 180 }.Select(value => Utils.WrapInRange(value, -180, 180)));
        // Only one length is added or taken off, so 11 with length 5 gives 6, still outside.
        Assert.Equal([0, 4, 6], new[] { 5, -1, 11 }.Select(index => Utils.ContainIndexInLength(index, 5)));
        // Halves go to the even multiple: 12.5 is 2.5 fives and drops to 10, while 17.5 is 3.5
        // fives and rises to 20.
        Assert.Equal([10, 20, 5], new[] { 12.5f, 17.5f, 7.4f }.Select(value => Utils.RoundToLotsOfNumber(5, value)));
        // The index is divided by the count less one, so 1 of 3 gives 0.5; a single item gives 0
        // and avoids dividing by zero.
        Assert.Equal([0, 0.5f, 1, 0], new[] { (0, 3), (1, 3), (3, 4), (0, 1) }.Select(pair => Utils.DivideOneEvenly(pair.Item1, pair.Item2)));
    }

    [Fact]
    public void AColourShiftWrapsTheHueAndDropsTheAlpha()
    {
        var shifted = Utils.ColorShift(Color.FromHsv(0.9f, 0.5f, 0.5f).WithAlpha(0.2f), 1.25f, 2, 0);

        // 0.9 + 1.25 is 2.15, of which the hue keeps the fraction.
        Assert.Equal(0.15f, shifted.ToHsv().Hue, 0.001f);
        Assert.Equal((1, 1), (shifted.ToHsv().Saturation, shifted.A));
    }

    [Fact]
    public void ADateSurvivesAnotherCalendar()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // Thai culture uses the Buddhist calendar, in which 2027 is 2570, so formatting by the
            // current culture would write the wrong year.
            CultureInfo.CurrentCulture = new CultureInfo("th-TH");
            Assert.Equal("2027-03-05", Utils.DateToString(new DateTime(2027, 3, 5)));
            Assert.Equal(new DateTime(2027, 3, 5), Utils.StringToDate("2027-03-05"));
            Assert.Throws<FormatException>(() => Utils.StringToDate("2027-3-5"));
        }
        finally
        {
            // Restored even after a failed assertion, or the culture would leak into other tests
            // on this thread.
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Wrong case, a number and a list of names. Enum.Parse by itself accepts the last two forms,
    /// so the helper has to be stricter.
    /// </summary>
    [Theory]
    [InlineData("Metal")]
    [InlineData("2")]
    [InlineData("wood, metal")]
    public void OnlyAMembersExactNameIsAnEnum(string text) => Assert.Throws<ArgumentException>(() => text.ToEnum<CharacterData.Shield>());

    [Fact]
    public void ChanceAndShufflesTakeAFixedNumberOfDraws()
    {
        List<int> five = [1, 2, 3, 4, 5];

        // A draw is made even when the outcome is certain, at 0 and at 100.
        Assert.Equal(1, Draws(() => Assert.False(Utils.PercentChanceTo(0))));
        Assert.Equal(1, Draws(() => Assert.True(Utils.PercentChanceTo(100))));
        // The two shuffles differ by one draw for five items, so swapping one for the other would
        // shift every later random result.
        Assert.Equal(4, Draws(five.Shuffle));
        Assert.Equal(5, Draws(() => Utils.ShuffleList(ref five)));
        Assert.Equal([1, 2, 3, 4, 5], five.Order());

        static int Draws(Action action)
        {
            // A copy of the generator's state taken before the action. Stepping it until it
            // matches the shared one counts the draws, and the limit of 100 ends the loop if they
            // never meet.
            var follower = new Rng(Rng.Shared.State);
            action();
            var draws = 0;
            for (; follower.State != Rng.Shared.State && draws < 100; draws++)
                follower.Value();
            return draws;
        }
    }
}
