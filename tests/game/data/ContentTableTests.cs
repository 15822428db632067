/*
 * Writes small YAML files into a ScratchContent, loads one by name and compares the whole message
 * of the ContentException, file and line included. Much of the text is built from the enums and
 * StrikeTables, so those expectations follow when members are added. The line numbers come from
 * the layout of the strings, so a line added to a fixture moves them.
 */
namespace GlassJaw.Tests;

/// <summary>Tables that pair by position across files are checked at load, and a gap is named by file and line.</summary>
public sealed class ContentTableTests
{
    /// <summary>
    /// Enum.GetValues returns the members in order of value, which is the order that the shared
    /// strikes must follow.
    /// </summary>
    private static readonly CombatManager.Strikes[] Members = Enum.GetValues<CombatManager.Strikes>();
    private static readonly string[] Arenas = Enum.GetNames<ArenaData.Arena>();
    private static readonly int Slots = StrikeTables.Usual.Length;

    public static TheoryData<string, string> Styles => new()
    {
        // The boss's own list is one short of the slot that its clip starts.
        { "[[0.1, HumanidController.StartStrike(0)], [0.2, HumanidController.StartStrike(2)]]",
          "clip.yaml:4: StartStrike(2) starts DefaultOffenseDoubleDownHold, strike 2, but strikes holds only 2 strikes" },
        { $"[[0.1, HumanidController.StartStrike({Slots})]]", $"clip.yaml:4: StartStrike({Slots}) names no slot: a fighter of this style has {Slots}, 0 to {Slots - 1}" },
    };

    [Theory]
    [MemberData(nameof(Styles))]
    public void AStyleMayStartOnlyTheSlotsThatItHasAndThatItsStrikesFill(string events, string error)
    {
        // The manager names both the boss's moves and his strikes, and the moves name the clip, so
        // loading the manager alone brings the events and the strike list together. Both strikes
        // have the type that their position asks for, which leaves the event as the one error.
        using var content = new ScratchContent(
            ("clip.yaml", $"type: AnimationClip\nlength: 1\nevents:\n  {events}\n"),
            ("moves.yaml", "{type: AnimatorGraph, states: {None: {clip: clip}}}"),
            ("strikes.yaml", "type: StrikeDataSet\nstrikeDatas:\n  - {name: Haymaker, strikeType: OffenseUp}\n  - {name: Slam, strikeType: DefenseDoubleDownChargeRelease}\n"),
            ("manager.yaml", "{type: Template, CharacterCreationManager: {animatorControllerBossBrawl: moves, bossBrawlStrikeDataSet: strikes}}"));

        Assert.Equal(error, Assert.Throws<ContentException>(() => Content.Load<Template>("manager")).Message);
    }

    [Fact]
    public void AStyleStrikeThatIsPressedOtherwiseThanItsMemberIsNamedByItsLine()
    {
        using var content = new ScratchContent(
            ("strikes.yaml", "type: StrikeDataSet\nstrikeDatas:\n  - {name: Haymaker, strikeType: OffenseUp}\n  - {name: Slam, strikeType: OffenseUp}\n"),
            ("manager.yaml", "{type: Template, CharacterCreationManager: {midBossStrikeDataSet: strikes}}"));

        Assert.Equal(
            "strikes.yaml:4: the strike 'Slam' pairs with CombatManager.Strikes.DefaultDefenseDoubleDownChargeRelease, so its strikeType is DefenseDoubleDownChargeRelease, not OffenseUp",
            Assert.Throws<ContentException>(() => Content.Load<Template>("manager")).Message);
    }

    [Fact]
    public void TheSharedStrikesPairWithTheMembersOfStrikes()
    {
        // One record a line from line 3, each pressed as its member's name says.
        var records = Members.Select(member => $"  - {{name: {member}, strikeType: {StrikeTypeOf(member)}}}").ToList();
        string Manager(IEnumerable<string> lines) => "type: Template\nCombatManager:\n  strikeDatas:\n" + string.Join('\n', lines) + "\n";
        // The mixed file puts a renamed copy of record 0 at position 1. The count stays right and
        // the strikeType is wrong, so the check by position has to catch it. This needs the first
        // two members to have different strike types.
        using var content = new ScratchContent(
            ("whole.yaml", Manager(records)),
            ("short.yaml", Manager(records.SkipLast(1))),
            ("mixed.yaml", Manager([records[0], records[0].Replace(Members[0].ToString(), "Swapped"), .. records.Skip(2)])));

        // The full list must load without an exception, which shows that the failures below come
        // from the one change made to each file.
        _ = Content.Load<Template>("whole");
        Assert.Equal(
            $"short.yaml:3: strikeDatas holds {Members.Length - 1} strikes and CombatManager.Strikes {Members.Length} members; they pair by position",
            Assert.Throws<ContentException>(() => Content.Load<Template>("short")).Message);
        Assert.Equal(
            $"mixed.yaml:5: the strike 'Swapped' pairs with CombatManager.Strikes.{Members[1]}, so its strikeType is {StrikeTypeOf(Members[1])}, not {StrikeTypeOf(Members[0])}",
            Assert.Throws<ContentException>(() => Content.Load<Template>("mixed")).Message);
    }

    [Fact]
    public void EveryModeListsTheArenasOfTheEnumInItsOrder()
    {
        // Builds a mode whose arenas carry nothing but names, since the names and their order are
        // what is compared.
        string Mode(IEnumerable<string> names) => "type: WorldData\nmodeName: Test\narenas:\n" + string.Join('\n', names.Select(name => $"  - {{type: ArenaData, name: {name}}}")) + "\n";
        // The swapped file trades arenas 1 and 2, counted from 0. Both are then out of place, and
        // the message names the first.
        using var content = new ScratchContent(
            ("whole.yaml", Mode(Arenas)),
            ("short.yaml", Mode(Arenas.SkipLast(1))),
            ("swapped.yaml", Mode([Arenas[0], Arenas[2], Arenas[1], .. Arenas.Skip(3)])));

        Assert.Equal(Arenas, Content.Load<WorldData>("whole").arenas.Select(arena => arena.Name));
        Assert.Equal(
            $"short.yaml:1: the mode lists {Arenas.Length - 1} arenas and ArenaData.Arena has {Arenas.Length} members; every mode lists them all",
            Assert.Throws<ContentException>(() => Content.Load<WorldData>("short")).Message);
        Assert.Equal(
            $"swapped.yaml:1: arena 1 is '{Arenas[2]}', where ArenaData.Arena has {Arenas[1]}",
            Assert.Throws<ContentException>(() => Content.Load<WorldData>("swapped")).Message);
    }

    /// <summary>
    /// Finds the type whose name ends the member's name, as DefenseDoubleDownChargeRelease ends
    /// DefaultDefenseDoubleDownChargeRelease. Single throws when no type fits or when two do, so a
    /// new type name must not be the ending of another that is in use.
    /// </summary>
    private static CombatManager.StrikeType StrikeTypeOf(CombatManager.Strikes member) =>
        Enum.GetValues<CombatManager.StrikeType>().Single(type => member.ToString().EndsWith(type.ToString(), StringComparison.Ordinal));
}
