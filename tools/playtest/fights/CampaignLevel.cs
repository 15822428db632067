namespace GlassJaw.Playtest;

/// <summary>Where a campaign fight stands, as the gold figure needs it.</summary>
internal sealed record CampaignLevel(string Mode, bool Coop, int Number, int MaxScore);
