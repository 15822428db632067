using System.Diagnostics.CodeAnalysis;

namespace GlassJaw.Engine;

/// <summary>The one way to ask whether a reference still points at something: <c>enemy.IsAlive()</c> is false for null and for the destroyed.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
