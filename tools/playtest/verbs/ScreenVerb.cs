/*
 * Instantiates one template on a canvas over a fixed arena, switches children on or off as asked,
 * and saves a picture of it. With --group it first plays that tween group and saves a sheet of the
 * motion, so the still shows the screen after the tweens have run for a while.
 */
namespace GlassJaw.Playtest;

/// <summary>Shows one interface template as authored, with no game behind it: for laying screens out.</summary>
public sealed class ScreenVerb : Verb
{
    public override string Usage => "screen --template PATH --out DIR [--group NAME] [--show CHILD,CHILD] [--hide CHILD,CHILD]";
    public override string Purpose => "Pictures an interface template over an arena, and how a tween group of its root moves.";

    public override string Run(Options options)
    {
        var path = options.Text("template") ?? throw new PlaytestFailure("--template is needed");
        // The last piece after a slash or # names the pictures: menus/shop#Panel gives Panel.
        // Without --out they go to the current folder.
        var file = Path.Combine(options.OutFolder() ?? ".", path.Split('/', '#')[^1]);
        using var game = new GameDriver(options.Seed);
        new ArenaStage().Show(Content.Load<ArenaData>("arenas/ruins/arena"), ArenaData.ArenaSizes.Medium);
        var screen = Scene.Instantiate(Content.Load<Template>(path), new SceneObject("Canvas").Add<Canvas>().Owner);
        screen.Active = true;
        foreach (var child in options.Text("show")?.Split(',') ?? [])
            screen.Child(child).Active = true;
        // Hiding comes second, so a child named in both lists ends up hidden.
        foreach (var child in options.Text("hide")?.Split(',') ?? [])
            screen.Child(child).Active = false;

        if (options.Text("group") is { } name)
        {
            TweenGroup.ProcessTweenGroup(TweenGroup.GetTweenDatas(screen, name) ?? throw new PlaytestFailure($"there is no group '{name}'"));
            game.Step();
            using var sheet = new ContactSheet(game, columns: 4);
            // 12 frames 0.05 seconds apart show 0.6 seconds of motion, in three rows of four.
            sheet.Record(frames: 12, interval: 0.05f);
            sheet.Save(file + "-motion.png");
        }

        game.Run(1);
        game.Screenshot(file + ".png");
        return $"saved {file}.png";
    }
}
