using System.Text.Json;

namespace GlassJaw.Local;

/// <summary>What differs between one release of the game and another. With the defaults nothing is sent over the network.</summary>
public sealed class BuildSettings
{
    public const string FileName = "build-settings.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    /// <summary>A secret: it is never logged, shown or stored.</summary>
    public string AttributionKey { get; init; } = "";

    public string RemoteSettingsUrl { get; init; } = "";
    public string StorePageUrl { get; init; } = "";

    /// <summary>"GDPR" for a release whose players must be asked for their consent.</summary>
    public string ConsentRegion { get; init; } = "";

    /// <summary>Reads the file in that folder. Without one, or with a broken one, the game runs on the defaults.</summary>
    public static BuildSettings Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return (File.Exists(path) ? JsonSerializer.Deserialize<BuildSettings>(File.ReadAllText(path), Format) : null) ?? new();
        }
        catch (Exception exception) when (exception is JsonException || Disk.IsFailure(exception))
        {
            // Not the reader's own message, which may quote the key.
            Log.Warning($"{FileName} is ignored: " + (exception is JsonException json ? $"see line {json.LineNumber + 1}" : "it cannot be read"));
            return new();
        }
    }
}
