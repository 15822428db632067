namespace GlassJaw;

/// <summary>One difficulty: how likely the computer is to answer and to attack, in percent.</summary>
public sealed class AiFightData : Asset
{
    public int attackResponseChance;
    public int tooCloseResponseChance;
    public int breakerResponseChance;
    public int splitsResponseChance;

    /// <summary>By the first two parts of a tree's name.</summary>
    public StringIntDictionary chanceToAttack = new()
    {
        ["Brawler Full"] = 100,
        ["Handcuff Full"] = 100,
        ["Brawler Blind"] = 100,
        ["Handcuff Blind"] = 100,
    };
}
