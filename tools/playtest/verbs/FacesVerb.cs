/*
 * Stages a new pair of brawlers for each type of eye and photographs their heads through ten
 * looks. Perform drives the expressions and calls back after each one, and the callback in Run
 * steps the game, frames the head and adds the picture. The hero acts the expressions while the
 * rival takes the bruises.
 */
namespace GlassJaw.Playtest;

/// <summary>Puts every type of eye through every expression, which also finds any frame that a sheet lacks.</summary>
public sealed class FacesVerb : Verb
{
    /// <summary>
    /// Must equal the number of times Perform calls show, eight outside its loop and two within, so
    /// that each type fills one row.
    /// </summary>
    private const int Columns = 10;

    public override string Usage => "faces [--out DIR] [--size PIXELS]";
    public override string Purpose => "Shows each type of eye in each expression, whole and bruised.";

    public override string Run(Options options)
    {
        using var game = new GameDriver(options.Seed);
        using var sheet = new ContactSheet(game, Columns, options.Number("size", 110));
        var ring = new Ring(game);
        var folder = options.OutFolder();
        var types = Enum.GetValues<Eyes.EyeType>();
        foreach (var type in types)
        {
            ring.Stage(Matchup.Brawlers, gap: 4);
            Perform(ring, type, (corner, label) =>
            {
                // The step is taken even without --out, so every look is still played when no
                // sheet is wanted.
                game.Step();
                // The head is looked up anew for each picture, since the fighters move between
                // them.
                sheet.Region = new Bounds(corner.Fighter.Owner.Child("Head").Position, new Vector2(0.55f));
                if (folder != null)
                    sheet.Add(label);
            });
        }

        if (folder != null)
            sheet.Save(Path.Combine(folder, "faces.png"));
        return $"{types.Length} types of eye in {Columns} looks each";
    }

    private static void Perform(Ring ring, Eyes.EyeType type, Action<Corner, string> show)
    {
        var (hero, rival) = (ring.Hero, ring.Rival);
        var eyes = hero.WearEyes(type);
        rival.WearEyes(type);
        show(hero, type.ToString());
        show(rival, "");

        eyes.ForceBothBlink();
        show(hero, "");
        ring.Game.Run(0.04f);
        show(hero, "");
        eyes.ForceBothSquint();
        show(hero, "");

        eyes.EyesImpaled();
        show(hero, "");
        eyes.Setup();
        eyes.EyesPunched(rival.Fighter.root.Owner);
        show(hero, "");
        // Waits out the eyes' own delay, so that the next picture shows the look that follows the
        // punch.
        ring.Game.Run(eyes.punchedToKnockedTime);
        show(hero, "");

        // Four blows but two pictures, after the second and the fourth.
        for (var blow = 0; blow < 4; blow++)
        {
            rival.Fighter.IncreaseGraphicalDamage();
            if (blow % 2 == 1)
                show(rival, "");
        }
    }
}
