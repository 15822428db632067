namespace GlassJaw.Playtest;

/// <summary>A first launch: every step of the tutorial, and its star.</summary>
public sealed class TutorialStop : TourStop
{
    public override string Name => "tutorial";

    public override void Visit(GameDriver game, Action<string> shoot)
    {
        var pupil = new Pupil(game.Boot()) { OnRead = shoot };
        pupil.PlayUntil(3);
        game.Run(0.5f);
        pupil.Offense(true);
        game.Run(1);
        shoot("alert");
        pupil.Offense(false);

        pupil.Finish();
        game.Run(1);
        shoot("end");
    }
}
