/*
 * Tests the content audit from both sides: the real content with the real code must give no
 * findings, and a scratch copy with planted mistakes must give the expected ones. The second test
 * lays small files over the game's content and hands the audit a few lines of code in place of the
 * game's own. Without it, an audit that found nothing at all would pass.
 */
namespace GlassJaw.Tests;

public sealed class ContentAuditTests
{
    [Fact]
    public void AllContentLoadsAndNothingIsMissingOrUnused()
    {
        using var game = new GameDriver();
        var audit = new ContentAudit(game, SourceCode.OfTheGame());

        // Joined into one text, so that a failure prints the findings themselves and not just a
        // count.
        Assert.Equal("", string.Join('\n', audit.Broken.Concat(audit.Unused)));
    }

    [Fact]
    public void PlantedMistakesAreFound()
    {
        using var content = ScratchContent.OverTheGame(
            ("texts/extra.yaml", "{type: TextTable, terms: {extra/stars: ★ <sprite=moon>}}"),
            ("live.yaml", "{type: Template, Toggle: {clickSound: Clack}, Dotdotdot: {localizedTerm: extra/dots}}"),
            ("clip.yaml", "{type: AnimationClip, poses: fighters/poses, keys: [[0, stance], [1, stance]], events: [[0, PlayAnimationSound(Swish)]]}"),
            ("level.yaml", "{type: LevelData, tip: 999}"),
            ("fighter.yaml", "{type: Template, Animator: {controller: moves}, HumanidController: {}}"),
            ("moves.yaml", "{type: AnimatorGraph, states: {None: {clip: kick}}}"),
            ("kick.yaml", "{type: AnimationClip, length: 1, events: [[0.1, HumanidController.StartStrike(9)]]}"),
            ("dead.yaml", "{type: Template, SpriteRenderer: {sprite: dead-art}}"),
            ("dead-art.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1"/>"""));
        // Sound uses are planted beside the mistakes: 'Win', the 'tips/{number}' term, the path
        // with {player} in it and 'Left Forearm/Sprite' must not be reported. Only 'Boo',
        // 'extra/gone' and 'Settings/Panel/Gone' may be, each with its line in this snippet.
        var audit = new ContentAudit(content.Game, new SourceCode([("Code.cs", """
            Content.Load<Template>("live");
            Audio.Play(won ? "Win" : "Boo");
            label.Value = $"{Localization.Get("extra/gone")} {Localization.Get($"tips/{number}")}";
            ScreenIn("Settings", onComplete);
            Owner.Child("Settings/Panel/Gone").Active = Owner.Child($"Gameplay Hud/Player {player}/Points Base").Active;
            var limb = Owner.Child("Left Forearm/Sprite");
            """)]));

        // The whole list is compared, in order, so a false alarm fails just as a missed mistake
        // does. The StartStrike finding needs a chain: fighter names moves, moves names kick, and
        // only the fighter tells which slots exist.
        Assert.Equal(
            [
                "Code.cs:2: there is no sound group 'Boo'",
                "Code.cs:3: 'extra/gone' is neither a term nor an asset",
                "Code.cs:5: no object in content has the path 'Settings/Panel/Gone'",
                "clip: there is no sound group 'Swish'",
                $"kick.yaml:1: StartStrike(9) names no slot: a fighter of this style has {StrikeTables.Usual.Length}, 0 to {StrikeTables.Usual.Length - 1}",
                "level: there is no text for the term 'tips/999'",
                "live: there is no sound group 'Clack'",
                "live: there is no text for the term 'extra/dots'",
                "texts/extra: texts have no sprite 'moon'",
                "texts/extra: the font has no '★'",
            ],
            audit.Broken.ToList());
        // dead.yaml does name this picture, but nothing uses dead.yaml, and use by an unused file
        // does not count.
        Assert.Contains("dead-art.svg: nothing uses this file", audit.Unused);
        Assert.DoesNotContain("live.yaml: nothing uses this file", audit.Unused);
        // Looks for single lines, since with so little code much of the game's content has no user
        // either.
        Assert.Contains(audit.Unused, line => line.EndsWith("nothing plays 'Lose'", StringComparison.Ordinal));
    }
}
