namespace GlassJaw;

/// <summary>A prop that is told which way it faces when it is placed: right on the left side of the arena, left on the right side.</summary>
public interface IArenaObject
{
    void SetupFacing(HumanidController.FacingSide facingSide);

    /// <summary>Called right after <see cref="SetupFacing"/>, when all fighters already stand.</summary>
    void Initialize(HumanidController.FacingSide facingSide);
}
