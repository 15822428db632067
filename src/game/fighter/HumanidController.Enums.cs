namespace GlassJaw;

public sealed partial class HumanidController
{
    /// <summary>What the two buttons amount to. The animator receives the number.</summary>
    public enum AnimStatesBase
    {
        Idle, OffenseDown, OffenseUp, DefenceDown, DefenceUp,
        OffenseDoubleDown, OffenseDoubleUp, DefenseDoubleDown, DefenseDoubleUp, BothDown, BothUp,
    }

    /// <summary>The limbs. Each is the fighter's child of that name, with a blank for the underscore.</summary>
    public enum Rbs
    {
        Root, Torso, Head, Right_Arm, Left_Arm, Right_Forearm, Left_Forearm,
        Right_Leg, Left_Leg, Right_Shin, Left_Shin, Left_Hand, Right_Hand,
    }

    public enum RelativeLimb { None, Front_Arm, Back_Arm, Front_Forearm, Back_Forearm, Front_Leg, Back_Leg, Front_Shin, Back_Shin }

    public enum FacingSide { Left, Right }

    public enum LeadGroups { Leg, Arm }
}
