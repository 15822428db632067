namespace GlassJaw;

/// <summary>A sheet of ice over the floor, flat or sloped.</summary>
public sealed class Ice : Component // TODO
{
    public enum IceType { flat, slopped }

    public IceType iceType;

    /// <summary>How far the ice raises whatever stands on it.</summary>
    public float iceHeight;

    /// <summary>The extra height of sloped ice across the whole floor.</summary>
    public float slopeHeight;

    [Transient] public bool beingDestroyed;
    [Transient] public HumanidController.FacingSide facing;
}
