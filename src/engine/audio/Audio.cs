namespace GlassJaw.Engine;

/// <summary>
/// Sounds and music, by name. It is silent, and costs next to nothing, until a host calls <see cref="StartOutput"/>.
/// All but <see cref="Mix"/> belongs to the main thread.
/// </summary>
public static class Audio
{
    public const int SampleRate = 48000;

    private static volatile Mixer mixer = new();
    private static AudioCatalogue? catalogue;

    static Audio() => Statics.OnReset(() =>
    {
        catalogue?.StopSynthesis();
        catalogue = null;
        mixer = new Mixer();
        PlaylistName = "";
        Played = null;
    });

    /// <summary>The group, volume and pan of every sound asked for, whether or not there is a device to play it, save those that come too soon after the last.</summary>
    public static event Action<string, float, float>? Played;

    /// <summary>From 0 to 1, for everything but music.</summary>
    public static float SoundVolume
    {
        get => mixer.SoundVolume;
        set => mixer.SoundVolume = value;
    }

    /// <summary>From 0 to 1.</summary>
    public static float MusicVolume
    {
        get => mixer.MusicVolume;
        set => mixer.MusicVolume = value;
    }

    /// <summary>Silences sounds and music alike, and leaves their volumes as they are.</summary>
    public static bool Muted
    {
        get => mixer.Muted;
        set => mixer.Muted = value;
    }

    public static string PlaylistName { get; private set; } = "";

    /// <summary>A playlist never ends by itself.</summary>
    public static bool IsPlaylistPlaying => PlaylistName != "";

    private static AudioCatalogue Catalogue => catalogue ??= new AudioCatalogue(Content.Load<AudioLibrary>(AudioLibrary.ContentPath));

    public static bool HasGroup(string group) => Catalogue.Sounds.ContainsKey(group);

    public static SoundHandle Play(string group, float volume = 1) => Play(group, volume, pan: 0);

    /// <summary>Plays a sound from the side of the picture on which a point of the world stands, gently, as a player sits before the screen.</summary>
    public static SoundHandle PlayAt(string group, Vector2 point, float volume = 1)
    {
        if (Camera.Main is not { } camera)
            return Play(group, volume);

        var across = (point.X - camera.ViewPosition.X) / (camera.OrthographicSize * camera.Aspect);
        return Play(group, volume, Math.Clamp(across, -1, 1) * Catalogue.StereoWidth);
    }

    private static SoundHandle Play(string group, float volume, float pan)
    {
        if (Find(Catalogue.Sounds, group, "sound group") is not { } source || TooSoon(source))
            return default;

        Played?.Invoke(group, volume, pan);
        var sound = source.Group;
        var pitch = Synthesiser.Semitones(Rng.Cosmetic.Range(-1f, 1f) * sound.pitchSpread);
        var follow = sound.followBusPitch + Rng.Cosmetic.Range(-1f, 1f) * sound.followBusPitchSpread;
        return mixer.Play(source, new Voice.Playing(source.NextVariation(Rng.Cosmetic), volume, pitch, follow, pan));
    }

    /// <summary>Changes to a playlist on the next bar line, beginning at any section of any of its songs.</summary>
    public static void StartPlaylist(string name)
    {
        if (Find(Catalogue.Playlists, name, "playlist") is not { } tracks)
            return;

        PlaylistName = name;
        var first = Rng.Cosmetic.Range(0, tracks.Length);
        mixer.StartMusic(tracks, first, Rng.Cosmetic.Range(0, tracks[first].Entries.Length));
    }

    // By the game's real-time clock, which runs as the device does but also where there is none, so that what is reported
    // without a device is what would be heard.
    private static bool TooSoon(SoundSource source)
    {
        if (source.Group.spacing <= 0)
            return false;
        var now = Time.RealNow;
        if (now - source.LastPlayed < source.Group.spacing)
            return true;
        source.LastPlayed = now;
        return false;
    }

    public static float BusPitch(string bus) => FindBus(bus)?.Pitch ?? 1;

    public static void SetBusPitch(string bus, float pitch) => FindBus(bus)?.Pitch = pitch;

    public static void PauseBus(string bus) => FindBus(bus)?.IsPaused = true;

    public static void UnpauseBus(string bus) => FindBus(bus)?.IsPaused = false;

    /// <summary>For a host that will call <see cref="Mix"/>: synthesises everything in the background. Each sound can be heard as soon as it is made.</summary>
    public static Task StartOutput() => Catalogue.StartSynthesis();

    /// <summary>Fills a buffer with the next left and right samples in turn. Safe on any thread, at any time.</summary>
    public static void Mix(Span<float> stereo) => mixer.Mix(stereo);

    private static Bus? FindBus(string name) => Find(Catalogue.Buses, name, "bus");

    private static T? Find<T>(Dictionary<string, T> table, string name, string kind) where T : class
    {
        if (!table.TryGetValue(name, out var found))
            Log.Error($"there is no {kind} '{name}'");
        return found;
    }
}
