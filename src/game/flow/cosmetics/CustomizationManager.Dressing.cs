namespace GlassJaw;

// Putting cosmetics on a fighter whose body is about to be built.
public sealed partial class CustomizationManager
{
    private const int WheelSize = 8;

    /// <summary>Per team member, so that team-mates of one colour can be told apart.</summary>
    public float colorHueShiftAmount, colorSaturationShiftAmount, colorBrightnessShiftAmount;

    /// <summary>Team two's colour is chosen against this, so team one is coloured first.</summary>
    [Transient] public int lastUsedTeamOneColorIndex;

    public void ApplyEquippedPlayerColor(GeneratorHumanid generator, int teamMemberIndex, int team, bool useSelectedInsteadOfEquipped, bool usePlayer2Equipment)
    {
        var isCoop = GameManager.i.IsCampaignCoopLevel;
        var index = usePlayer2Equipment || team != 2
            ? GetEquippedOrSelectedIndex(EquippableType.playerColor, usePlayer2Equipment ? 2 : 1, useSelectedInsteadOfEquipped)
            : isCoop ? DrawCoopEnemyColor() : OppositeColor();

        // In co-op the first two members are the humans, who both wear their own colour unshaded.
        var shade = team == 1 && isCoop ? teamMemberIndex / 2 : teamMemberIndex;
        ApplyEquippedPlayerColor(generator, shade, index);
        if (team == 1)
            lastUsedTeamOneColorIndex = index;
    }

    public void ApplyEquippedPlayerColor(GeneratorHumanid generator, int teamMemberIndex, int equippableIndex)
    {
        var item = playerColorEquippables[equippableIndex];
        generator.color = Utils.ColorShift(item.color,
            colorHueShiftAmount * teamMemberIndex, colorSaturationShiftAmount * teamMemberIndex, colorBrightnessShiftAmount * teamMemberIndex);
        generator.colorName = item.colorName;
        generator.Owner.Require<HumanidController>().colorIndex = equippableIndex;
    }

    public void ApplyEquippedCustomizationsToBase(GeneratorHumanid generator, EquippableType type, int player, bool useSelectedInsteadOfEquipped, bool usePlayer2Equipment) =>
        ApplyEquippedCustomizationsToBase(generator, type, type == EquippableType.playerColor ? 0 : GetEquippedOrSelectedIndex(type, player, useSelectedInsteadOfEquipped));

    public void ApplyEquippedCustomizationsToBase(GeneratorHumanid generator, EquippableType type, int equippableIndex)
    {
        switch (GetEquippable(type, equippableIndex))
        {
            case FaceEquippable:
                GeneratorHumanid.AddFaceCustomization(generator, equippableIndex);
                break;
            case EyesEquippable eyes:
                generator.Owner.Require<HumanidController>().eyeType = eyes.eyeType;
                break;
            case ColorAttachmentEquippable { attachmentPrefab: not null } belt when belt.color == Color.Black:
                GeneratorHumanid.AddBelt(generator);
                break;
            case ColorAttachmentEquippable { attachmentPrefab: not null } belt:
                GeneratorHumanid.AddBelt(generator, true, belt.color);
                break;
        }
    }

    private int OppositeColor() =>
        lastUsedTeamOneColorIndex < WheelSize ? (lastUsedTeamOneColorIndex + WheelSize / 2) % WheelSize : Rng.Shared.Range(0, WheelSize - 1);

    // An enemy never wears the colour of anyone on the players' side, so that a partner is never taken for an enemy.
    private int DrawCoopEnemyColor()
    {
        var partners = LoadedLevelManager.I.teamOneControllers.OfType<HumanidController>().Select(fighter => fighter.colorIndex).ToHashSet();
        int drawn;
        do
            drawn = Rng.Shared.Range(0, WheelSize + 1);
        while (partners.Contains(drawn));
        return drawn;
    }
}
