/*
 * Tells Tween.Show whether odd loops, counted from 0, run backwards.
 */
namespace GlassJaw.Engine;

public enum LoopMode
{
    Restart,
    BackAndForth,
}
