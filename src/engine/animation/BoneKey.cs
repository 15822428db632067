namespace GlassJaw.Engine;

/// <summary>What a pose asks of one bone, in the skeleton's frame: a direction, or a point for its end and the way its joint bends.</summary>
internal readonly record struct BoneKey(float? Angle, Vector2? Target, float Bend);
