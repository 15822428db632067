namespace GlassJaw.Engine;

/// <summary>An authored tree of objects that <see cref="Scene.Instantiate(Template, SceneObject?)"/> copies into the scene.</summary>
public sealed class Template : Asset
{
    /// <summary>The prototype: read it, never change it. It is outside the scene, and none of its hooks ever run.</summary>
    [Transient]
    public SceneObject Root { get; internal set; } = null!;
}
