namespace GlassJaw.Playtest;

/// <summary>How one song gives way to another, through the mixer's own music player.</summary>
public sealed partial class SoundsVerb
{
    private void CheckSongChanges(AudioLibrary library)
    {
        var tracks = library.playlists.ToDictionary(entry => entry.Key, entry => entry.Value.Select(song => new Track(song)).ToArray());
        Parallel.ForEach(tracks.Values.SelectMany(playlist => playlist), track => track.Synthesise());
        var (menu, fight) = (tracks["Menu"], tracks["Fight"]);

        // From the menu's second section to the fight's third, asked for at an odd moment.
        var player = new MusicPlayer();
        player.Start(menu, 0, 1);
        var asked = Synthesiser.Frames(4.1);
        var barLine = asked + menu[0].FramesToBarLine(menu[0].Entries[1] + asked, Synthesiser.Frames(0.2));
        var before = Fill(player, asked);
        player.Start(fight, 0, 2);
        Vector2[] change = [.. before, .. Fill(player, Synthesiser.Frames(4))];
        Check("song change", change);
        Console.WriteLine($"song change: asked for at {asked / (float)Audio.SampleRate:F2} s, the menu's bar line falls at {barLine / (float)Audio.SampleRate:F2} s; " +
            $"{Loudness.Loudest(change.AsSpan(barLine - Synthesiser.Frames(0.05), Synthesiser.Frames(0.05))):F1} dB just before it, " +
            $"{Loudness.Loudest(change.AsSpan(barLine, Synthesiser.Frames(0.05))):F1} dB just after");
        CheckJoin("song change", change, barLine);

        // The last section of the first fight song, to its end and on into the next.
        player = new MusicPlayer();
        var end = fight[0].Clip!.Frames - fight[0].Entries[^1];
        player.Start(fight, 0, fight[0].Entries.Length - 1);
        var handOver = Fill(player, end + Synthesiser.Frames(4));
        Check("song end", handOver);
        Console.WriteLine($"song end: what rings on after the first fight song is {Loudness.Loudest(fight[0].Tail!.Unpack()):F1} dB at its loudest, over {fight[0].Tail!.Frames / (float)Audio.SampleRate:F1} s");
        CheckJoin("song end", handOver, end);
    }

    private static Vector2[] Fill(MusicPlayer player, int frames)
    {
        var mix = new Vector2[frames];
        for (var start = 0; start < frames; start += 512)
            player.Fill(mix.AsSpan(start, Math.Min(512, frames - start)));
        return mix;
    }

    // A click is a step between two frames far bigger than any step near them.
    private void CheckJoin(string name, Vector2[] frames, int at)
    {
        const int near = Audio.SampleRate / 100;
        var step = Vector2.Distance(frames[at], frames[at - 1]);
        var usual = Enumerable.Range(at - near, near).Concat(Enumerable.Range(at + 1, near)).Max(i => Vector2.Distance(frames[i], frames[i - 1]));
        Require(step <= 2 * usual, $"{name} clicks where one song gives way to the other");
    }
}
