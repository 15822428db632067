namespace GlassJaw.Engine;

/// <summary>The layers that sound one note. A drum is an instrument whose layers all have a pitch of their own.</summary>
public sealed class Instrument : Asset
{
    public List<SoundLayer> layers = [];
}
