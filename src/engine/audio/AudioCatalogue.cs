/*
 * Builds tables of sounds, buses and playlists from the library, then has two background tasks
 * synthesise the sounds and the tracks. The constructor fills the tables before either task can
 * enumerate them.
 */
namespace GlassJaw.Engine;

/// <summary>The sounds, buses and playlists of one run of the game, and the threads that synthesise them.</summary>
internal sealed class AudioCatalogue
{
    private Task? synthesis;
    private volatile bool stopped;

    public AudioCatalogue(AudioLibrary library)
    {
        StereoWidth = library.stereoWidth;
        foreach (var bank in library.banks)
        {
            // Banks that name the same bus share one Bus, but a group name repeated in any bank
            // makes Add throw.
            Buses.TryAdd(bank.bus, new Bus());
            foreach (var (name, group) in bank.groups)
                Sounds.Add(name, new SoundSource(group, Buses[bank.bus]));
        }

        foreach (var (name, songs) in library.playlists)
            Playlists.Add(name, [.. songs.Select(song => new Track(song))]);
    }

    public float StereoWidth { get; }
    public Dictionary<string, SoundSource> Sounds { get; } = [];
    public Dictionary<string, Bus> Buses { get; } = [];
    public Dictionary<string, Track[]> Playlists { get; } = [];

    /// <summary>
    /// Later calls get the first call's task, so nothing is synthesised twice.
    /// </summary>
    public Task StartSynthesis() => synthesis ??= Task.WhenAll(
        InBackground(Sounds.Values, static source => source.Synthesise()),
        InBackground(Playlists.Values.SelectMany(tracks => tracks), static track => track.Synthesise()));

    public void StopSynthesis() => stopped = true;

    private Task InBackground<T>(IEnumerable<T> items, Action<T> synthesise) => Task.Factory.StartNew(() =>
    {
        Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
        // The flag is read before each item, so one already begun is finished.
        foreach (var item in items.TakeWhile(_ => !stopped))
        {
            try
            {
                synthesise(item);
            }
            catch (Exception exception)
            {
                // Caught per item, so the rest are still made and the task does not fail.
                Log.Fault(exception, "sound synthesis");
            }
        }
    }, TaskCreationOptions.LongRunning);
}
