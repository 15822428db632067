namespace GlassJaw;

/// <summary>An attachment that follows its fighter from round to round.</summary>
public interface IActiveAttachment
{
    void init(HumanidController.FacingSide facingSide);

    void ResetForSetupRound();

    void MoveToSpawn(float moveToSpawnTime);
}
