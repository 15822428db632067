namespace GlassJaw;

/// <summary>One strike volume of a limb.</summary>
public sealed class StrikeAreaSettings
{
    /// <summary>Which limbs of a pair get it.</summary>
    public Sides symetricSide;

    public StrikeArea.StrikeAreaId id;
    public StrikeArea.StrikeAreaShape shape;
    public float strikeAreaRadius;
    public Vector2 strikeAreaRectHalfExtents;

    /// <summary>0 is the limb's middle and 1 its far end.</summary>
    public float strikePercentFromLimbMid = 1;

    public bool IsCircle => shape == StrikeArea.StrikeAreaShape.circle;
    public bool IsRect => shape == StrikeArea.StrikeAreaShape.rect;

    public StrikeAreaSettings Clone() => (StrikeAreaSettings)MemberwiseClone();
}
