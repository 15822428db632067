using System.Text.Json;
using System.Text.RegularExpressions;

namespace GlassJaw.Playtest;

/// <summary>Plays a list of cards, here or shared among <see cref="Workers"/>.</summary>
public static partial class FightPool
{
    /// <summary>Made from the card's name, so that a fight goes the same way when it is played again alone.</summary>
    public static long SeedOf(Options options, FightCard card) => (card.Group + card.Title).Aggregate((long)options.Seed, (seed, letter) => unchecked(seed * 31 + letter));

    /// <summary>The records come in the order of the cards.</summary>
    public static List<FightRecord> PlayAll(List<FightCard> cards, Options options)
    {
        var jobs = Math.Min(options.Number("jobs", 1), cards.Count);
        if (jobs <= 1)
            return cards.ConvertAll(card => Play(card, options));

        var shares = Array.ConvertAll(Workers.Run("fights", options, jobs), output => JsonSerializer.Deserialize<List<FightRecord>>(output.AsSpan(output.IndexOf('[')))!);
        return [.. Enumerable.Range(0, cards.Count).Select(index => shares[index % jobs][index / jobs])];
    }

    /// <summary>A worker's part: every n-th card, as one line of JSON.</summary>
    public static string PlayShare(List<FightCard> cards, Options options)
    {
        var (share, jobs) = (options.Number("share", 0), Math.Min(options.Number("jobs", 1), cards.Count));
        return JsonSerializer.Serialize(cards.Where((_, index) => index % jobs == share).Select(card => Play(card, options)));
    }

    private static FightRecord Play(FightCard card, Options options)
    {
        var name = NotInFileNames().Replace($"{card.Group} {card.Title}".ToLowerInvariant(), "-").Trim('-');
        return Referee.Play(card, SeedOf(options, card), options.OutFolder() is { } folder ? Path.Combine(folder, name + ".png") : null);
    }

    [GeneratedRegex("[^a-z0-9]+")]
    private static partial Regex NotInFileNames();
}
