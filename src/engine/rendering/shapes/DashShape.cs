namespace GlassJaw.Engine;

/// <summary>What the dashes of a <see cref="Disc"/> look like.</summary>
public enum DashShape { None, Angled, Rounded }
