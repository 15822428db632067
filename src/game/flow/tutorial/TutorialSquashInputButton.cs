namespace GlassJaw;

/// <summary>A fight control that keeps its look while one of the tutorial's locks makes a press or a release meaningless.</summary>
public sealed class TutorialSquashInputButton : SinglePlayerSquashInputButton
{
    [Transient] public bool lockedDown, lockedUp, singleLockedUp, singleLockedDown, bothLockedDown;
    [Transient] public TutorialInput? tutorialInput;

    private bool IgnoresRelease => lockedDown || bothLockedDown || singleLockedUp || singleLockedDown;

    public override void OnDown()
    {
        if (!IgnoresRelease && !lockedUp)
            base.OnDown();
    }

    public override void OnUp()
    {
        if (!IgnoresRelease)
            base.OnUp();
    }

    public void SingleLockedOnDown() => base.OnDown();

    public void SingleLockedOnUp() => base.OnUp();
}
