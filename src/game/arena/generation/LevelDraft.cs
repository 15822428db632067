/*
 * Draws a level's options at random, then picks again where two of them clash. Each Choice makes
 * its picks as it is constructed, so a new draft is already full; Resolve then takes one pair at a
 * time and changes the picks in place. ArenaSize and OptionsOf only read the current picks, so
 * they belong after the last Resolve. Teams are numbered 1 and 2, and 0 stands for either.
 */
namespace GlassJaw;

/// <summary>The options drawn for one generated level, while those that clash are being picked again.</summary>
internal sealed class LevelDraft(LevelGenerationRules rules)
{
    private const int EitherTeam = 0;

    // Drawn in the order in which they are declared.
    private readonly Choice<ArenaData.ArenaSizes> size = new(rules.arenaSizeOptionWeights, perTeam: false);
    private readonly Choice<CharacterData.Helmet> helmet = new(rules.helmetOptionWeights);
    private readonly Choice<CharacterData.Shield> shield = new(rules.shieldOptionWeights);
    private readonly Choice<CharacterData.LeftHandWeapon> leftHand = new(rules.leftHandWeaponOptionWeights);
    private readonly Choice<CharacterData.RightHandWeapon> rightHand = new(rules.rightHandWeaponOptionWeights);
    private readonly Choice<CharacterData.FightStyle> style = new(rules.fightStyleOptionWeights);

    private interface IChoice
    {
        bool Is(string member, int team);

        void PickAgainWithout(string member, int team);
    }

    public ArenaData.ArenaSizes ArenaSize => size[EitherTeam];

    public VSPrefabOptions OptionsOf(int team) => new()
    {
        helmet = helmet[team],
        shield = shield[team],
        leftHandWeapon = leftHand[team],
        rightHandWeapon = rightHand[team],
        fightStyle = style[team],
    };

    /// <summary>
    /// Picks the first option again on each team that has it, if the second holds too. Under self
    /// the second must be on the same team; under global either will do, so a cuffed fighter on
    /// team 1 can clash with a metal shield on team 2.
    /// </summary>
    public void Resolve(ExclusionPair pair)
    {
        List<string> values = [pair.valueA, pair.valueB];
        if (!pair.resolveOnA)
            values.Shuffle();

        var (a, b) = (values[0].Split('.'), values[1].Split('.'));
        if (ChoiceOf(a[0]) is not { } choice)
            return;

        // The arena size is a single pick for the whole level, so it is tested once.
        foreach (var team in choice == size ? [EitherTeam] : (int[])[1, 2])
        {
            if (choice.Is(a[1], team) && Holds(b[0], b[1], pair.exclusionType == ExclusionType.self ? team : EitherTeam))
                choice.PickAgainWithout(a[1], team);
        }
    }

    /// <summary>
    /// A team is not drawn, so its enum value plus 1 is compared with the team number: value 0
    /// matches team 1.
    /// </summary>
    private bool Holds(string type, string member, int team) => type == "Team"
        ? team == (int)Utils.EnumFromString<ControllerBase.Team>(member) + 1
        : ChoiceOf(type)?.Is(member, team) ?? false;

    private IChoice? ChoiceOf(string type) => type switch
    {
        "ArenaSizes" => size,
        "RightHandWeapon" => rightHand,
        "LeftHandWeapon" => leftHand,
        "Shield" => shield,
        "FightStyle" => style,
        _ => null,
    };

    /// <summary>One kind of option: what is still on offer, and what each team (or the level as a whole) has drawn.</summary>
    private sealed class Choice<T> : IChoice where T : struct, Enum
    {
        private readonly WeightedList<T> offered;
        private readonly T[] picks;

        public Choice(SerializedDictionary<T, float> weights, bool perTeam = true)
        {
            offered = LevelGenerator.CreateWeightedListFromData(weights);
            picks = perTeam ? [offered.Pick(), offered.Pick()] : [offered.Pick()];
        }

        /// <summary>
        /// Team 2 reads index 1 of two picks, but the clamp brings it to 0 for the lone arena size.
        /// </summary>
        public ref T this[int team] => ref picks[Math.Clamp(team - 1, 0, picks.Length - 1)];

        public bool Is(string member, int team)
        {
            var value = Utils.EnumFromString<T>(member);
            return team == EitherTeam ? Array.IndexOf(picks, value) >= 0 : this[team].Equals(value);
        }

        // The last option always stays on offer, even when it is the excluded one.
        public void PickAgainWithout(string member, int team)
        {
            // Both teams draw from this one list, so the option is gone from the other team's
            // later picks as well.
            if (offered.Count > 1)
                offered.Remove(Utils.EnumFromString<T>(member));
            this[team] = offered.Pick();
        }
    }
}
