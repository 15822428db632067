namespace GlassJaw;

/// <summary>An attachment that sets itself up after every <see cref="IActiveAttachment"/> has.</summary>
public interface IAttachmentInit
{
    void Init(HumanidController.FacingSide facingSide);
}
