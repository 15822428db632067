namespace GlassJaw.Engine;

/// <summary>How far each layer of a take may stray from its recipe: in pitch, in gain, and in length as a share of its own.</summary>
public readonly record struct Variety(float Semitones, float Decibels = 0, float Lengths = 0)
{
    /// <summary>Only then are more numbers drawn, so that the takes of a plain recipe stay as they are.</summary>
    public bool Reshapes => Decibels > 0 || Lengths > 0;
}
