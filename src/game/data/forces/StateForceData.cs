namespace GlassJaw;

/// <summary>A force that pushes for as long as the buttons keep the fighter in one base state. It is multiplied by the frame's length.</summary>
public class StateForceData : LimbForceData
{
    public Vector2 forceVector;
    public float force;
    public HumanidController.AnimStatesBase forceAnimState;
    public bool divideForceEvenly;
}
