using System.Globalization;

namespace GlassJaw.Playtest;

/// <summary>The figures that tell whether the sounds that are heard most stay fresh, distinct and audible.</summary>
public sealed partial class SoundsVerb
{
    private const string WindUp = "Charge";

    // Air of one family that a player must tell apart: the dodges, the dashes and the menus'.
    private static readonly string[] Swooshes = ["Splits", "Duck", "Dash", "Dash Back", "Ui Swoosh In", "Ui Swoosh Out"];

    // Laptop speakers give next to nothing under about 60 Hz, so a blow's weight must be carried above it.
    private const double MostUnderSixty = 0.35;
    private const double LeastBody = 0.25;

    // Takes further apart than this in spectrum are heard as different blows, not as one played twice.
    private const double LeastTakeDistance = 3;
    private const double LeastSwooshDistance = 5;

    // A cue for the other player must be at its loudest while there is still time to answer it.
    private const float LatestWindUpPeak = 0.12f;

    private static SoundGroup Group(AudioLibrary library, string name) => library.banks.Select(bank => bank.groups.GetValueOrDefault(name)).First(group => group != null)!;

    private void ReportKnockout(AudioLibrary library, float slowestPitch)
    {
        var group = Group(library, "Knockout");
        var takes = Enumerable.Range(0, group.variations).Select(take => SoundRenderer.Render(group, take)).ToList();
        var spectra = takes.Select(take => new Spectrum(take)).ToList();
        var centres = spectra.Select(spectrum => spectrum.CentreInSemitones()).ToList();
        var levels = takes.Select(take => Loudness.Loudest(take)).ToList();
        var distances = Pairs(spectra.Count).Select(pair => spectra[pair.A].DistanceTo(spectra[pair.B])).ToList();
        // A knockout is heard in slow motion, which takes each band down by the pitch the play follows.
        var pitch = MathF.Pow(slowestPitch, group.followBusPitch);
        var underSixty = spectra.Average(spectrum => spectrum.Share(0, 60 / pitch));
        var body = spectra.Average(spectrum => spectrum.Share(100 / pitch, 300 / pitch));

        Console.WriteLine($"Knockout: {takes.Count} takes, centres {Spread(centres):F1} semitones apart and levels {Spread(levels):F1} dB; " +
            $"spectra {distances.Min():F1} to {distances.Max():F1} dB apart");
        Console.WriteLine($"Knockout: each play strays by up to {group.pitchSpread:F1} semitones, and follows slow motion by " +
            $"{group.followBusPitch - group.followBusPitchSpread:F2} to {group.followBusPitch + group.followBusPitchSpread:F2} of its fall in pitch");
        Console.WriteLine($"Knockout: in slow motion, at {pitch:F2} of its pitch, {underSixty:P0} of the energy is under 60 Hz and {body:P0} between 100 and 300 Hz");
        Require(underSixty <= MostUnderSixty && body >= LeastBody, $"the knockout has {underSixty:P0} under 60 Hz and {body:P0} of body");
        Require(distances.Min() >= LeastTakeDistance, $"two takes of the knockout are only {distances.Min():F1} dB apart");
    }

    private void ReportSwooshes(AudioLibrary library)
    {
        var spectra = Swooshes.Select(name => new Spectrum([.. Enumerable.Range(0, Group(library, name).variations)
            .SelectMany(take => SoundRenderer.Render(Group(library, name), take))])).ToList();
        var closest = (Distance: double.MaxValue, Names: "");
        foreach (var (a, b) in Pairs(Swooshes.Length))
        {
            var distance = spectra[a].DistanceTo(spectra[b]);
            Console.WriteLine($"swoosh {Swooshes[a],-14} {Swooshes[b],-14} {distance,5:F1} dB apart");
            if (distance < closest.Distance)
                closest = (distance, $"{Swooshes[a]} and {Swooshes[b]}");
        }

        Console.WriteLine($"swooshes: the closest are {closest.Names}, {closest.Distance:F1} dB apart");
        Require(closest.Distance >= LeastSwooshDistance, $"{closest.Names} sound alike: {closest.Distance:F1} dB apart");
    }

