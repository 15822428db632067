namespace GlassJaw;

/// <summary>One of the catcher's three nets. A ball that enters it pays, and leaves the level.</summary>
public sealed class BaseballPocket : Component, ITriggerListener
{
    public enum PocketType { normal, strong, super }

    public PocketType pocketType;

    private BaseballCatcher baseballCatcher = null!;

    public void OnTriggerEnter(Collider other)
    {
        // Leaving the team is what uses a ball up: until the frame ends it can still touch the next pocket.
        var loaded = LoadedLevelManager.I;
        if (other.Owner.Parent?.Get<BallBonusController>() is not { } ball || !loaded.teamTwoControllers.Remove(ball))
            return;

        baseballCatcher.AwardPoints(ball, pocketType);
        if (loaded.teamTwoControllers.Count == 0)
        {
            loaded.ManuallySetControllersHaveEnemies(false, 1);
            loaded.SetControllersHaveImpasses();
        }

        ball.Owner.Destroy();
    }

    protected override void OnCreate() => baseballCatcher = Owner.Parent!.Require<BaseballCatcher>();
}
