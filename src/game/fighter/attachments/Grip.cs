namespace GlassJaw;

/// <summary>The fingers that are drawn round a weapon's handle. Each is an object with the children "base" and "outline".</summary>
public static class Grip
{
    public static SceneObject Finger(SceneObject weapon, string name) =>
        weapon.FindDeepChild(name) ?? throw new InvalidOperationException($"'{weapon}' has no '{name}'");

    public static void Paint(SceneObject weapon, Color skin, Color outline, params ReadOnlySpan<string> fingers)
    {
        foreach (var name in fingers)
        {
            Finger(weapon, name).Require<Renderer>("base").Color = skin;
            Finger(weapon, name).Require<Renderer>("outline").Color = outline;
        }
    }

    /// <summary>Gives a finger and a thumb the fighter's colours, and thickens them for a boss.</summary>
    public static void Fit(SceneObject weapon, ControllerBase fighter, Color outline)
    {
        Paint(weapon, fighter.color, outline, "Finger", "Thumb");
        if (fighter.humanidType == ControllerBase.HumanidType.original)
            return;

        var finger = Finger(weapon, "Finger");
        finger.LocalScale = finger.LocalScale.WithX(1.2f);
        Finger(weapon, "Thumb").LocalScale = new Vector2(0.6f);
    }
}
