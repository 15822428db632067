namespace GlassJaw;

/// <summary>Teaches the moves one step at a time.</summary>
public sealed class TutorialManager : Component
{
    public static TutorialManager i = null!;

    public void StartTutorial() { } // TODO

    public void Reset() { } // TODO
}
