namespace GlassJaw.Playtest;

/// <summary>Pictures of the empty arenas, for judging their art, at each shape of window asked for.</summary>
public sealed class ArenasVerb : Verb
{
    public override string Usage => "arenas --out FOLDER [--size WxH,WxH,..]";
    public override string Purpose => "Draws every arena in every size at each window size (1280x720 unless given), and its menu picture.";

    public override string Run(Options options)
    {
        var folder = options.OutFolder() ?? throw new PlaytestFailure("say where the pictures go with --out");
        var shapes = options.Sizes("size", $"{Screen.DefaultWidth}x{Screen.DefaultHeight}");
        using var game = new GameDriver(options.Seed);
        var stage = new ArenaStage();
        var count = 0;
        foreach (var (width, height) in shapes)
        {
            // The game takes the window's shape before the arena is built, as it would after a resize.
            Screen.Resize(width, height, Screen.Dpi);
            var suffix = shapes.Count > 1 || (width, height) != (Screen.DefaultWidth, Screen.DefaultHeight) ? $"-{width}x{height}" : "";
            foreach (var (arena, size) in ArenaStage.All)
            {
                var scenery = stage.Show(arena, size);
                game.Run(3);
                game.Screenshot(Path.Combine(folder, $"{arena.Name}-{size}{suffix}.png"), width, height);
                count++;
                // The menu picture is drawn for the interface's own shape, and would be stretched at any other.
                if (size != ArenaData.ArenaSizes.Medium || MathF.Abs(Screen.Aspect / Screen.ReferenceAspect - 1) > 0.01f)
                    continue;

                var picture = new SceneObject("Picture", scenery) { Position = Camera.Main!.Owner.Position };
                picture.Add(new SpriteRenderer { Sprite = arena.arenaSprite, Size = Camera.Main.OrthographicBounds().Size });
                game.Screenshot(Path.Combine(folder, $"{arena.Name}-picture{suffix}.png"), width, height);
            }
        }

        return $"{count} arenas drawn in {folder}";
    }
}
