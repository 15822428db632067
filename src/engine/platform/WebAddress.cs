using System.Diagnostics.CodeAnalysis;

namespace GlassJaw.Engine;

/// <summary>Tells web pages from other links, which the system might answer by starting a program.</summary>
public static class WebAddress
{
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text?.Trim(), UriKind.Absolute, out address) && (address.Scheme == Uri.UriSchemeHttps || address.Scheme == Uri.UriSchemeHttp);
}
