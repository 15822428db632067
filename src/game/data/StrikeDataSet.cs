namespace GlassJaw;

/// <summary>The strikes of one type of fighter, by strike index.</summary>
public sealed class StrikeDataSet : Asset
{
    public List<StrikeData> strikeDatas = [];
}
