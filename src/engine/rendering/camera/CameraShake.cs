namespace GlassJaw.Engine;

/// <summary>Shakes the picture of the camera on its object. A shake starts with its hardest swing and dies away; several add up.</summary>
public sealed class CameraShake : Component
{
    // A smoothness of this many seconds halves a shake's strength.
    private const float HalvingSmoothness = 0.025f;

    public Dictionary<string, ShakePreset> presets = [];

    /// <summary>The furthest that the picture moves, in world units; the scenery reaches no further past its edges.</summary>
    public float maxOffset = 0.6f;

    private readonly List<Running> shakes = [];

    public void Shake(string presetName) => Shake(presetName, null);

    /// <summary>A preset whose first swing goes that way, in degrees.</summary>
    public void Shake(string presetName, float? initialAngle)
    {
        if (presets.TryGetValue(presetName, out var preset))
            Shake(preset with { initialAngle = initialAngle ?? preset.initialAngle });
        else
            Log.Error($"there is no shake preset '{presetName}'");
    }

    public void Shake(ShakePreset preset) => shakes.Add(new Running(preset, Rng.Cosmetic.Range(0, MathF.Tau), 0));

    // In the update, so that scenery which follows the picture after animation sees this frame's shake.
    protected internal override void OnUpdate()
    {
        var (offset, roll) = (Vector2.Zero, 0f);
        for (var i = shakes.Count - 1; i >= 0; i--)
        {
            var (preset, phase, age) = shakes[i];
            var left = 1 - age / (preset.duration + 2 * preset.smoothness);
            if (!(left > 0))
            {
                shakes.RemoveAt(i);
                continue;
            }

            var swings = age * preset.vibrato * MathF.PI;
            var reach = left * left / (1 + preset.smoothness / HalvingSmoothness);
            var stray = preset.randomness * 90 * MathF.Sin(phase + swings * 0.37f);
            offset += (preset.strength * new Vector2(MathF.Cos(swings), MathF.Sin(swings * 1.3f))).Rotated(preset.initialAngle + stray) * reach;
            roll += preset.rotation * MathF.Sin(swings * 0.8f) * reach;
            shakes[i] = new Running(preset, phase, age + (preset.ignoreTimeScale ? Time.RealDelta : Time.Delta));
        }

        var camera = Owner.Require<Camera>();
        (camera.ShakeOffset, camera.ShakeRotation) = (offset.ClampLength(maxOffset), roll);
    }

    private readonly record struct Running(ShakePreset Preset, float Phase, float Age);
}
