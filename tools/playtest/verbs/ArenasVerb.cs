namespace GlassJaw.Playtest;

/// <summary>Pictures of the empty arenas, for judging their art.</summary>
public sealed class ArenasVerb : Verb
{
    public override string Usage => "arenas --out FOLDER";
    public override string Purpose => "Draws every arena in every size, and its menu picture.";

    public override string Run(Options options)
    {
        var folder = options.OutFolder() ?? throw new PlaytestFailure("say where the pictures go with --out");
        using var game = new GameDriver(options.Seed);
        var stage = new ArenaStage();
        var count = 0;
        foreach (var (arena, size) in ArenaStage.All)
        {
            var scenery = stage.Show(arena, size);
            game.Run(3);
            game.Screenshot(Path.Combine(folder, $"{arena.Name}-{size}.png"));
            count++;
            if (size != ArenaData.ArenaSizes.Medium)
                continue;

            var picture = new SceneObject("Picture", scenery) { Position = Camera.Main!.Owner.Position };
            picture.Add(new SpriteRenderer { Sprite = arena.arenaSprite, Size = Camera.Main.OrthographicBounds().Size });
            game.Screenshot(Path.Combine(folder, $"{arena.Name}-picture.png"));
        }

        return $"{count} arenas drawn in {folder}";
    }
}
