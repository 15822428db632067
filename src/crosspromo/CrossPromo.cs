namespace Quillmoor.CrossPromo;

/// <summary>The rules for whether a promotion shows and where it leads.</summary>
public static class CrossPromo
{
    public static bool ShouldShow(CrossPromoSettings? settings, bool artIsInBuild, string? countryCode) =>
        settings is { enabled: true } && artIsInBuild && GetUrl(settings) != null && IsCountryAllowed(settings.countries, countryCode);

    public static string? GetUrl(CrossPromoSettings settings) =>
        IsUsableUrl(settings.androidUrl) ? settings.androidUrl!.Trim() : IsUsableUrl(settings.url) ? settings.url!.Trim() : null;

    /// <summary>Web pages only: the link comes from a server, and any other kind could start a program.</summary>
    public static bool IsUsableUrl(string? url) => WebAddress.TryParse(url, out _);

    public static bool IsCountryAllowed(List<string?>? countries, string? countryCode) =>
        countries is null or []
        || (!string.IsNullOrWhiteSpace(countryCode)
            && countries.Exists(country => string.Equals(country?.Trim(), countryCode.Trim(), StringComparison.OrdinalIgnoreCase)));
}
