namespace GlassJaw;

/// <summary>A pair of eyes.</summary>
public sealed class EyesEquippable : Equippable
{
    public Eyes.EyeType eyeType;
}
