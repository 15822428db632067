/*
 * Describes the four fight styles and turns a pairing of them into a matchup; a slot number picks
 * both a strike's name and, through Range, its entry in the game's own strike data.
 */
using static GlassJaw.CharacterData;

namespace GlassJaw.Playtest;

/// <summary>A fight style, with what its checks need to know about it.</summary>
/// <param name="Strikes">What its strikes are called, by slot.</param>
public sealed record Style(string Name, FightStyle FightStyle, string[] Strikes)
{
    public const int Single = 0, Breaker = 1, Rush = 2;

    public static Style Brawler { get; } = new("brawler", FightStyle.brawl, ["punch", "breaker", "head butt"]);
    public static Style Cuffed { get; } = new("cuffed", FightStyle.cuffed, ["hop kick", "head slam", "head butt"]);
    public static Style MidBoss { get; } = new("mid-boss", FightStyle.midBoss, ["high kick", "chop", "flying kick"]);
    public static Style Boss { get; } = new("boss", FightStyle.bossBrawl, ["haymaker", "ground pound", "flying knee"]);
    /// <summary>
    /// Must stay below the four styles: static initialisers run in textual order, so a list built
    /// above them would hold nulls.
    /// </summary>
    public static IReadOnlyList<Style> All { get; } = [Brawler, Cuffed, MidBoss, Boss];

    public CharacterData Loadout => new() { basePrefab = Content.Load<Template>("fighters/brawler"), fightStyle = FightStyle };

    /// <summary>The distance from which the computer makes that strike.</summary>
    public float Range(int slot)
    {
        var creation = CharacterCreationManager.I;
        // A cuffed fighter's first two strikes sit side by side from HandcuffOffenseUp on, so slot
        // 1 reads the entry after it. His rush falls through to the shared table at index 2, as a
        // brawler's does.
        return (FightStyle switch
        {
            FightStyle.midBoss => creation.midBossStrikeDataSet!.strikeDatas[slot],
            FightStyle.bossBrawl => creation.bossBrawlStrikeDataSet!.strikeDatas[slot],
            FightStyle.cuffed when slot != Rush => CombatManager.i.strikeDatas[(int)CombatManager.Strikes.HandcuffOffenseUp + slot],
            _ => CombatManager.i.strikeDatas[slot],
        }).strikeMaxAttackRange;
    }

    public Matchup Against(Style rival) => new(Loadout, rival.Loadout);
}
