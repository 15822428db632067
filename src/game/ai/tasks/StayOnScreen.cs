/*
 * Each update measures the room between the fighter and the right edge of the camera's view, and
 * works the offense button until there is enough. Dash and Walk both toggle that button from one
 * update to the next, so a press is always followed by a release.
 */
namespace GlassJaw;

/// <summary>Comes back from the right edge of the view: dashing when deep in it, walking when near it.</summary>
public sealed class StayOnScreen : AiAction
{
    public bool doCancel;
    public float waitBetweenDashes;

    private float waitTime;
    private Camera camera = null!;
    private float edgeBuffer, edgeBufferBuffer, rushEdgeBuffer;

    protected override void OnInitialize()
    {
        base.OnInitialize();
        (edgeBuffer, edgeBufferBuffer, rushEdgeBuffer) = (CombatManager.i.edgeBuffer, CombatManager.i.edgeBufferBuffer, CombatManager.i.rushEdgeBuffer);
        camera = ai.Camera;
    }

    protected override NodeStatus OnUpdate()
    {
        var room = camera.OrthographicBounds().Max.X - root.Position.X;
        // Both margins must be cleared. Room is negative once the fighter is past the edge, which
        // leads to Dash when rushEdgeBuffer is positive.
        if (room >= rushEdgeBuffer && room >= edgeBuffer + edgeBufferBuffer)
            return DoneWhen(ai.StopWalkingForward(doCancel));

        // The dash is already playing, so the button is let go, ready for a new press.
        if (ai.IsMyAnimationNamed(MoveStates.OffenseDoubleDown))
            ai.offenseDown = false;
        else if (room < rushEdgeBuffer)
            Dash();
        else
            Walk();
        return NodeStatus.Running;
    }

    private void Dash()
    {
        ai.defenseDown = false;
        if (!AiInput.HasWaited(ref waitTime))
            return;

        ai.offenseDown = !ai.offenseDown;
        // Only a press made while the window is open starts the pause; other toggles follow
        // without one.
        if (ai.offenseDown && ai.IsOffenseWindowOpen)
            waitTime = waitBetweenDashes;
    }

    private void Walk()
    {
        ai.defenseDown = false;
        // Once the walking state plays, the button is left as it is, since another toggle would
        // release it.
        if (!ai.IsMyAnimationNamed(MoveStates.OffenseDown))
            ai.offenseDown = !ai.offenseDown;
    }
}
