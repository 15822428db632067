namespace GlassJaw;

/// <summary>The editor in which the player moves and resizes the fight buttons.</summary>
public sealed class ControlCustomizer : Component // TODO
{
    /// <summary>A member's name starts the names of that button's layout settings.</summary>
    public enum CustomizableButtons { None, Defense1p, Offense1p, Defense2pPlayer1, Offense2pPlayer1, Defense2pPlayer2, Offense2pPlayer2 }
}