    private void ReportWindUp(AudioLibrary library)
    {
        var group = Group(library, WindUp);
        var peaks = Enumerable.Range(0, group.variations).Select(take => PeakSeconds(SoundRenderer.Render(group, take))).ToList();
        Console.WriteLine($"wind-up: at its loudest after {peaks.Min() * 1000:F0} to {peaks.Max() * 1000:F0} ms");
        Require(peaks.Max() <= LatestWindUpPeak, $"the wind-up peaks only after {peaks.Max() * 1000:F0} ms");
    }

    // Long enough for the whole cue, for comparison with how it stood before it was made to peak early.
    private const int WindUpFrames = Audio.SampleRate * 7 / 10;

    private static float Margin(Vector2[] effects, Vector2[] music, int start, int frames) =>
        Loudness.Loudest(effects.AsSpan(start, frames)) - Loudness.Loudest(music.AsSpan(start, frames));

    // What counts is its first eighth of a second, as for the hits: a cue heard late is a cue missed.
    private void ReportWindUpInFights(List<(float Early, float Whole)> margins)
    {
        static string Figures(IEnumerable<float> values) => string.Join(", ", values.Select(value => value.ToString("F1", CultureInfo.InvariantCulture)));
        Console.WriteLine($"wind-up: {margins.Count} in fights, over the music in its first eighth of a second by {Figures(margins.Select(margin => margin.Early))} dB");
        Console.WriteLine($"wind-up: and over its whole length by {Figures(margins.Select(margin => margin.Whole))} dB");
        if (margins.Count == 0)
            return;
        var sorted = margins.Select(margin => margin.Early).Order().ToList();
        Console.WriteLine($"wind-up: early, over the music by {sorted[0]:F1} dB at least and {sorted[sorted.Count / 2]:F1} in the middle");
        Require(sorted[0] >= HitMargin, $"in a fight the wind-up stands only {sorted[0]:F1} dB over the music");
    }

    /// <summary>Decibels by which the right is louder than the left.</summary>
    private static float Side(ReadOnlySpan<Vector2> frames)
    {
        var (left, right) = (new Vector2[frames.Length], new Vector2[frames.Length]);
        for (var i = 0; i < frames.Length; i++)
            (left[i], right[i]) = (new Vector2(frames[i].X), new Vector2(frames[i].Y));
        return Loudness.Loudest(right) - Loudness.Loudest(left);
    }

    // A player must hear which side struck, and no hit may leave a speaker to itself.
    private void ReportSides(List<(float Pan, float Decibels)> hits)
    {
        var leftward = hits.Where(hit => hit.Pan < -0.05f).Select(hit => hit.Decibels).DefaultIfEmpty().Average();
        var rightward = hits.Where(hit => hit.Pan > 0.05f).Select(hit => hit.Decibels).DefaultIfEmpty().Average();
        Console.WriteLine($"pan: {hits.Count} hits panned from {hits.Min(hit => hit.Pan):F2} to {hits.Max(hit => hit.Pan):F2}, " +
            $"{hits.Count(hit => MathF.Abs(hit.Pan) > 0.05f)} of them off centre; right over left by {leftward:F1} dB on average for those on the left, {rightward:F1} for those on the right");
        Require(leftward < 0 && rightward > 0, "hits are not heard on their own side");
        Require(hits.Max(hit => MathF.Abs(hit.Pan)) <= 0.6f, "a hit is panned hard to one side");
    }

    /// <summary>The pitch of the game's sounds when time stands still. It needs a game of its own, before any other.</summary>
    private static float SlowestPitch()
    {
        using var game = new GameDriver().BootToTitle();
        return TimeManager.i.minGameplayAudioPitch;
    }

    /// <summary>When the loudest hundredth of a second begins.</summary>
    private static float PeakSeconds(Vector2[] frames)
    {
        const int window = Audio.SampleRate / 100;
        var loudest = Enumerable.Range(0, Math.Max(1, frames.Length / window))
            .MaxBy(i => Loudness.Loudest(frames.AsSpan(i * window, Math.Min(window, frames.Length - i * window))));
        return loudest * window / (float)Audio.SampleRate;
    }

    private static IEnumerable<(int A, int B)> Pairs(int count) =>
        from a in Enumerable.Range(0, count) from b in Enumerable.Range(a + 1, count - a - 1) select (a, b);

    private static double Spread(IEnumerable<double> values) => values.Max() - values.Min();

    private static double Spread(IEnumerable<float> values) => values.Max() - values.Min();
}
