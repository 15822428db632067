namespace GlassJaw.Engine;

/// <summary>What a <see cref="SoundLayer"/> starts from.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,

    /// <summary>A plucked string.</summary>
    Pluck,

    /// <summary>A struck object: a sine at each of the layer's partials, the higher ones dying sooner.</summary>
    Struck,
}
