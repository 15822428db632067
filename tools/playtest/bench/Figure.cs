namespace GlassJaw.Playtest;

/// <summary>Something that the bench measured, and the most that it may be. Without a limit it is only for the record.</summary>
public sealed record Figure(string Name, double Value, string Unit, double? Limit = null)
{
    public bool Holds => !(Value > Limit);

    public override string ToString() =>
        $"{Name,-72}{Value,9:0.##} {Unit,-3}{(Limit == null ? "" : $"  at most {Limit,5:0.##}")}{(Holds ? "" : "  MISSED")}";
}
