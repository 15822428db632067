/*
 * Renders the game's audio, measures it and turns each broken rule into a line of one failure
 * report. Run takes one of two routes: the library check, which renders sounds and songs on their
 * own and then piled up, or the fight check, which records fights at a few levels. Both print
 * figures as they go and hand their verdicts to Require, which adds to a shared list instead of
 * throwing. Run reads that list last, so a single run can report many problems.
 */
using System.Runtime.InteropServices;

namespace GlassJaw.Playtest;

/// <summary>Renders all sound and checks its levels, for whoever changes a recipe or a song.</summary>
public sealed partial class SoundsVerb : Verb
{
    // Decibels by which a hit must top the loudest moment of the fight music, with both sliders full.
    private const float HitMargin = 5;
    /// <summary>
    /// How far a take may fall short of its group's level: at a level of -10 dB, a take that
    /// reaches -12 passes and one at -12.5 does not.
    /// </summary>
    private const float LevelTolerance = 2;
    private const float RecordedSeconds = 60;

    /// <summary>
    /// Counted from one, while FightMix.Record is given level - 1, so these become 0, 19 and 43.
    /// </summary>
    private static readonly int[] RecordedLevels = [1, 20, 44];

    /// <summary>
    /// Each name must be a group in some bank, since CheckLibrary looks it up in a dictionary that
    /// throws on a missing key.
    /// </summary>
    private static readonly string[] Hits =
        ["Knockout", "Strike", "Breaker", "Armor Damage", "Armor Break", "Wood Damage", "Wood Break", "Metal Bat Impact", "Gun Shoot", "Impale2", "Impale4"];

    private readonly List<string> problems = [];
    private string? folder;

    public override string Usage => "sounds [--fights] [--out DIR]";
    public override string Purpose => "Renders every sound and song (to WAV with --out): nothing clips, loops have no seam, hits stand over the music. With --fights, real fights instead.";

    public override string Run(Options options)
    {
        // Set before either check starts, because Check reads it to decide whether to write WAV
        // files.
        folder = options.OutFolder();
        var summary = options.Has("fights") ? CheckFights(options.Seed) : CheckLibrary(options.Seed);
        return problems.Count > 0 ? throw new PlaytestFailure(string.Join('\n', problems)) : summary;
    }

    private string CheckLibrary(long seed)
    {
        var slowestPitch = SlowestPitch();
        using var game = new GameDriver(seed);
        var library = Content.Load<AudioLibrary>(AudioLibrary.ContentPath);
        // Building the dictionary is what runs CheckSound on each group. The value kept is the
        // group's weakest take, so a hit that passes below passes with all its takes.
        var sounds = library.banks.SelectMany(bank => bank.groups).ToDictionary(entry => entry.Key, entry => CheckSound(entry.Key, entry.Value));
        // A song may stand in several playlists; without Distinct its second appearance would be a
        // duplicate key and throw.
        var songs = library.playlists.Values.SelectMany(playlist => playlist).Distinct().ToDictionary(song => song, CheckSong);

        var music = library.playlists["Fight"].Max(song => songs[song]);
        foreach (var hit in Hits)
            Require(sounds[hit] >= music + HitMargin, $"{hit} at {sounds[hit]:F1} dB is lost in music that reaches {music:F1} dB");
        // Exact equality works on these floats because Max returns one of the very values
        // compared. A tie with another group passes.
        Require(sounds["Knockout"] == sounds.Values.Max(), "something is louder than the knockout");
        var pileUp = CheckPileUp();
        ReportKnockout(library, slowestPitch);
        ReportSwooshes(library);
        ReportWindUp(library);
        CheckSongChanges(library);

        return $"{sounds.Count} groups and {songs.Count} songs; the weakest hit is {Hits.Min(hit => sounds[hit]) - music:F1} dB over the music's loudest; all hits at once peak at {pileUp:F2}";
    }

