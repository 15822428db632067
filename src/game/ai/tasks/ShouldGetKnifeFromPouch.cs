namespace GlassJaw;

/// <summary>Whether the fighter's hand is empty while its pouch is not.</summary>
public sealed class ShouldGetKnifeFromPouch : AiCondition
{
    protected override bool OnCheck() => ai.ShouldGetKnifeFromPouch();
}
