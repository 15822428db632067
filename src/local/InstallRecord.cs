using System.Text.Json.Nodes;

namespace GlassJaw.Local;

/// <summary>Attribution without a server: a build that has a key notes once where and when it was first run. The key itself is not kept.</summary>
public sealed class InstallRecord(string dataFolder) : IAttributionService
{
    public const string FileName = "attribution.json";

    private string? attributedStore;

    public void Start(string key, string store) => attributedStore = key.Length > 0 ? store : null;

    public void Connect()
    {
        var path = Path.Combine(dataFolder, FileName);
        if (attributedStore == null || File.Exists(path))
            return;

        try
        {
            Directory.CreateDirectory(dataFolder);
            File.WriteAllText(path, new JsonObject { ["store"] = attributedStore, ["version"] = Platform.Version, ["firstRun"] = Platform.UtcNow }.ToJsonString());
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Warning($"the install could not be noted: {exception.Message}");
        }
    }
}
