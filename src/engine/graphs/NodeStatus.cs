/*
 * Carries the result of one tick; anything but Running ends the node's run.
 */
namespace GlassJaw.Engine;

public enum NodeStatus
{
    Running,
    Success,
    Failure,
}
