namespace GlassJaw.Engine;

/// <summary>Makes the finished takes of a sound group: layers, then drive, room and level.</summary>
public static class SoundRenderer
{
    private const float LoopOverlapSeconds = 0.2f;
    private const float Inaudible = 0.0002f;
    private const float DefaultHz = 440;

    public static Vector2[] Render(SoundGroup group, int variation)
    {
        var variety = variation == 0 ? default : new Variety(group.pitchSpread, group.balanceSpread, group.lengthSpread);
        var frames = Synthesiser.Render(group.layers, DefaultHz, group.loop + 2 * LoopOverlapSeconds, variation, variety);
        if (group.drive > 0)
            Saturate(frames, group.drive);
        if (group.reverb > 0)
            frames = WithRoom(frames, group.reverb, group.room);
        if (group.Loops)
            frames = AsLoop(frames, Synthesiser.Frames(group.loop));

        var gain = MathF.Min(Loudness.ToGain(group.level - Loudness.Loudest(frames)), Limiter.Ceiling / MathF.Max(Loudness.Peak(frames), Inaudible));
        foreach (ref var frame in frames.AsSpan())
            frame *= gain;
        return group.Loops ? frames : frames[..(Array.FindLastIndex(frames, frame => frame.Length() > Inaudible) + 1)];
    }

    private static void Saturate(Span<Vector2> frames, float drive)
    {
        var peak = MathF.Max(Loudness.Peak(frames), Inaudible);
        foreach (ref var frame in frames)
            frame = new Vector2(Synthesiser.Drive(frame.X / peak, drive), Synthesiser.Drive(frame.Y / peak, drive));
    }

    private static Vector2[] WithRoom(Vector2[] frames, float amount, float seconds)
    {
        var reverb = new Reverb(seconds);
        Array.Resize(ref frames, frames.Length + Synthesiser.Frames(seconds));
        foreach (ref var frame in frames.AsSpan())
            frame += amount * reverb.Step((frame.X + frame.Y) / 2);
        return frames;
    }

    // The attack is skipped, and what follows the loop's end is blended into its start.
    private static Vector2[] AsLoop(Vector2[] frames, int length)
    {
        var overlap = Synthesiser.Frames(LoopOverlapSeconds);
        Array.Resize(ref frames, length + 2 * overlap);
        var loop = frames[overlap..(overlap + length)];
        for (var i = 0; i < Math.Min(overlap, length); i++)
        {
            var blend = i / (float)overlap;
            loop[i] = loop[i] * MathF.Sqrt(blend) + frames[overlap + length + i] * MathF.Sqrt(1 - blend);
        }

        return loop;
    }
}
