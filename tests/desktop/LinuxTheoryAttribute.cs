namespace GlassJaw.Tests;

/// <summary>For tests that need an X server.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "needs Xvfb";
}
