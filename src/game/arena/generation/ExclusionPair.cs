namespace GlassJaw;

/// <summary>Two options that must not come together, each written as "Type.member".</summary>
public sealed class ExclusionPair
{
    public ExclusionType exclusionType;

    /// <summary>The first option is the one picked again; otherwise chance decides which.</summary>
    public bool resolveOnA;

    public string valueA = "";
    public string valueB = "";

    public static IReadOnlyList<string> ExclusionOptions { get; } =
        ["ArenaSizes.Small", "RightHandWeapon.throwingKnife", "FightStyle.cuffed", "LeftHandWeapon.glove", "Shield.wood", "Shield.metal", "Team.One"];
}
