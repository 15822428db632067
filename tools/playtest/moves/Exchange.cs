namespace GlassJaw.Playtest;

/// <summary>Something that must hold, from either side and at every frame rate, at nine in ten of the distances in a range.</summary>
/// <param name="Name">What must hold.</param>
/// <param name="Nearest">The shortest distance tried, from hips to hips.</param>
/// <param name="Farthest">The longest. When it equals the shortest there is one try, which must succeed.</param>
/// <param name="Play">Plays it out in a ring that is staged, and says whether it held. It is given the distance.</param>
public sealed record Exchange(string Name, float Nearest, float Farthest, Func<Ring, float, bool> Play)
{
    private const int Distances = 10;

    public Matchup Matchup { get; init; } = Matchup.Brawlers;

    /// <summary>How much farther apart than the distance the fighters start, for a move that walks in first.</summary>
    public float RunUp { get; init; }

    /// <summary>Tries it at each distance.</summary>
    public List<bool> Try(Ring ring, bool heroOnLeft)
    {
        var count = Nearest == Farthest ? 1 : Distances;
        return [.. Enumerable.Range(0, count).Select(index =>
        {
            var distance = Maths.Lerp(Nearest, Farthest, index / (Distances - 1f));
            ring.Stage(Matchup, distance + RunUp, heroOnLeft);
            return Play(ring, distance);
        })];
    }

    public static bool Holds(List<bool> tries) => tries.Count(held => held) * 10 >= tries.Count * 9;
}
