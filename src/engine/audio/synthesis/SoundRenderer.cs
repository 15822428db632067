namespace GlassJaw.Engine;

/// <summary>Makes the finished takes of a sound group: layers, then drive, room and level.</summary>
public static class SoundRenderer
{
    private const float LoopOverlapSeconds = 0.2f;
    private const float Inaudible = 0.0002f;
    private const float DefaultHz = 440;

    public static Vector2[] Render(SoundGroup group, int variation)
    {
        var frames = new Vector2[MostFrames(group, variation)];
        var (start, length) = Render(group, variation, frames);
        return frames[start..(start + length)];
    }

    /// <summary>
    /// Room for a take, and for all that is made on the way to it. The game makes hundreds of takes at its start, and making each
    /// in place keeps that from leaving as much again in garbage.
    /// </summary>
    internal static int MostFrames(SoundGroup group, int variation)
    {
        var made = Synthesiser.FramesOf(group.layers, group.loop + 2 * LoopOverlapSeconds, Variety(group, variation))
            + (group.reverb > 0 ? Synthesiser.Frames(group.room) : 0);
        return group.Loops ? Math.Max(made, Synthesiser.Frames(group.loop) + 2 * Synthesiser.Frames(LoopOverlapSeconds)) : made;
    }

    /// <summary>Makes a take in frames that are <see cref="MostFrames"/> long and silent, and says which of them it is.</summary>
    internal static (int Start, int Length) Render(SoundGroup group, int variation, Span<Vector2> frames)
    {
        var variety = Variety(group, variation);
        var made = Synthesiser.FramesOf(group.layers, group.loop + 2 * LoopOverlapSeconds, variety);
        Synthesiser.Render(frames[..made], group.layers, DefaultHz, group.loop + 2 * LoopOverlapSeconds, variation, variety);
        if (group.drive > 0)
            Saturate(frames[..made], group.drive);
        if (group.reverb > 0)
            AddRoom(frames[..(made += Synthesiser.Frames(group.room))], group.reverb, group.room);

        var (start, length) = group.Loops ? AsLoop(frames, Synthesiser.Frames(group.loop)) : (0, made);
        var take = frames.Slice(start, length);
        var gain = MathF.Min(Loudness.ToGain(group.level - Loudness.Loudest(take)), Limiter.Ceiling / MathF.Max(Loudness.Peak(take), Inaudible));
        foreach (ref var frame in take)
            frame *= gain;
        return (start, group.Loops ? length : Audible(take));
    }

    private static Variety Variety(SoundGroup group, int variation) =>
        variation == 0 ? default : new Variety(group.pitchSpread, group.balanceSpread, group.lengthSpread);

    // Up to the last frame that can be heard.
    private static int Audible(ReadOnlySpan<Vector2> take)
    {
        var end = take.Length;
        while (end > 0 && take[end - 1].Length() <= Inaudible)
            end--;
        return end;
    }

    private static void Saturate(Span<Vector2> frames, float drive)
    {
        var peak = MathF.Max(Loudness.Peak(frames), Inaudible);
        foreach (ref var frame in frames)
            frame = new Vector2(Synthesiser.Drive(frame.X / peak, drive), Synthesiser.Drive(frame.Y / peak, drive));
    }

    private static void AddRoom(Span<Vector2> frames, float amount, float seconds)
    {
        var reverb = new Reverb(seconds);
        foreach (ref var frame in frames)
            frame += amount * reverb.Step((frame.X + frame.Y) / 2);
    }

    // The attack is skipped, and what follows the loop's end is blended into its start.
    private static (int Start, int Length) AsLoop(Span<Vector2> frames, int length)
    {
        var overlap = Synthesiser.Frames(LoopOverlapSeconds);
        var loop = frames.Slice(overlap, length);
        for (var i = 0; i < Math.Min(overlap, length); i++)
        {
            var blend = i / (float)overlap;
            loop[i] = loop[i] * MathF.Sqrt(blend) + frames[overlap + length + i] * MathF.Sqrt(1 - blend);
        }

        return (overlap, length);
    }
}
