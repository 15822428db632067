namespace GlassJaw.Engine;

/// <summary>Finds out what led to the game being installed.</summary>
public interface IAttributionService
{
    void Start(string key, string store);

    void Connect();
}
