namespace GlassJaw;

/// <summary>Whether the fighter is about to leave the view on the right.</summary>
public sealed class IsPastScreenBuffer : AiCondition
{
    protected override bool OnCheck() => ai.IsPastEdgeBuffer();
}
