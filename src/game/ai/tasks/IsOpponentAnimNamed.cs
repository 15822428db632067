namespace GlassJaw;

/// <summary>Whether the opponent is in any of these animator states.</summary>
public sealed class IsOpponentAnimNamed : AiCondition
{
    public string[] animName = [];

    public override string Info => "IsOpponentAnim\n" + string.Join('\n', animName);

    protected override bool OnCheck()
    {
        foreach (var name in animName)
        {
            if (ai.IsOpponentAnimationNamed(name))
                return true;
        }

        return false;
    }
}
