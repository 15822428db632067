namespace GlassJaw;

/// <summary>Draws the distances from the view's right edge at which the computer opponent turns back.</summary>
public sealed class CombatDebug : DevelopmentComponent
{
    public bool debugCombat, debugEdgeBuffer;

    private Camera myCamera = null!;

    protected override void OnFirstFrame() => myCamera = Camera.Main!;

    protected override void OnUpdate()
    {
        if (!debugCombat || !debugEdgeBuffer)
            return;

        var (combat, right) = (CombatManager.i, myCamera.OrthographicBounds().Max.X);
        myCamera.Vertical(right - combat.edgeBuffer, DebugColors.Green);
        myCamera.Vertical(right - combat.edgeBuffer - combat.edgeBufferBuffer, DebugColors.Cyan);
        myCamera.Vertical(right - combat.rushEdgeBuffer, DebugColors.Red);
    }
}
