namespace GlassJaw;

/// <summary>Fades a strike's trail out when the strike is over.</summary>
public sealed class StrikeAreaTrail : Component
{
    private const float Afterglow = 0.5f;

    public void SetupKill(SceneObject parent, Color color)
    {
        var tr = Owner.Require<TrailRenderer>();
        Owner.SetParent(parent);
        Tween.To(this, () => tr.StartColor, value => tr.StartColor = value, color.WithAlpha(0), tr.Lifetime + Afterglow).OnComplete(Owner.Destroy);
    }
}
