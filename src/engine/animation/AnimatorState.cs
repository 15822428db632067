namespace GlassJaw.Engine;

/// <summary>One state of an <see cref="AnimatorGraph"/>.</summary>
public sealed class AnimatorState
{
    /// <summary>Without one the state holds the pose it came in with, and counts as one second long.</summary>
    public AnimationClip? clip;

    public float speed = 1;

    /// <summary>The first that applies is taken.</summary>
    public List<AnimatorTransition> transitions = [];

    public string Name { get; internal set; } = "";
}
