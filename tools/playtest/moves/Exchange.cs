namespace GlassJaw.Playtest;

/// <summary>Something that must hold, from either side and at every frame rate, at nine in ten of the distances in a range.</summary>
/// <param name="Name">What must hold.</param>
/// <param name="Nearest">The shortest distance tried, from hips to hips.</param>
/// <param name="Farthest">The longest. When it equals the shortest there is one try, which must succeed.</param>
/// <param name="Play">Plays it out in a ring that is staged, and says whether it held. It is given the distance.</param>
public sealed record Exchange(string Name, float Nearest, float Farthest, Func<Ring, float, bool> Play)
{
    private const int Tries = 10;

    public Matchup Matchup { get; init; } = Matchup.Brawlers;

    /// <summary>How much farther apart than the distance the fighters start, for a move that walks in first.</summary>
    public float RunUp { get; init; }

    /// <summary>Nearest first.</summary>
    public IEnumerable<float> Distances =>
        Enumerable.Range(0, Nearest == Farthest ? 1 : Tries).Select(index => Maths.Lerp(Nearest, Farthest, index / (Tries - 1f)));

    public static bool Holds(List<bool> tries) => tries.Count(held => held) * 10 >= tries.Count * 9;

    /// <summary>Tries it once. With a folder, it leaves a contact sheet of the try there.</summary>
    public bool Try(Ring ring, float distance, bool heroOnLeft, string? folder)
    {
        ring.Stage(Matchup, distance + RunUp, heroOnLeft);
        if (folder == null)
            return Play(ring, distance);

        using var replay = new Replay(ring);
        var held = Play(ring, distance);
        var name = FormattableString.Invariant($"{Name} {ring.Game.FrameRate} {(heroOnLeft ? "left" : "right")} {distance:0.00}");
        replay.Save(Path.Combine(folder, name.Replace(":", "").Replace(' ', '-') + ".png"));
        return held;
    }
}
