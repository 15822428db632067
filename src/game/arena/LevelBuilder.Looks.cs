namespace GlassJaw;

// Dressing a fighter: its loadout, its cosmetics and its colour.
public sealed partial class LevelBuilder
{
    private const int NotRandom = -1;

    /// <summary>For each <see cref="EquippableType"/>, the item that chance chose for the fighters being placed.</summary>
    public static readonly int[] equipRandomIndexes = new int[4];

    /// <summary>Draws the items that a wearer has set to random: 0 is player one, 1 player two, 2 the opponents.</summary>
    public static void GenerateEquipRandomIndexes(int playerIndex)
    {
        ClearEquipRandomIndexes();
        var candidates = new List<int>();
        foreach (var type in Enum.GetValues<EquippableType>().Where(type => GameSettings.IsEquipRandom[playerIndex][type]))
        {
            GetUnlockedEquippableIndexes(ref candidates, type);
            if (type == EquippableType.playerColor && IsCoop)
                candidates.Remove(PartnersColor(playerIndex));

            // With nothing to draw from, the equipped item is worn.
            if (candidates.Count > 0)
                equipRandomIndexes[(int)type] = Rng.Shared.Pick(candidates);
        }
    }

    public static void ClearEquipRandomIndexes() => Array.Fill(equipRandomIndexes, NotRandom);

    public static void GetUnlockedEquippableIndexes(ref List<int> list, EquippableType type)
    {
        list.Clear();
        list.AddRange(CustomizationManager.I.Items(type).Where(item => !item.isLocked).Select(item => item.indexInList));
    }

    /// <summary>The colour that a co-op player must not draw, so that the two can be told apart.</summary>
    private static int PartnersColor(int playerIndex) => playerIndex switch
    {
        PlayerTwoWardrobe => CustomizationManager.I.lastUsedTeamOneColorIndex,
        PlayerOneWardrobe when !GameSettings.IsEquipRandom[PlayerTwoWardrobe][EquippableType.playerColor] =>
            CustomizationManager.I.GetEquippedOrSelectedIndex(EquippableType.playerColor, 2, false),
        _ => NotRandom,
    };

    private static void ApplyCharacterDataAndGenerate(GeneratorHumanid generator, CharacterData loadout, int team, int teamMemberIndex,
        bool useSelected, bool usePlayer2Equipped, bool allowCustoimzation)
    {
        loadout.ApplyChangesToBase(generator, team);
        ApplyColor(generator, team, teamMemberIndex, useSelected, usePlayer2Equipped);
        if (allowCustoimzation)
            ApplyCosmetics(generator, team, useSelected, usePlayer2Equipped);
        if (loadout.visionImpaired == CharacterData.VisionImpaired.blindfold)
            generator.Owner.Require<HumanidController>().eyeType = Eyes.EyeType.normal;
        generator.Build(true, false);
    }

    private static void ApplyColor(GeneratorHumanid generator, int team, int teamMemberIndex, bool useSelected, bool usePlayer2Equipped)
    {
        var cosmetics = CustomizationManager.I;
        var drawn = equipRandomIndexes[(int)EquippableType.playerColor];
        if (drawn == NotRandom)
        {
            cosmetics.ApplyEquippedPlayerColor(generator, teamMemberIndex, team, useSelected, usePlayer2Equipped);
            return;
        }

        cosmetics.ApplyEquippedPlayerColor(generator, teamMemberIndex, drawn);
        if (team == 1)
            cosmetics.lastUsedTeamOneColorIndex = drawn;
    }

    // The computer owns nothing, so its fighters wear only what is drawn for them.
    private static void ApplyCosmetics(GeneratorHumanid generator, int team, bool useSelected, bool usePlayer2Equipped)
    {
        foreach (var type in (EquippableType[])[EquippableType.waist, EquippableType.eyes, EquippableType.face])
        {
            if (equipRandomIndexes[(int)type] is var drawn and not NotRandom)
                CustomizationManager.I.ApplyEquippedCustomizationsToBase(generator, type, drawn);
            else if (team == 1 || usePlayer2Equipped)
                CustomizationManager.I.ApplyEquippedCustomizationsToBase(generator, type, usePlayer2Equipped ? 2 : team, useSelected, false);
        }
    }

    /// <summary>Repaints only what has the fighter's own colour, so that gear keeps its look.</summary>
    private static void Recolor(HumanidController fighter, CharacterPrefabData entry)
    {
        var blend = fighter.Owner.Require<GeneratorHumanid>().outlineBlackBlendAmount;
        var (from, to) = (fighter.color, OverriddenColor(fighter.color, entry));
        var (fromOutline, toOutline) = (GeneratorHumanid.OutlineColor(from, blend), GeneratorHumanid.OutlineColor(to, blend));
        fighter.color = to;
        foreach (var limb in fighter.Owner.Children)
        {
            Repaint(limb.Find("Sprite"), from, to);
            Repaint(limb.Find("Outline"), fromOutline, toOutline);
            Repaint(limb.Find("Crease"), fromOutline, toOutline);
            Repaint(limb.Find("Line Connector"), from, to);
            Repaint(limb.Find("Line Connector Outline"), fromOutline, toOutline);
        }
    }

    private static Color OverriddenColor(Color color, CharacterPrefabData entry)
    {
        var (hue, saturation, value) = color.ToHsv();
        return entry.colorOverrideType switch
        {
            CharacterPrefabData.ColorOverrideType.darker => Color.FromHsv(hue, saturation, value - entry.shiftAmount),
            CharacterPrefabData.ColorOverrideType.lighter => Color.FromHsv(hue, saturation, value + entry.shiftAmount),
            CharacterPrefabData.ColorOverrideType.hueShift => Color.FromHsv(Utils.WrapInRange(hue + entry.shiftAmount, 0, 1), saturation, value),
            _ => entry.color,
        };
    }

    private static void Repaint(SceneObject? part, Color from, Color to)
    {
        var renderer = part?.Get<Renderer>();
        if (renderer is LineRenderer line && IsSameColor(line.StartColor, from))
            line.StartColor = line.EndColor = to;
        else if (renderer is not (null or LineRenderer) && IsSameColor(renderer.Color, from))
            renderer.Color = to;
    }

    // A colour that has been through arithmetic may be off in its last bits and still be the fighter's.
    private static bool IsSameColor(Color a, Color b) =>
        Sq(a.R - b.R) + Sq(a.G - b.G) + Sq(a.B - b.B) + Sq(a.A - b.A) < 1e-10f;

    private static float Sq(float value) => value * value;
}