    // In play a hit's volume follows its force, and the music is wherever it happens to be.
    private string CheckFights(long seed)
    {
        const int earful = Audio.SampleRate / 8;
        var margins = new List<(string Group, float Decibels)>();
        var windUps = new List<(float Early, float Whole)>();
        var plays = new List<string>();
        var sides = new List<(float Pan, float Decibels)>();
        foreach (var level in RecordedLevels)
        {
            // The same level, seed and length are recorded twice, with and without music, so that
            // subtracting the effects leaves the music alone. This holds only while both
            // recordings play out alike, frame for frame.
            var (whole, effects) = (FightMix.Record(level - 1, seed, RecordedSeconds, withMusic: true), FightMix.Record(level - 1, seed, RecordedSeconds, withMusic: false));
            var music = whole.Frames.Zip(effects.Frames, Vector2.Subtract).ToArray();
            Check($"fight {level}", whole.Frames);
            // Sounds too close to the end are left out, as a full eighth of a second could not be
            // sliced after them. Zip stops at the shorter recording, so a slice that fits the
            // music fits the effects too.
            margins.AddRange(
                from sound in whole.Sounds
                where sound.Frame + earful < music.Length && Hits.Contains(sound.Group)
                select (sound.Group, Loudness.Loudest(effects.Frames.AsSpan(sound.Frame, earful)) - Loudness.Loudest(music.AsSpan(sound.Frame, earful))));
            // Takes in all sounds, not just hits, because the rates below include Block, which is
            // not in Hits.
            plays.AddRange(whole.Sounds.Select(sound => sound.Group));
            sides.AddRange(
                from sound in whole.Sounds
                where sound.Frame + earful < music.Length && Hits.Contains(sound.Group)
                select (sound.Pan, Side(effects.Frames.AsSpan(sound.Frame, earful))));
            windUps.AddRange(
                from sound in whole.Sounds
                where sound.Frame + WindUpFrames < music.Length && sound.Group == WindUp
                select (Margin(effects.Frames, music, sound.Frame, earful), Margin(effects.Frames, music, sound.Frame, WindUpFrames)));
        }

        ReportWindUpInFights(windUps);
        ReportSides(sides);
        // Three levels of 60 seconds make 180 seconds, so 9 plays come out as 3 a minute.
        foreach (var often in (string[])["Knockout", "Block"])
            Console.WriteLine($"{often} plays {plays.Count(group => group == often) * 60 / (RecordedSeconds * RecordedLevels.Length):F0} times a minute");

        foreach (var group in margins.GroupBy(hit => hit.Group, hit => hit.Decibels))
        {
            Console.WriteLine($"{group.Key,-24}{group.Count(),4} in fights, over the music by {group.Min(),5:F1} dB at least and {group.Average(),5:F1} on average");
            Require(group.Min() >= HitMargin, $"in a fight {group.Key} stands only {group.Min():F1} dB over the music");
        }

        return $"the faintest of {margins.Count} hits in real fights is {margins.Min(hit => hit.Decibels):F1} dB over the music";
    }

    private float CheckSound(string name, SoundGroup group)
    {
        var takes = Enumerable.Range(0, group.variations).Select(take => SoundRenderer.Render(group, take)).ToList();
        var weakest = takes.Min(take => Loudness.Loudest(take));
        Require(weakest >= group.level - LevelTolerance, $"{name} reaches only {weakest:F1} dB before it would clip: drive it, or lower its level");
        // The takes are joined end to end, so one peak check and one WAV file cover them all.
        // Seams are checked take by take, since each loops onto its own start.
        Check(name, [.. takes.SelectMany(take => take)]);
        if (group.Loops)
            takes.ForEach(take => CheckSeam(name, take));
        return weakest;
    }

    private float CheckSong(Song song)
    {
        var frames = SongRenderer.Render(song);
        Check("music " + song.Name, frames);
        CheckSeam(song.Name, frames);
        return Loudness.Loudest(frames);
    }

    /// <summary>Far worse than any fight: every hit twice in one frame, over the music, through the real mixer.</summary>
    private float CheckPileUp()
    {
        Audio.StartOutput().Wait();
        Audio.StartPlaylist("Fight");
        var frames = new Vector2[4 * Audio.SampleRate];
        // A view of the same memory as two floats per frame: what Mix writes here lands in frames.
        // The first half is two seconds of music alone, and the hits are all started before the
        // second half is mixed.
        var samples = MemoryMarshal.Cast<Vector2, float>(frames.AsSpan());
        Audio.Mix(samples[..(samples.Length / 2)]);
        foreach (var hit in Hits.Concat(Hits))
            Audio.Play(hit);
        Audio.Mix(samples[(samples.Length / 2)..]);
        Check("pile-up", frames);
        return Loudness.Peak(frames);
    }

    private void Check(string name, Vector2[] frames)
    {
        var peak = Loudness.Peak(frames);
        Console.WriteLine($"{name,-24}{frames.Length / (float)Audio.SampleRate,7:F2} s   peak {Loudness.ToDecibels(peak),5:F1}   loudest {Loudness.Loudest(frames),5:F1}   average {Loudness.Average(frames),5:F1}");
        // A peak of exactly 1 already counts as clipping. The WAV is still written afterwards, so
        // a failing sound can be listened to.
        Require(peak < 1, $"{name} clips");
        if (folder != null)
            WavFile.Write(Path.Combine(folder, name.ToLowerInvariant().Replace(' ', '-') + ".wav"), frames);
    }

    // A seam is a step from the last frame to the first that is bigger than any step near it.
    private void CheckSeam(string name, Vector2[] loop)
    {
        const int near = Audio.SampleRate / 100;
        // The biggest step within the first and last hundredth of a second sets the limit, so a
        // noisy loop may have a bigger seam than a smooth one. The loop must be longer than that
        // hundredth, or the indexing throws.
        var usual = Enumerable.Range(1, near).Max(i => MathF.Max(Vector2.Distance(loop[i], loop[i - 1]), Vector2.Distance(loop[^i], loop[^(i + 1)])));
        Require(Vector2.Distance(loop[0], loop[^1]) <= usual, $"{name} clicks where it loops");
    }

    private void Require(bool holds, string problem)
    {
        if (!holds)
            problems.Add(problem);
    }
}
