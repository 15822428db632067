namespace GlassJaw;

/// <summary>The names of the animator states that every fighter has, by which others read what it is doing.</summary>
public static class MoveStates
{
    public const string OffenseDown = "Offense Down";
    public const string OffenseUp = "Offense Up";
    public const string OffenseDoubleDown = "Offense Double Down";
    public const string OffenseDoubleDownHold = "Offense Double Down Hold";
    public const string DefenseDown = "Defense Down";
    public const string DefenseDoubleDown = "Defense Double Down";
    public const string DefenseDoubleDownHold = "Defense Double Down Hold";
    public const string DefenseDoubleDownCharge = "Defense Double Down Charge";
    public const string DefenseDoubleDownChargeRelease = "Defense Double Down Charge Release";
    public const string BothDown = "Both Down";
}
