namespace GlassJaw.Tests;

/// <summary>For tests that need an X server.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "needs Xvfb";
}
