namespace GlassJaw.Engine;

/// <summary>The recipe for a named sound, and how it behaves when played.</summary>
public sealed class SoundGroup : IAfterLoad
{
    /// <summary>Decibels of its loudest moment (see <see cref="Loudness"/>). The gains of its layers only set their balance.</summary>
    public float level = -20;

    /// <summary>How many takes are synthesised. The same one never plays twice running.</summary>
    public int variations = 1;

    /// <summary>Semitones by which the pitch may stray, from play to play and from take to take.</summary>
    public float pitchSpread;

    /// <summary>How much of its bus's change of pitch a play follows: 1 all of it, 0 none. Each play strays from it by up to the spread.</summary>
    public float followBusPitch = 1;
    public float followBusPitchSpread;

    /// <summary>Decibels by which each layer's gain strays from take to take, and the share by which its length does.</summary>
    public float balanceSpread;
    public float lengthSpread;

    /// <summary>Seconds after a play in which the group is not played again: for a sound that would otherwise nag.</summary>
    public float spacing;

    /// <summary>One more than this stops the oldest.</summary>
    public int maxVoices = 3;

    /// <summary>Seconds for which the music gives way.</summary>
    public float duck;

    /// <summary>Above 0 the sound is a loop this many seconds long, and plays until it is stopped.</summary>
    public float loop;

    /// <summary>Saturation of the layers together, which welds them into one blow.</summary>
    public float drive;

    /// <summary>How much of the room is heard, and for how many seconds it rings.</summary>
    public float reverb;
    public float room = 0.5f;

    public List<SoundLayer> layers = [];

    public bool Loops => loop > 0;

    void IAfterLoad.AfterLoad()
    {
        if (layers.Count == 0 || variations < 1 || maxVoices < 1 || room <= 0)
            throw new InvalidDataException("a sound needs a layer, a variation, a voice and a room above 0");
    }
}
