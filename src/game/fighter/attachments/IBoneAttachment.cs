namespace GlassJaw;

/// <summary>An attachment that must be mirrored when its fighter changes sides.</summary>
public interface IBoneAttachment
{
    /// <summary>Called only when the fighter is placed on the side opposite to its template's.</summary>
    void SetupFacing(HumanidController.FacingSide facingSide);
}
