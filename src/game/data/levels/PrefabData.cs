namespace GlassJaw;

/// <summary>One placed object of a level or of an arena's scenery, authored for the left side.</summary>
public sealed class PrefabData
{
    public enum PositionTypeX { Exact, WallOffset, Percent }

    public Template? prefab;

    /// <summary>Places the mirror image, on the right.</summary>
    public bool changeSides;

    public bool overridePositionY;
    public float positionY;
    public PositionTypeX positionTypeX;
    public bool overridePositionX;
    public float positionX;

    /// <summary>From the inner face of the left wall.</summary>
    public float wallOffsetAmount;

    public bool IsExactPositionTypeX => positionTypeX == PositionTypeX.Exact;
    public bool OverrideExactPositionX => IsExactPositionTypeX && overridePositionX;
    public bool IsWallOffsetPositionType => positionTypeX == PositionTypeX.WallOffset;

    public PrefabData Clone() => (PrefabData)MemberwiseClone();

    /// <summary>Any side but the right counts as the left.</summary>
    public bool IsOn(Sides side) => changeSides == (side == Sides.Right);

    /// <summary>Whether the template's name holds the text, in any letter case.</summary>
    public bool IsNamedLike(string namePart) => prefab != null && prefab.Name.ContainsIgnoringCase(namePart);
}
