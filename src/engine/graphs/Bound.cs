namespace GlassJaw.Engine;

/// <summary>A task's number: fixed, or the name of a <see cref="Blackboard"/> variable. Content writes either.</summary>
public readonly record struct Bound(float Fixed, string? Variable = null) : IContentValue<Bound>
{
    public static implicit operator Bound(float value) => new(value);

    public static Bound Read(ContentNode node, ContentReader reader) =>
        node.Text is [var first, ..] && (char.IsLetter(first) || first == '_') ? new Bound(0, node.Text) : reader.Read<float>(node);

    public override string ToString() => Variable ?? Fixed.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
