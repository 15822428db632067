namespace GlassJaw;

/// <summary>Debug switches for one fighter. Fighters of a normal build do not carry it.</summary>
public sealed class HumanidDebug : Component
{
    /// <summary>With both set, the fighter logs every strike that it starts.</summary>
    public bool debugStartStrike, debugStrike;

    /// <summary>A live rebuild of the body collects the strike volumes.</summary>
    public bool debugStrikeArea;

    [Transient] public StrikeArea[] strikeAreas = [];
}
