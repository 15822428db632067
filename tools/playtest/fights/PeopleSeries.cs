namespace GlassJaw.Playtest;

/// <summary>Classic's first arena as people play it: are the first levels a welcome, and is the boss a threat that can be met?</summary>
public sealed class PeopleSeries(Options options) : FightSeries(options)
{
    // The share of rounds that each should win.
    private static readonly (string Stage, int[] Levels, Person Person, float Least, float Most)[] Aims =
    [
        ("levels 1 to 3", [0, 1, 2], Person.Masher, 55, 100),
        ("levels 1 to 3", [0, 1, 2], Person.Beginner, 65, 100),
        ("levels 4 to 7", [3, 4, 5, 6], Person.Beginner, 45, 80),
        ("levels 4 to 7", [3, 4, 5, 6], Person.Regular, 60, 95),
        ("the first boss", [7], Person.Masher, 10, 55),

        // The boss is the arena's hardest fight, and the regular wins its second-hardest in about half the rounds: a threat, and one that can be met.
        ("the first boss", [7], Person.Regular, 30, 80),

        // Holding offence and letting go is a start, and no more: by the arena's end it loses, and the block, the dash and the breaker are wanted.
        ("levels 6 to 8", [5, 6, 7], Person.Puncher, 0, 45),
    ];

    // Rounds for each aim. With 80, a share of 20% wobbles by about 4.5 points from seed to seed, and an aim whose edge was
    // two of those away failed on one seed in thirty by chance alone.
    private const int RoundsPerAim = 160;

    public override List<FightCard> Cards() =>
    [
        .. from aim in Aims
           from index in aim.Levels
           select new FightCard(GroupOf(aim.Person, aim.Stage), $"level {index + 1}", Options.Number("rounds", RoundsPerAim) / aim.Levels.Length, FightCard.InCampaign(0, 1, index, coop: false))
           { Script = aim.Person },
    ];

    public override IEnumerable<string> Judge(IReadOnlyList<FightRecord> records) =>
        from aim in Aims
        let name = GroupOf(aim.Person, aim.Stage)
        let wins = Total(records, name).WinPercent()
        where wins < aim.Least || wins > aim.Most
        select $"{name}: wins {wins:0}%, not {aim.Least} to {aim.Most}";

    private static string GroupOf(Person person, string stage) => $"a {person.Name}, {stage}";
}
