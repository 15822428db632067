namespace GlassJaw;

/// <summary>One end of a chain.</summary>
public sealed class ChainPoint : Component // TODO
{
    public enum ChainPairID { T1_A, T1_B, T1_C, T1_D, T2_A, T2_B, T2_C, T2_D }
}
