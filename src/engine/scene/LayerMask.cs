namespace GlassJaw.Engine;

/// <summary>A set of object layers, one bit each. Content writes a list of layer names.</summary>
public readonly record struct LayerMask(int Bits) : IContentValue<LayerMask>
{
    public static readonly LayerMask All = new(-1);

    public static LayerMask Of(int layer) => new(1 << layer);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;

    public static LayerMask Read(ContentNode node, ContentReader reader) =>
        node.Items.Aggregate(default(LayerMask), (mask, item) => mask | Of(Layers.Read(item)));
}
