/*
 * Checks the sound mixer by pulling its output directly and measuring what comes out. StartDevice
 * readies the static Audio class, and from then on sound time passes only as Listen calls
 * Audio.Mix, so the results do not hang on the speed of the machine. Pitch and Strength, with the
 * Loudness helpers, turn the frames into hertz, amplitudes and decibels. The sounds and songs are
 * small definitions in a scratch folder, with frequencies far enough apart to tell which one is
 * heard.
 */
using System.Runtime.InteropServices;

namespace GlassJaw.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly ScratchContent content = new(
        ("audio/library.yaml", """
            type: AudioLibrary
            stereoWidth: 0.5
            banks: [audio/game, audio/ui]
            playlists:
              Low: [audio/low]
              High: [audio/high]
              Both: [audio/low, audio/high]
            """),
        ("audio/game.yaml", """
            type: SoundBank
            bus: Gameplay
            groups:
              Beep: { level: -6, maxVoices: 2, layers: [{ hz: 1000, hold: 0.5, decay: 0.01 }] }
              Varied: { variations: 3, pitchSpread: 2, maxVoices: 100, duck: 0.5, layers: [{ hz: 1000, decay: 0.01 }] }
              Hum: { loop: 0.25, layers: [{ hz: 400, sustain: 1 }] }
              Nag: { spacing: 0.5, maxVoices: 10, layers: [{ hz: 1000, decay: 0.01 }] }
              Aloof: { followBusPitch: 0.5, layers: [{ hz: 1000, hold: 0.5, decay: 0.01 }] }
            """),
        ("audio/ui.yaml", "{ type: SoundBank, bus: Interface, groups: { Click: { layers: [{ hz: 2000, hold: 0.2 }] } } }"),
        ("audio/low.yaml", Drone("A3")),
        ("audio/high.yaml", Drone("A5")),
        ("audio/bell.yaml", Drone("A3").Replace("{ sustain: 1 }", "{ decay: 3 }", StringComparison.Ordinal)));

    public void Dispose() => content.Dispose();

    [Fact]
    public void PausingABusHoldsItsSoundsWhereTheyAreAndLeavesTheOthers()
    {
        StartDevice();
        var beep = Audio.Play("Beep");
        // Uses up 0.3 of the beep's 0.5 seconds, so about 0.2 must be left after the pause.
        Listen(0.3f);

        Audio.PauseBus("Gameplay");
        // The start of the pause is let go unmeasured, then a whole second must be exactly silent.
        Listen(0.05f);
        Assert.Equal(0, Loudness.Peak(Listen(1)));
        Audio.Play("Click");
        Assert.Equal(2000, Pitch(Listen(0.1f)), 60f);
        // Lets the click, which holds for 0.2 seconds, die away before the beep is measured again.
        Listen(0.5f);

        Audio.UnpauseBus("Gameplay");
        Assert.Equal(1000, Pitch(Listen(0.15f)), 30f);
        Listen(0.1f);
        // By now 0.3, 0.15 and 0.1 seconds have been heard, more than the beep lasts. Had the
        // pause restarted it, it would still be playing.
        Assert.False(beep.IsPlaying);
    }

    [Fact]
    public void BusPitchRetunesASoundThatIsAlreadyPlaying()
    {
        StartDevice();
        Audio.Play("Beep");
        Listen(0.1f);
        Audio.SetBusPitch("Gameplay", 0.5f);
        // At half speed the 0.4 seconds that remain stretch to 0.8, so the beep fills the whole
        // measurement. Ending early would lower the count of crossings and so the pitch.
        Assert.Equal(500, Pitch(Listen(0.7f)), 10f);
    }

    // The spacing is counted by the game's clock, so a host without a device is told of the same plays as one with a device hears.
    [Theory]
    [InlineData(true), InlineData(false)]
    public void ASpacedSoundIsNotPlayedAgainUntilItsSpacingHasPassed(bool device)
    {
        if (device)
            StartDevice();
        var reported = 0;
        Audio.Played += (_, _, _) => reported++;
        var (heard, told) = (new List<bool>(), new List<bool>());
        // The plays fall at 0, 0.1, 0.4, 0.6, 0.7 and 1.3 seconds. With a spacing of 0.5 counted
        // from the last accepted play, those at 0, 0.6 and 1.3 go through.
        foreach (var wait in (float[])[0, 0.1f, 0.3f, 0.2f, 0.1f, 0.6f])
        {
            content.Game.Run(wait);
            if (device)
                Listen(wait);
            var before = reported;
            heard.Add(Audio.Play("Nag").IsPlaying);
            told.Add(reported > before);
        }

        Assert.Equal([true, false, false, true, false, true], told);
        Assert.Equal(device ? told : [false, false, false, false, false, false], heard);
    }

    [Fact]
    public void ASoundFollowsItsBusPitchByItsOwnMeasure()
    {
        StartDevice();
        Audio.SetBusPitch("Gameplay", 0.25f);
        Audio.Play("Aloof");
        // The bus pitch is raised to the power of followBusPitch: 0.25 to the power of 0.5 is 0.5,
        // which gives 500 Hz. A linear blend would give 0.625, or 625 Hz.
        Assert.Equal(500, Pitch(Listen(0.4f)), 10f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-100, -1)]
    public void ASoundLeansGentlyToTheSideOfThePictureWhereItIsPlayed(float x, float side)
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Owner.Position = new Vector2(3, 1);
        StartDevice();
        // Here x counts half widths of the picture from the camera, which stands at 3. At -100 the
        // sound is far outside, and its side must stop at -1.
        Audio.PlayAt("Beep", new Vector2(3 + x * camera.OrthographicSize * camera.Aspect, 5));
        var heard = Listen(0.3f);

        // The edge of the picture gives the whole width, as the equal-power law of the layers' own pans has it.
        var (left, right) = (Loudness.Peak([.. heard.Select(frame => new Vector2(frame.X))]), Loudness.Peak([.. heard.Select(frame => new Vector2(frame.Y))]));
        // The 0.5 is the library's stereoWidth. A side of 0.5 gives the square root of 1.25 /
        // 0.75, about 2.2 dB to the right, and a side of -1 gives about 4.8 dB to the left.
        Assert.Equal(Loudness.ToDecibels(MathF.Sqrt((1 + side * 0.5f) / (1 - side * 0.5f))), Loudness.ToDecibels(right / left), 0.1f);
    }

    [Fact]
    public void ALoopFollowsItsHandleUntilItIsStopped()
    {
        // The loop is asked for before there is a device and must still sound afterwards, unlike
        // the one-off sound in WithoutADeviceNothingIsQueuedButMistakesStillShow.
        var hum = Audio.Play("Hum", 0);
        StartDevice();
        Assert.Equal(0, Loudness.Peak(Listen(1)));

        hum.Volume = 1;
        Assert.Equal(400, Pitch(Listen(1)), 5f);

        hum.Stop();
        Listen(0.05f);
        Assert.Equal(0, Loudness.Peak(Listen(0.1f)));

        // The next sound takes over the same voice, which the old handle must leave alone.
        var beep = Audio.Play("Beep");
        hum.Stop();
        Assert.True(beep.IsPlaying);
        Assert.False(hum.IsPlaying);
    }

    [Fact]
    public void AFullGroupStopsItsOldestAndAFloodSparesLoops()
    {
        StartDevice();
        var hum = Audio.Play("Hum");
        SoundHandle[] beeps = [Audio.Play("Beep"), Audio.Play("Beep"), Audio.Play("Beep")];
        // The group allows two voices, so the third beep stops the first.
        Assert.Equal([false, true, true], beeps.Select(beep => beep.IsPlaying));

        // Nothing is mixed between these plays, so no sound can end by itself and free its voice.
        for (var i = 0; i < 500; i++)
            Audio.Play("Varied");
        Assert.True(hum.IsPlaying);
    }

    [Fact]
    public void TooLoudAMixIsTurnedDownRatherThanClipped()
    {
        StartDevice();
        // Two equal beeps started together add up in step to twice the amplitude, which is 6 dB
        // more.
        Audio.Play("Beep");
        Audio.Play("Beep");
        var heard = Listen(0.4f);

        Assert.InRange(Loudness.Peak(heard), 0.9f, Limiter.Ceiling + 0.0001f);

        // A sine peaks 3 dB over its average; one with its tops cut off would peak less.
        Assert.Equal(3, Loudness.ToDecibels(Loudness.Peak(heard)) - Loudness.Average(heard.AsSpan(4800)), 0.25f);
    }

    [Theory]
    [InlineData(1, 0, false, 1000)]
    [InlineData(0, 1, false, 220)]
    [InlineData(1, 1, true, 0)]
    [InlineData(float.NaN, -1, false, 0)]
    public void EachVolumeGovernsItsOwnAndMutingSilencesBoth(float sound, float music, bool muted, float hz)
    {
        StartDevice();
        (Audio.SoundVolume, Audio.MusicVolume, Audio.Muted) = (sound, music, muted);
        Audio.StartPlaylist("Low");
        Listen(1);
        Audio.Play("Beep");
        var heard = Listen(0.4f);
        Assert.Equal(hz, Pitch(heard), 15f);
        Assert.Equal(hz > 0, Loudness.Peak(heard) != 0);
    }

    [Fact]
    public void PlaylistsCrossFadeWithoutAGapAndMoveOnToTheNextSong()
    {
        Audio.StartPlaylist("Low");
        StartDevice();
        var steady = Loudness.Loudest(Listen(1.2f));

        Audio.StartPlaylist("High");
        // The slices cover the whole change of songs, so a gap between them would show as one
        // slice far below the steady level.
        for (var i = 0; i < 12; i++)
            Assert.InRange(Loudness.Loudest(Listen(0.1f)), steady - 5, steady + 2);
        Assert.Equal(880, Pitch(Listen(0.5f)), 10f);
        Assert.Equal("High", Audio.PlaylistName);

        Audio.StartPlaylist("Both");
        // Each Listen covers one song of two seconds. Its first second is skipped because the
        // songs may still overlap there, and 500 Hz separates 220 from 880. Either song may come
        // first, so the check asks only that they alternate.
        var songs = Enumerable.Range(0, 3).Select(_ => Pitch(Listen(2).AsSpan(Audio.SampleRate)) > 500).ToList();
        Assert.Equal([songs[0], !songs[0], songs[0]], songs);
    }

    [Fact]
    public void ANewPlaylistWaitsForTheBarLineAndTheOldOneFadesJustBeforeIt()
    {
        StartDevice();
        Audio.StartPlaylist("Low");
        Listen(1);

        // Each song is one bar of two seconds, and the low one began with the device.
        Audio.StartPlaylist("High");
        Assert.Equal(220, Pitch(Listen(0.75f)), 5f);
        // This quarter completes the two seconds of the bar, after 1 and 0.75. Its last 2400
        // frames must be more than 10 dB below its first.
        var fading = Listen(0.25f);
        Assert.True(Loudness.Loudest(fading.AsSpan(fading.Length - 2400)) < Loudness.Loudest(fading.AsSpan(0, 2400)) - 10);
        Assert.Equal(880, Pitch(Listen(0.5f)), 10f);
    }

    [Fact]
    public void ASongThatEndsRingsOnOverTheNextInsteadOfComingRound()
    {
        Track[] playlist = [new(Content.Load<Song>("audio/bell")), new(Content.Load<Song>("audio/high"))];
        // The player is used here without Audio, so the test has to synthesise the tracks before
        // it can fill a buffer from them.
        foreach (var track in playlist)
            track.Synthesise();
        var player = new MusicPlayer();
        player.Start(playlist, 0, 0);
        var heard = new Vector2[Synthesiser.Frames(2.5)];
        player.Fill(heard);

        // The bell's note falls 20 dB a second and is struck again only when its song comes round.
        var (late, after) = (Strength(heard, 220, 1.7f), Strength(heard, 220, 2.1f));
        Assert.InRange(Loudness.ToDecibels(after / late), -14, -6);
        Assert.True(Strength(heard, 880, 2.1f) > 10 * after);
    }

    [Fact]
    public void MusicGivesWayToABigSoundAndComesBack()
    {
        StartDevice();
        Audio.StartPlaylist("High");
        var steady = Loudness.Loudest(Listen(1.2f));
        Audio.Play("Varied");
        // The sound that ducks the music decays within 0.01 seconds, so what is measured after
        // this is the music alone.
        Listen(0.1f);
        Assert.True(Loudness.Loudest(Listen(0.3f)) < steady - 9);
        Assert.Equal(steady, Loudness.Loudest(Listen(1.5f)), 1f);
    }

    [Fact]
    public void WithoutADeviceNothingIsQueuedButMistakesStillShow()
    {
        var stream = Rng.Shared.State;
        Assert.False(Audio.Play("Varied").IsPlaying);
        Audio.Play("Boop");
        Audio.PauseBus("Coach");
        Audio.StartPlaylist("Jazz");

        Assert.Equal(3, content.Game.TakeErrors().Count);
        Assert.False(Audio.IsPlaylistPlaying);
        // Varied picks among variations and pitches, but a play that nobody hears must not move
        // the shared random stream.
        Assert.Equal(stream, Rng.Shared.State);
        StartDevice();
        Assert.Equal(0, Loudness.Peak(Listen(0.1f)));
    }

    [Fact]
    public void PlayingAndMixingAllocateNothing()
    {
        StartDevice();
        Audio.StartPlaylist("Both");
        var buffer = new float[1000];
        // Called directly and never turned into a delegate, so capturing the buffer costs no
        // allocation of its own.
        void Round()
        {
            Audio.Play("Beep");
            Audio.Play("Varied");
            Audio.Mix(buffer);
        }

        // Long enough for the runtime to have recompiled what the rounds call, which on a busy machine comes late.
        var warm = System.Diagnostics.Stopwatch.StartNew();
        while (warm.Elapsed < TimeSpan.FromSeconds(0.5))
            Round();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 300; i++)
            Round();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>The amplitude of one frequency on the left over a fifth of a second.</summary>
    private static float Strength(Vector2[] frames, float hz, float fromSeconds)
    {
        // A fifth of a second holds 44 whole periods of 220 Hz and 176 of 880 Hz, so neither tone
        // leaks into the measure of the other.
        var (start, length) = (Synthesiser.Frames(fromSeconds), Synthesiser.Frames(0.2));
        double real = 0, imaginary = 0;
        for (var i = 0; i < length; i++)
        {
            var angle = 2 * Math.PI * hz * i / Audio.SampleRate;
            (real, imaginary) = (real + frames[start + i].X * Math.Cos(angle), imaginary + frames[start + i].X * Math.Sin(angle));
        }

        // A sine of amplitude 1 sums to half the length, hence the factor of 2.
        return (float)(2 * Math.Sqrt(real * real + imaginary * imaginary) / length);
    }

    /// <summary>Hertz, from how often the wave crosses zero.</summary>
    private static float Pitch(ReadOnlySpan<Vector2> frames)
    {
        var crossings = 0;
        for (var i = 1; i < frames.Length; i++)
            crossings += frames[i - 1].X < 0 && frames[i].X >= 0 ? 1 : 0;
        return crossings * (float)Audio.SampleRate / frames.Length;
    }

    /// <summary>A song of one note, two seconds long.</summary>
    private static string Drone(string note) => $$"""
        type: Song
        parts:
          tone: { instrument: { layers: [{ sustain: 1 }] } }
        sections:
          all: { chords: Am, lines: { tone: "{{note}}:16" } }
        order: [all]
        """;

    private static void StartDevice()
    {
        Audio.StartOutput().Wait();
        // Throws away the first moment of output, so that the tests measure from a running mixer.
        Listen(0.05f);
    }

    private static Vector2[] Listen(float seconds)
    {
        var frames = new Vector2[Synthesiser.Frames(seconds)];
        // Views the array as interleaved left and right floats, so the mixer writes straight into
        // the frames that are returned.
        Audio.Mix(MemoryMarshal.Cast<Vector2, float>(frames.AsSpan()));
        return frames;
    }
}
