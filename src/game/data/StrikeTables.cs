namespace GlassJaw;

/// <summary>
/// The tables that name strikes by position, checked against each other at load, so that a gap is a content error and not a crash in a
/// fight. A clip's <c>StartStrike(slot)</c> picks a fighter's slot (<see cref="HumanidController.strikes"/>); a slot holds a member of
/// <see cref="CombatManager.Strikes"/>, whose number is the strike's place in the shared list or in a style's own. A member is named
/// for its style and then for the presses that make it, its <see cref="CombatManager.StrikeType"/>, which the computer reads to press it.
/// </summary>
public static class StrikeTables
{
    /// <summary>The slots of a brawler, a boss and a mid-boss.</summary>
    public static readonly CombatManager.Strikes[] Usual =
        [CombatManager.Strikes.DefaultOffenseUp, CombatManager.Strikes.DefaultDefenseDoubleDownChargeRelease, CombatManager.Strikes.DefaultOffenseDoubleDownHold];

    /// <summary>The handcuffed fighter kicks and slams his head in place of the punch and the breaker.</summary>
    public static readonly CombatManager.Strikes[] Cuffed =
        [CombatManager.Strikes.HandcuffOffenseUp, CombatManager.Strikes.HandcuffDefenseDoubleDownChargeRelease, CombatManager.Strikes.DefaultOffenseDoubleDownHold];

    /// <summary>The shared list holds one strike for each member, in order.</summary>
    public static void CheckShared(IReadOnlyList<StrikeData> strikes)
    {
        var members = Enum.GetValues<CombatManager.Strikes>();
        if (strikes.Count != members.Length)
            throw new InvalidDataException($"strikeDatas holds {strikes.Count} strikes and CombatManager.Strikes {members.Length} members; they pair by position");
        foreach (var (index, strike) in strikes.Index())
            CheckPresses(strike, members[index]);
    }

    /// <summary>Every slot that the style's clips start is one of its slots, and has a strike in its list.</summary>
    public static void CheckStyle(AnimatorController? moves, IReadOnlyList<CombatManager.Strikes> slots, StrikeDataSet? own)
    {
        var members = Enum.GetValues<CombatManager.Strikes>();
        var count = own?.strikeDatas.Count ?? members.Length;
        foreach (var (index, strike) in (own?.strikeDatas ?? []).Take(members.Length).Index())
            CheckPresses(strike, members[index]);

        foreach (var (slot, written) in StartedSlots(moves))
        {
            if (slot >= slots.Count)
                throw written.Error($"StartStrike({slot}) names no slot: a fighter of this style has {slots.Count}, 0 to {slots.Count - 1}");
            if ((int)slots[slot] >= count)
                throw written.Error($"StartStrike({slot}) starts {slots[slot]}, strike {(int)slots[slot]}, but {own?.Name} holds only {count} strikes");
        }
    }

    private static IEnumerable<(int Slot, ContentNode Written)> StartedSlots(AnimatorController? moves) =>
        from clip in moves?.Graph.Clips.Select(moves.Resolve).Distinct() ?? []
        from call in clip.Calls
        where call.Call.Method.Name == nameof(HumanidController.StartStrike)
        let slot = (int)call.Call.Arguments[0]!
        where slot < HumanidController.FirstSpecialStrike
        select (slot, call.Written);

    private static void CheckPresses(StrikeData strike, CombatManager.Strikes member)
    {
        var presses = Enum.GetValues<CombatManager.StrikeType>().Where(type => member.ToString().EndsWith(type.ToString(), StringComparison.Ordinal)).ToList();
        var reason = presses switch
        {
            [] => $"CombatManager.Strikes.{member} should end in the name of its CombatManager.StrikeType",
            [var type] when type != strike.strikeType => $"the strike '{strike.name}' pairs with CombatManager.Strikes.{member}, so its strikeType is {type}, not {strike.strikeType}",
            _ => null,
        };
        if (reason != null)
            throw (Exception?)strike.Written?.Error(reason) ?? new InvalidDataException(reason);
    }
}
