/*
 * Turns a fighter type and a move into the name of an animation clip, which AnimationOverride uses
 * as the key for replacing that clip. GetClipNameFor picks the method for the move, and that
 * method hands Name two strings: the complete clip name for the original type, and the state name
 * that is appended to a boss's prefix. The results have to match the animator's clip names
 * exactly, odd spellings included, because AnimationClipOverrides compares whole names and ignores
 * an assignment to one it cannot find.
 */
using HumanidType = GlassJaw.ControllerBase.HumanidType;

namespace GlassJaw;

/// <summary>The names of the clips in each type of fighter's animator, by which weapons replace them.</summary>
public static class AnimationNames
{
    /// <summary>
    /// The trailing blank separates prefix and state: midboss with DDD gives "Humanid MidBoss
    /// Defense Double Down".
    /// </summary>
    private const string MidBoss = "Humanid MidBoss ";
    /// <summary>
    /// Spelled differently from the prefix above, and it must stay so for as long as the clips are.
    /// </summary>
    private const string Boss = "Humanoid BossBrawl ";

    /// <summary>Offence, Defence or Both; then Down, Double Down or Up; then Hold, Charge or Charge Release.</summary>
    public enum AnimationTypes { Idle, DD, DDD, DDDC, DDDCR, OD, OU, ODD, ODDH, BU, BD }

    /// <summary>
    /// A value without an arm of its own falls through to the last one instead of throwing.
    /// </summary>
    public static string GetClipNameFor(HumanidType humanidType, AnimationTypes animationType) => animationType switch
    {
        AnimationTypes.Idle => GetClipNameForIdle(humanidType),
        AnimationTypes.DD => GetClipNameForDD(humanidType),
        AnimationTypes.DDD => GetClipNameForDDD(humanidType),
        AnimationTypes.DDDC => GetClipNameForDDDC(humanidType),
        AnimationTypes.DDDCR => GetClipNameForDDDCR(humanidType),
        AnimationTypes.OD => GetClipNameForOD(humanidType),
        AnimationTypes.OU => GetClipNameForOU(humanidType),
        AnimationTypes.ODD => GetClipNameForODD(humanidType),
        AnimationTypes.ODDH => GetClipNameForODDH(humanidType),
        AnimationTypes.BU => GetClipNameForBU(humanidType),
        AnimationTypes.BD => GetClipNameForBD(humanidType),
        _ => "",
    };

    public static string GetClipNameForIdle(HumanidType type) => Name(type, "Humanid Idle", "None");

    public static string GetClipNameForDD(HumanidType type) => Name(type, "Humanid Shuffle Back", "Defense Down");

    public static string GetClipNameForDDD(HumanidType type) => Name(type, "Humanid Dash Back", "Defense Double Down");

    public static string GetClipNameForDDDC(HumanidType type) => Name(type, "Humanid Charge Block Breaker", "Defense Double Down Charge");

    public static string GetClipNameForDDDCR(HumanidType type) => Name(type, "Humanid Block Breaker", "Defense Double Down Charge Release");

    public static string GetClipNameForOD(HumanidType type) => Name(type, "Humanid PrePunch", "Offense Down");

    public static string GetClipNameForOU(HumanidType type) => Name(type, "Humanid Punch", "Offense Up");

    /// <summary>
    /// The 2 belongs to the original type's clip alone; the bosses' names end in the plain state.
    /// </summary>
    public static string GetClipNameForODD(HumanidType type) => Name(type, "Humanid Dash Forward 2", "Offense Double Down");

    public static string GetClipNameForODDH(HumanidType type) => Name(type, "Humanid Head Butt 2", "Offense Double Down Hold");

    public static string GetClipNameForBU(HumanidType type) => Name(type, "Humanid Splits Up", "Both Up");

    public static string GetClipNameForBD(HumanidType type) => Name(type, "Humanid Splits", "Both Down");

    // The bosses' clips are named after the states that play them.
    private static string Name(HumanidType type, string original, string state) => type switch
    {
        HumanidType.midboss => MidBoss + state,
        HumanidType.boss => Boss + state,
        _ => original,
    };
}
