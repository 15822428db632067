namespace GlassJaw;

/// <summary>One competition mode.</summary>
public sealed class CompMode : Asset
{
    /// <summary>Also keys the mode's unlock record in the save file.</summary>
    public string modeName = "";

    public int starsToUnlock;
}
