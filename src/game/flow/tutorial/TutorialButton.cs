namespace GlassJaw;

/// <summary>Marks a button of the tutorial. Its look is left to <see cref="TutorialSquashInputButton"/>.</summary>
public sealed class TutorialButton : Component
{
    public void SetPressedState(bool isPressed) { }
}
