/*
 * Writes the header field by field and then the samples. BinaryWriter is little-endian, as the
 * format demands, so the order and the width of the writes are the file's layout.
 */
namespace GlassJaw.Playtest;

/// <summary>Writes sound as a 16-bit stereo WAV file.</summary>
public static class WavFile
{
    /// <summary>
    /// Two channels of two bytes. It stays a short because Write picks its width from the type, and
    /// the header's block size is a two-byte field.
    /// </summary>
    private const short BytesPerFrame = 4;

    public static void Write(string path, ReadOnlySpan<Vector2> frames)
    {
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // The size leaves out the first 8 of the header's 44 bytes.
        writer.Write(36 + frames.Length * BytesPerFrame);
        writer.Write("WAVEfmt "u8);
        writer.Write(16); // bytes of format
        writer.Write((short)1); // uncompressed
        writer.Write((short)2); // channels
        writer.Write(Audio.SampleRate);
        writer.Write(Audio.SampleRate * BytesPerFrame);
        writer.Write(BytesPerFrame);
        writer.Write((short)16); // bits a sample
        writer.Write("data"u8);
        writer.Write(frames.Length * BytesPerFrame);
        foreach (var frame in frames)
        {
            // Clamping comes before the cast: a peak of 1.5 becomes 32767.
            writer.Write((short)(Math.Clamp(frame.X, -1, 1) * short.MaxValue));
            writer.Write((short)(Math.Clamp(frame.Y, -1, 1) * short.MaxValue));
        }
    }
}
