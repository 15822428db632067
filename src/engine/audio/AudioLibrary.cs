namespace GlassJaw.Engine;

/// <summary>Everything the game can play.</summary>
public sealed class AudioLibrary : Asset, IAfterLoad
{
    public const string ContentPath = "audio/library";

    public List<SoundBank> banks = [];

    /// <summary>The pan, from 0 to 1, of a sound played at the edge of the picture.</summary>
    public float stereoWidth;

    /// <summary>Synthesised in this order, so the playlist that is heard first comes first.</summary>
    public Dictionary<string, List<Song>> playlists = [];

    void IAfterLoad.AfterLoad()
    {
        if (banks.SelectMany(bank => bank.groups.Keys).CountBy(name => name).FirstOrDefault(entry => entry.Value > 1).Key is { } twice)
            throw new InvalidDataException($"two banks have a sound group '{twice}'");
        if (playlists.Values.Any(songs => songs.Count == 0))
            throw new InvalidDataException("a playlist needs a song");
    }
}
