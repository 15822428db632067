namespace GlassJaw;

/// <summary>Anything that fights, or is hit like a fighter.</summary>
public class ControllerBase : Component // TODO
{
    public RigidBody root = null!;
    public Color color;
    public int teamMemberIndex;
    public bool isKnockedOut;
}
