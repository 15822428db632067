namespace GlassJaw;

/// <summary>Presses nothing until the fighter has drawn a knife, or has none left to draw.</summary>
public sealed class GetKnife : AiAction
{
    public override string Info => "Get Knife";

    protected override NodeStatus OnUpdate() => DoneWhen(!ai.ShouldGetKnifeFromPouch());
}
