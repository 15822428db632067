namespace GlassJaw.Engine;

/// <summary>What is known of one ad. The revenue is in US dollars.</summary>
public sealed record AdInfo(string AdUnitIdentifier, string NetworkName, string AdFormat, double Revenue);
