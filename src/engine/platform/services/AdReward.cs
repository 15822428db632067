namespace GlassJaw.Engine;

/// <summary>What the ad service says the viewer has earned.</summary>
public sealed record AdReward(string Label, int Amount);
