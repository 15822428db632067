namespace GlassJaw;

/// <summary>A prop that runs only while a round is being fought.</summary>
public interface IActiveArenaObject
{
    void Activate();

    void Deactivate();
}
