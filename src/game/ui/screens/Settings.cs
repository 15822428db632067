namespace GlassJaw;

/// <summary>The settings panel.</summary>
public sealed class Settings : Component
{
    public void UpdateToggles() { } // TODO
}
