/*
 * Mixes layers of waves into one stereo buffer. Render clears the buffer and draws each layer's
 * variation, AddRepeat places and pans every repeat, and AddTone runs an oscillator through the
 * filters, envelope and drive, adding the result to what is there. One seeded Random passes
 * through all of it, so adding, dropping or reordering a draw changes every sound that follows.
 * FramesOf sizes the buffer from the same End and Length that place the repeats, so it needs the
 * same layers, note length and variety as Render.
 */
using System.Runtime.CompilerServices;

namespace GlassJaw.Engine;

/// <summary>Turns layers into samples. The same layers and seed always give the same sound.</summary>
internal static class Synthesiser
{
    // Pitch and filters are retuned this often; doing so at every sample costs much more and sounds the same.
    private const int ControlFrames = 8;
    /// <summary>
    /// The natural logarithm of 1000, rounded: e to the power -6.9 is about 0.001, which is -60 dB.
    /// </summary>
    private const float SixtyDecibels = 6.9f;
    private const float EndFadeSeconds = 0.004f;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Audio.SampleRate);

    public static float Semitones(float count) => MathF.Pow(2, count / 12);

    /// <summary>Left and right gains of equal power, both 1 at the centre.</summary>
    public static Vector2 Pan(float pan) => Vector2.SquareRoot(new Vector2(1 - Math.Clamp(pan, -1, 1), 1 + Math.Clamp(pan, -1, 1)));

    /// <param name="noteHz">The pitch of layers that have none of their own.</param>
    /// <param name="noteSeconds">How long sustaining layers are held.</param>
    /// <param name="variety">How far each layer may be retuned, rebalanced and lengthened, to make a variation.</param>
    public static Vector2[] Render(List<SoundLayer> layers, float noteHz, float noteSeconds, int seed, Variety variety = default)
    {
        var output = new Vector2[FramesOf(layers, noteSeconds, variety)];
        Render(output, layers, noteHz, noteSeconds, seed, variety);
        return output;
    }

    /// <summary>Writes over frames of the caller's, <see cref="FramesOf"/> long.</summary>
    public static void Render(Span<Vector2> output, List<SoundLayer> layers, float noteHz, float noteSeconds, int seed, Variety variety = default)
    {
        var random = new Random(seed);
        // Tones are added to the buffer, so anything left in it would be heard in the mix.
        output.Clear();
        foreach (var strand in layers)
        {
            var hz = (strand.hz > 0 ? strand.hz : noteHz * strand.ratio) * Semitones(variety.Semitones * Spread(random));
            // Spread stays below 1, so a layer is never stretched beyond the 1 + variety.Lengths
            // that FramesOf reserves.
            var layer = variety.Reshapes ? strand.Reshaped(Loudness.ToGain(variety.Decibels * Spread(random)), 1 + variety.Lengths * Spread(random)) : strand;
            for (var i = 0; i < Repeats(layer); i++)
                AddRepeat(output, layer, i, hz, Length(layer, noteSeconds), noteSeconds, random);
        }
    }

    /// <summary>Room for the longest that a variation may make each layer.</summary>
    public static int FramesOf(List<SoundLayer> layers, float noteSeconds, Variety variety = default) =>
        layers.Max(layer => Frames(End(variety.Reshapes ? layer.Reshaped(1, 1 + variety.Lengths) : layer, noteSeconds))) + 2;

    /// <summary>Soft saturation: quiet samples are raised, and full scale stays full scale.</summary>
    public static float Drive(float sample, float amount) => MathF.Tanh(sample * amount) / MathF.Tanh(amount);

    private static float Spread(Random random) => 2 * random.NextSingle() - 1;

    private static int Repeats(SoundLayer layer) => layer.notes.Count > 0 ? layer.notes.Count : layer.repeat;

    /// <summary>
    /// The last repeat may stray late by scatter intervals. Four repeats 0.1 s apart with scatter
    /// 0.5 and length 0.2 end by 3.5 * 0.1 + 0.2 = 0.55 s.
    /// </summary>
    private static float End(SoundLayer layer, float noteSeconds) =>
        layer.at + (Repeats(layer) - 1 + layer.scatter) * layer.every + Length(layer, noteSeconds);

    private static float Length(SoundLayer layer, float noteSeconds)
    {
        var held = noteSeconds + layer.release;
        var ringing = layer.attack + layer.hold + layer.decay;
        // With a note of 0.2 s, release 0.05 and 0.31 s of attack, hold and decay, a sustaining
        // layer lasts 0.25 s, one with only a release also 0.25 (the shorter), and one with
        // neither rings for 0.31.
        return layer.sustain > 0 ? held : layer.release > 0 ? MathF.Min(held, ringing) : ringing;
    }

    private static void AddRepeat(Span<Vector2> output, SoundLayer layer, int index, float hz, float length, float noteSeconds, Random random)
    {
        // The first repeat never strays, so with scatter up to 1 none starts before the layer
        // does, which would put the slice below outside the buffer.
        var start = layer.at + (index + (index > 0 ? layer.scatter * Spread(random) : 0)) * layer.every;
        var gain = layer.gain * MathF.Pow(layer.fade, index) * (1 - 0.5f * layer.scatter * random.NextSingle());
        var pan = layer.pan + 0.7f * layer.scatter * Spread(random);
        hz *= Semitones((layer.notes.Count > 0 ? layer.notes[index] : 0) + 6 * layer.scatter * Spread(random));

        // Start and length are rounded apart, so together they can pass the rounded end by a
        // frame: 10.6 and 20.6 give 32, their sum 31. The two spare frames in FramesOf absorb
        // this.
        Span<Vector2> span = output.Slice(Frames(start), Frames(length));
        if (layer.detune > 0)
        {
            // Two voices at 0.7 carry about the power of one, as 2 * 0.49 is nearly 1.
            AddTone(span, layer, hz * Semitones(-layer.detune), noteSeconds, Pan(pan - 0.6f) * gain * 0.7f, random);
            AddTone(span, layer, hz * Semitones(layer.detune), noteSeconds, Pan(pan + 0.6f) * gain * 0.7f, random);
        }
        else
        {
            AddTone(span, layer, hz, noteSeconds, Pan(pan) * gain, random);
        }
    }

    // Synthesis runs at launch, when the runtime is too busy to optimise code by itself; hence this attribute on its inner loops.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddTone(Span<Vector2> output, SoundLayer layer, float hz, float noteSeconds, Vector2 gain, Random random)
    {
        var oscillator = new Oscillator(layer, hz, random);
        Filter low = default, band = default, high = default;
        var length = output.Length / (float)Audio.SampleRate;
        for (var start = 0; start < output.Length; start += ControlFrames)
        {
            var time = start / (float)Audio.SampleRate;
            var sweep = MathF.Min(1, time / (layer.sweepTime > 0 ? layer.sweepTime : length));
            Retune(ref low, layer.lowPass, sweep, layer.resonance);
            Retune(ref band, layer.bandPass, sweep, layer.resonance);
            Retune(ref high, layer.highPass, sweep, 0.7f);
            var bentHz = hz * Semitones(PitchOffset(layer, time));
            var from = Envelope(layer, time, noteSeconds, length);
            // Each block ends on the level where the next begins, so the envelope has no steps.
            var to = Envelope(layer, time + ControlFrames / (float)Audio.SampleRate, noteSeconds, length);

            for (var i = start; i < Math.Min(start + ControlFrames, output.Length); i++)
            {
                var envelope = float.Lerp(from, to, (i - start) / (float)ControlFrames);
                var sample = oscillator.Next(bentHz, envelope);
                sample = layer.lowPass.Count > 0 ? low.Step(sample).Low : sample;
                sample = layer.bandPass.Count > 0 ? band.Step(sample).Band : sample;
                sample = layer.highPass.Count > 0 ? high.Step(sample).High : sample;
                // The envelope comes before the drive, so distortion eases as the sound dies away;
                // gain comes after, so it changes level but not tone.
                output[i] += gain * (layer.drive > 0 ? Drive(sample * envelope, layer.drive) : sample * envelope);
            }
        }
    }

    private static void Retune(ref Filter filter, List<float> cutoffs, float progress, float resonance)
    {
        // The filter stays untuned here, which is harmless only because AddTone skips filters
        // without cut-offs.
        if (cutoffs.Count == 0)
            return;

        var place = progress * (cutoffs.Count - 1);
        var from = cutoffs[(int)place];
        var to = cutoffs[Math.Min((int)place + 1, cutoffs.Count - 1)];
        // Glides by ratio, so equal times cover equal musical intervals: halfway from 400 to 1600
        // Hz is 800. This needs cut-offs above 0.
        filter.Tune(from * MathF.Pow(to / from, place % 1), resonance);
    }

    private static float PitchOffset(SoundLayer layer, float time) =>
        layer.bend * MathF.Exp(-MathF.Min(time / layer.bendTime, 20))
        + layer.vibrato * MathF.Min(1, time * 4) * MathF.Sin(MathF.Tau * layer.vibratoRate * time);

    private static float Envelope(SoundLayer layer, float time, float noteSeconds, float length)
    {
        var rise = MathF.Min(1, time / MathF.Max(layer.attack, 0.0001f));
        var fall = MathF.Exp(-SixtyDecibels * MathF.Max(0, time - layer.attack - layer.hold) / layer.decay);
        var level = rise * rise * float.Lerp(layer.sustain, 1, fall);
        if (layer.release > 0 && time > noteSeconds)
            level *= MathF.Pow(MathF.Max(0, 1 - (time - noteSeconds) / layer.release), 2);

        level *= 1 - layer.tremolo * 0.5f * (1 - MathF.Cos(MathF.Tau * layer.tremoloRate * time));
        // Reaches zero exactly at the end, so a layer cut off while still sounding doesn't click.
        // The clamp also covers the last block, whose end may lie past the length.
        return level * Math.Clamp((length - time) / EndFadeSeconds, 0, 1);
    }
}
