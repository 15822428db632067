namespace GlassJaw.Engine;

/// <summary>A way out of a state. The new state is current at once; only the pose fades.</summary>
public sealed class AnimatorTransition
{
    private AnimatorCondition[] conditions = [];

    public string to = "";

    /// <summary>Conditions joined by '&amp;': <c>Flag</c>, <c>not Flag</c>, <c>Number is A|B</c>, <c>Number not A|B</c>.</summary>
    public ContentNode? when;

    /// <summary>The normalised time that the state must have reached.</summary>
    public float after;

    /// <summary>In seconds of game time.</summary>
    public float fade = 0.05f;

    internal AnimatorState Target { get; private set; } = null!;

    internal void Link(AnimatorGraph graph)
    {
        Target = graph.states.GetValueOrDefault(to) ?? throw new InvalidDataException($"there is no state '{to}'");
        conditions = when == null ? [] : [.. when.Text.Split('&').Select(text => AnimatorCondition.Parse(when.WithText(text), graph))];
    }

    internal bool AppliesTo(Animator animator)
    {
        foreach (var condition in conditions)
        {
            if (!condition.HoldsFor(animator))
                return false;
        }

        return animator.NormalizedTime >= after;
    }
}
