namespace GlassJaw.Playtest;

/// <summary>Who meets in a <see cref="Ring"/>, and what else stands in it. Without a loadout a fighter is the plain brawler.</summary>
public sealed record Matchup(CharacterData? Hero = null, CharacterData? Rival = null, IReadOnlyList<PrefabData>? Objects = null)
{
    public static Matchup Brawlers { get; } = new();

    /// <summary>What the fighters who wear a shackle are chained to.</summary>
    public CharacterData.ChainType TiedTo { get; init; }
}
