namespace GlassJaw.Playtest;

/// <summary>A contact sheet of one move.</summary>
/// <param name="Name">The picture's file name.</param>
/// <param name="Gap">How far apart the fighters start.</param>
/// <param name="Play">Plays the move in a ring that is staged. Whenever it calls its second argument, that many seconds are played and filmed.</param>
public sealed record Showcase(string Name, float Gap, Action<Ring, Action<float>> Play)
{
    private const int SheetWidth = 1920;

    public Matchup Matchup { get; init; } = Matchup.Brawlers;

    /// <summary>Real seconds between pictures.</summary>
    public float Interval { get; init; } = 0.05f;

    public bool HeroOnLeft { get; init; } = true;

    /// <summary>Fewer columns give larger pictures.</summary>
    public int Columns { get; init; } = 6;

    public Bounds Region { get; init; } = Bounds.FromCorners(new Vector2(-3.2f, -0.4f), new Vector2(3.2f, 3.8f));

    public void Film(Ring ring, string folder)
    {
        using var sheet = new ContactSheet(ring.Game, Columns, SheetWidth / Columns) { Region = Region };
        ring.Stage(Matchup, Gap, HeroOnLeft);
        var start = Time.RealNow;
        Play(ring, seconds =>
        {
            for (var frame = 0; frame < MathF.Round(seconds / Interval); frame++)
            {
                sheet.Add(FormattableString.Invariant($"{Time.RealNow - start:0.00}"));
                ring.Game.Run(Interval);
            }
        });
        sheet.Save(Path.Combine(folder, Name + ".png"));
    }
}
