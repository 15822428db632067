using System.Text.Json;

namespace Quillmoor.CrossPromo;

/// <summary>What is promoted and where, as the server describes it. Any text in it may be null.</summary>
public sealed class CrossPromoSettings
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    public bool enabled;
    public string? id = "";
    public int bobCount = 3;

    /// <summary>Names a picture and texts that the host must carry.</summary>
    public string? art = "";

    public string? url = "", iosUrl = "", androidUrl = "";

    /// <summary>Empty means everywhere.</summary>
    public List<string?>? countries = [];

    /// <summary>The name under which the player's choice is remembered.</summary>
    public string? PromoId => string.IsNullOrWhiteSpace(id) ? art : id.Trim();

    public static CrossPromoSettings? FromJson(string? json)
    {
        if (string.IsNullOrWhiteSpace(json))
            return null;

        try
        {
            return JsonSerializer.Deserialize<CrossPromoSettings>(json, Format);
        }
        catch (JsonException exception)
        {
            Log.Warning("[CrossPromo] Settings aren't valid JSON, so the widget stays hidden: " + exception.Message);
            return null;
        }
    }
}
