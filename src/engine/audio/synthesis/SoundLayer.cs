namespace GlassJaw.Engine;

/// <summary>One strand of a sound: a wave that is bent, filtered, driven and shaped, and perhaps repeated. Times are in seconds.</summary>
public sealed class SoundLayer : IAfterLoad
{
    public Wave wave;
    public float gain = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float pan;

    /// <summary>When the layer comes in.</summary>
    public float at;

    /// <summary>A fixed pitch. Instruments leave it out, and sound at <see cref="ratio"/> times the note played.</summary>
    public float hz;
    public float ratio = 1;

    /// <summary>Semitones off pitch at the start; about a third is left after <see cref="bendTime"/>.</summary>
    public float bend;
    public float bendTime = 0.03f;

    /// <summary>Depth in semitones. It grows over the first quarter second, as a player's would.</summary>
    public float vibrato;
    public float vibratoRate = 5.5f;

    /// <summary>Depth of frequency modulation. It fades with the layer, so the tone mellows.</summary>
    public float fm;
    public float fmRatio = 1;

    /// <summary>For <see cref="Wave.Struck"/>: multiples of the pitch.</summary>
    public List<float> partials = [];

    /// <summary>Above 0 the layer is doubled, this many semitones flat on the left and sharp on the right.</summary>
    public float detune;

    /// <summary>Cut-offs in hertz. With several, the filter glides through them over <see cref="sweepTime"/>.</summary>
    public List<float> lowPass = [];
    public List<float> bandPass = [];
    public List<float> highPass = [];

    /// <summary>0 stands for the layer's whole length.</summary>
    public float sweepTime;
    public float resonance = 0.7f;
    public float drive;

    public float attack = 0.001f;
    public float hold;

    /// <summary>Time to fall by 60 dB, towards silence or <see cref="sustain"/>.</summary>
    public float decay = 0.1f;

    /// <summary>The level kept while a note, or a loop, lasts.</summary>
    public float sustain;

    /// <summary>Above 0 the layer stops with its note, fading over this time. Otherwise it rings out.</summary>
    public float release;

    /// <summary>Depth, from 0 to 1, of a flutter in level.</summary>
    public float tremolo;
    public float tremoloRate = 20;

    /// <summary>Plays once for each entry, that many semitones up: a run, or a chord when <see cref="every"/> is 0.</summary>
    public List<float> notes = [];

    /// <summary>How often to play when there are no <see cref="notes"/>.</summary>
    public int repeat = 1;
    public float every;

    /// <summary>Gain of each repeat against the one before.</summary>
    public float fade = 1;

    /// <summary>From 0 to 1: how much repeats stray in time, pitch, level and pan. Makes rattles and debris.</summary>
    public float scatter;

    /// <summary>A copy that is louder or softer, and that holds and decays for longer or shorter.</summary>
    internal SoundLayer Reshaped(float gainScale, float lengthScale)
    {
        var copy = (SoundLayer)MemberwiseClone();
        (copy.gain, copy.hold, copy.decay) = (gain * gainScale, hold * lengthScale, decay * MathF.Max(lengthScale, 0.05f));
        return copy;
    }

    void IAfterLoad.AfterLoad()
    {
        if (decay <= 0 || bendTime <= 0 || resonance <= 0 || ratio <= 0 || lowPass.Concat(bandPass).Concat(highPass).Any(cutoff => cutoff <= 0))
            throw new InvalidDataException("decay, bendTime, resonance, ratio and cut-offs must be above 0");
        if ((wave == Wave.Struck) != (partials.Count > 0))
            throw new InvalidDataException("a Struck layer needs partials, and no other has them");
    }
}
