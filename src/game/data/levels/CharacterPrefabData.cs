namespace GlassJaw;

/// <summary>One fighter of a level. Its position is authored for the left side, and mirrored for team two.</summary>
public sealed class CharacterPrefabData(CharacterData? characterData)
{
    public enum CharacterPositionTypeX { Exact, MidpointOffset, Percent }

    public enum ColorOverrideType { color, darker, lighter, hueShift }

    /// <summary>A ready fighter, used when there is no loadout.</summary>
    public Template? prefab;

    public CharacterData? characterData = characterData;

    public CharacterPositionTypeX positionTypeX;
    public bool overridePositionX;
    public float positionX;
    public float midpointOffsetAmount;

    /// <summary>The fraction of the way from the centre to the wall.</summary>
    public float percentAmount;

    public bool overridePositionY;
    public float positionY;

    public bool doOverrideColor;
    public ColorOverrideType colorOverrideType;
    public Color color;
    public float shiftAmount;

    public bool overrideBehaviourTree;
    public BehaviourTree? behaviourTree;

    /// <summary>What the fighter's chain is fastened to; <c>none</c> keeps the template's setting.</summary>
    public CharacterData.ChainType chainType;

    /// <summary>Applies the settings below to every chain point of the fighter.</summary>
    public bool overrideChainPoint;
    public ChainPoint.ChainPairID chainPairID;
    public float adjustSlackAmount;
    public bool setAsShort;
    public bool setPrimary;
    public bool useSubsequentChainPairId;
    public bool allowDoubleAttachment;

    public CharacterPrefabData()
        : this(null)
    {
    }

    public bool ShowBasePrefab => characterData == null;
    public bool ShowCharacterData => prefab == null;
    public bool ShowChainType => characterData is { HasChain: true };
    public bool IsColorColorOverrideType => doOverrideColor && colorOverrideType == ColorOverrideType.color;
    public bool IsShiftColorOverrideType => doOverrideColor && colorOverrideType != ColorOverrideType.color;
    public bool IsExactPositionTypeX => positionTypeX == CharacterPositionTypeX.Exact;
    public bool OverrideExactPositionX => IsExactPositionTypeX && overridePositionX;
    public bool IsMidpointOffsetPositionType => positionTypeX == CharacterPositionTypeX.MidpointOffset;
    public bool IsPercentPositionType => positionTypeX == CharacterPositionTypeX.Percent;

    public static bool HasController(SceneObject sceneObject) => CharacterData.HasController(sceneObject);

    /// <summary>The loadout stays shared: replace it with a copy before changing it.</summary>
    public CharacterPrefabData Clone() => (CharacterPrefabData)MemberwiseClone();
}
