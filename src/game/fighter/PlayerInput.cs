namespace GlassJaw;

/// <summary>The two buttons of a human player.</summary>
public class PlayerInput : Component
{
    public virtual void SetOffenseDown(bool value) { } // TODO

    public virtual void SetDefenseDown(bool value) { } // TODO
}
